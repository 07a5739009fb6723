namespace MarvoZindo.Game.Ui;

/// <summary>Tints every sprite on and under its node, each keeping its own opacity.</summary>
public sealed class SpriteRendererColorHelper : Component
{
    /// <summary>The <see cref="Node.Tag"/> of a sprite that is left alone.</summary>
    public const string KeepColorTag = "noDoColor";

    /// <summary>The <see cref="Node.Tag"/> of a sprite that takes the second colour.</summary>
    public const string AltColorTag = "DoColorAlt";

    private readonly Dictionary<SpriteView, Tween> TweenReferences = [];

    public void DoColor(Color color, Color altColor, float duration, float delay = 0)
    {
        DoKill();
        foreach (SpriteView view in Node.AllBelow<SpriteView>(includeInactive: true))
        {
            if (view.Node.Tag == KeepColorTag)
                continue;
            Color target = (view.Node.Tag == AltColorTag ? altColor : color).WithAlpha(view.Alpha);
            if (view.Node.ActiveInTree)
                TweenReferences[view] = view.ColorTo(target, duration).After(delay);
            else
                view.Color = target;
        }
    }

    public void DoKill()
    {
        foreach (Tween tween in TweenReferences.Values)
            tween.Kill();
        TweenReferences.Clear();
    }

    protected override void OnCloned(CloneMap map) => TweenReferences.Clear();
}
