namespace MarvoZindo.Engine;

/// <summary>Tweens of colour and opacity. A visual's fades are killed apart from its node's moves.</summary>
public static class Fades
{
    public static void KillFades(this Visual visual, bool complete = false) => Tween.KillAll(visual, complete);

    public static Tween FadeTo(this Visual visual, float alpha, float duration) =>
        Tween.Value(() => visual.Alpha, value => visual.Alpha = value, alpha, duration, visual);

    public static Tween ColorTo(this Visual visual, Color color, float duration) =>
        new ValueTween(
            visual,
            () => visual.Color.ToVector(),
            value => visual.Color = Color.FromVector(value),
            color.ToVector(),
            duration
        );

    /// <summary>Washes every letter of a label towards white (1) or back to its own colours (0).</summary>
    public static Tween WhitenTo(this Label label, float whiteness, float duration) =>
        Tween.Value(
            () => label.Characters.IsEmpty ? 0 : label.Characters[0].Whiteness,
            value =>
            {
                foreach (ref TextCharacter letter in label.EditCharacters())
                    letter.Whiteness = value;
            },
            whiteness,
            duration,
            label
        );

    /// <summary>Fades a whole subtree. Its target is the node, so <see cref="Motion.KillTweens"/> stops it.</summary>
    public static Tween FadeTo(this Node node, float alpha, float duration) =>
        Tween.Value(() => node.Alpha, value => node.Alpha = value, alpha, duration, node);
}
