/*
 * Evaluates curves chosen by CustomEase or by a named method, and offers lists of engine eases for
 * random choice. FromTo checks the Known set, takes the eased fraction from Easing and scales it
 * to the range; Easing throws for a curve outside the set. The named methods go straight to the
 * engine's curves. The alias Ease is needed because the method Easing hides the engine type of
 * that name inside this class.
 */
using Ease = MarvoZindo.Engine.Easing;

namespace MarvoZindo.Game.Ui;

/// <summary>The easing curves that the game evaluates outside tweens, and the eases that effects draw at random.</summary>
public static class EasingFunctions
{
    /// <summary>
    /// Shared default of the methods that accept an overshoot; InOutBack accepts none.
    /// </summary>
    private const float Overshoot = Curves.DefaultOvershoot;

    /// <summary>
    /// InBack is left out, so GetRandomEaseIn cannot return it, though RandomEase includes it.
    /// </summary>
    public static IReadOnlyList<Ease> RandomEaseIn { get; } =
    [Ease.InQuad, Ease.InCubic, Ease.InQuart, Ease.InQuint, Ease.InExpo, Ease.InCirc, Ease.InFlash];
    public static IReadOnlyList<Ease> RandomEaseOut { get; } =
    [
        Ease.OutQuad,
        Ease.OutCubic,
        Ease.OutQuart,
        Ease.OutQuint,
        Ease.OutExpo,
        Ease.OutCirc,
        Ease.OutFlash,
        Ease.OutBack,
    ];
    public static IReadOnlyList<Ease> RandomEaseInOut { get; } =
    [
        Ease.InOutQuad,
        Ease.InOutCubic,
        Ease.InOutQuart,
        Ease.InOutQuint,
        Ease.InOutExpo,
        Ease.InOutCirc,
        Ease.InOutFlash,
        Ease.InOutBack,
    ];
    /// <summary>
    /// Must stay below the three lists: static initializers run in textual order, and spreading a
    /// list not yet set would throw. InBack and Linear are added here because none of the three
    /// holds them.
    /// </summary>
    public static IReadOnlyList<Ease> RandomEase { get; } =
    [.. RandomEaseOut, .. RandomEaseIn, Ease.InBack, .. RandomEaseInOut, Ease.Linear];

    public static Ease GetRandomEaseIn() => RandomEaseIn.PickRandom();

    /// <summary>The curves that <see cref="Easing"/> evaluates: the powers, the sines and the backs.</summary>
    private static readonly HashSet<CustomEase> Known = new HashSet<CustomEase>
    {
        CustomEase.Linear,
        CustomEase.InQuad,
        CustomEase.OutQuad,
        CustomEase.InOutQuad,
        CustomEase.InCubic,
        CustomEase.OutCubic,
        CustomEase.InOutCubic,
        CustomEase.InQuart,
        CustomEase.OutQuart,
        CustomEase.InOutQuart,
        CustomEase.InQuint,
        CustomEase.OutQuint,
        CustomEase.InOutQuint,
        CustomEase.OutBack,
        CustomEase.InBack,
        CustomEase.InOutBack,
        CustomEase.InSine,
        CustomEase.OutSine,
        CustomEase.InOutSine,
    };

    /// <summary>An unknown curve interpolates linearly.</summary>
    public static float FromTo(CustomEase ease, float from, float to, float t, float overshoot = Overshoot) =>
        from + (to - from) * (Known.Contains(ease) ? Easing(t, ease, overshoot) : t);

    /// <summary>The in-out back keeps its own overshoot.</summary>
    public static float Easing(float t, CustomEase ease, float overshoot = Overshoot) =>
        ease switch
        {
            _ when !Known.Contains(ease) => throw new ArgumentOutOfRangeException(nameof(ease)),
            CustomEase.InOutBack => InOutBack(t),
            _ => ease.At(t, overshoot),
        };

    /// <summary>
    /// Bypasses Known and CustomEase, as do the methods below: each names its engine curve itself.
    /// </summary>
    public static float Linear(float t) => Ease.Linear.At(t);

    public static float InQuad(float t) => Ease.InQuad.At(t);

    public static float OutQuad(float t) => Ease.OutQuad.At(t);

    public static float InOutQuad(float t) => Ease.InOutQuad.At(t);

    public static float InCubic(float t) => Ease.InCubic.At(t);

    public static float OutCubic(float t) => Ease.OutCubic.At(t);

    public static float InOutCubic(float t) => Ease.InOutCubic.At(t);

    public static float InQuart(float t) => Ease.InQuart.At(t);

    public static float OutQuart(float t) => Ease.OutQuart.At(t);

    public static float InOutQuart(float t) => Ease.InOutQuart.At(t);

    public static float InQuint(float t) => Ease.InQuint.At(t);

    public static float OutQuint(float t) => Ease.OutQuint.At(t);

    public static float InOutQuint(float t) => Ease.InOutQuint.At(t);

    /// <summary>
    /// The overshoot s goes on to the engine's curve, and has the same default as in Easing.
    /// </summary>
    public static float InBack(float t, float s = Overshoot) => Ease.InBack.At(t, s);

    public static float OutBack(float t, float s = Overshoot) => Ease.OutBack.At(t, s);

    /// <summary>
    /// Takes no overshoot, so the curve runs on whatever At uses by itself. Easing sends InOutBack
    /// here for that reason: an overshoot given to Easing or FromTo has no effect on this curve.
    /// </summary>
    public static float InOutBack(float t) => Ease.InOutBack.At(t);

    public static float InSine(float t) => Ease.InSine.At(t);

    public static float OutSine(float t) => Ease.OutSine.At(t);

    public static float InOutSine(float t) => Ease.InOutSine.At(t);
}
