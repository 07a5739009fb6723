using Ease = MarvoZindo.Engine.Easing;

namespace MarvoZindo.Game.Ui;

/// <summary>The easing curves that the game evaluates outside tweens, and the eases that effects draw at random.</summary>
public static class EasingFunctions
{
    private const float Overshoot = Curves.DefaultOvershoot;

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
    public static IReadOnlyList<Ease> RandomEase { get; } =
    [.. RandomEaseOut, .. RandomEaseIn, Ease.InBack, .. RandomEaseInOut, Ease.Linear];

    public static Ease GetRandomEaseIn() => RandomEaseIn.PickRandom();

    /// <summary>An unknown curve interpolates linearly.</summary>
    public static float FromTo(CustomEase ease, float from, float to, float t, float overshoot = Overshoot) =>
        from + (to - from) * (Enum.IsDefined(ease) ? Easing(t, ease, overshoot) : t);

    public static float Easing(float t, CustomEase ease, float overshoot = Overshoot) =>
        ease switch
        {
            CustomEase.Linear => Linear(t),
            CustomEase.InQuad => InQuad(t),
            CustomEase.OutQuad => OutQuad(t),
            CustomEase.InOutQuad => InOutQuad(t),
            CustomEase.InCubic => InCubic(t),
            CustomEase.OutCubic => OutCubic(t),
            CustomEase.InOutCubic => InOutCubic(t),
            CustomEase.InQuart => InQuart(t),
            CustomEase.OutQuart => OutQuart(t),
            CustomEase.InOutQuart => InOutQuart(t),
            CustomEase.InQuint => InQuint(t),
            CustomEase.OutQuint => OutQuint(t),
            CustomEase.InOutQuint => InOutQuint(t),
            CustomEase.OutBack => OutBack(t, overshoot),
            CustomEase.InBack => InBack(t, overshoot),
            CustomEase.InOutBack => InOutBack(t),
            CustomEase.InSine => InSine(t),
            CustomEase.OutSine => OutSine(t),
            CustomEase.InOutSine => InOutSine(t),
            _ => throw new ArgumentOutOfRangeException(nameof(ease)),
        };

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

    public static float InBack(float t, float s = Overshoot) => Ease.InBack.At(t, s);

    public static float OutBack(float t, float s = Overshoot) => Ease.OutBack.At(t, s);

    public static float InOutBack(float t) => Ease.InOutBack.At(t);

    public static float InSine(float t) => Ease.InSine.At(t);

    public static float OutSine(float t) => Ease.OutSine.At(t);

    public static float InOutSine(float t) => Ease.InOutSine.At(t);
}
