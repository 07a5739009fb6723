/*
 * Turns a tween's time into eased progress by arithmetic on the order of the Easing members. Only
 * the in curves are written out, in In; At gets the out and in-out ones by mirroring them. The
 * flashes take a path of their own and come back through At for their quadratic shape.
 */
namespace MarvoZindo.Engine;

/// <summary>Evaluates the <see cref="Easing"/> curves.</summary>
public static class Curves
{
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>The curve's value at a time from 0 to 1.</summary>
    public static float At(this Easing easing, float t, float overshoot = DefaultOvershoot)
    {
        if (easing == Easing.Linear)
            return t;
        if (easing >= Easing.InFlash)
            return Flash(easing, t, overshoot);

        // OutQuad is 5, so its shape is (5 - 1) % 3 = 1 and its family 5 - 1 = 4, InQuad. A new
        // member that breaks the threes would shift the curves after it.
        int shape = ((int)easing - 1) % 3;
        Easing family = easing - shape;
        if (shape == 0)
            return In(family, t, overshoot);
        if (shape == 1)
            return 1 - In(family, 1 - t, overshoot);
        overshoot *= 1.525f;
        return t < 0.5f ? In(family, 2 * t, overshoot) / 2 : 1 - In(family, 2 - 2 * t, overshoot) / 2;
    }

    /// <summary>
    /// The first two arms pin both ends; without them InExpo would start at 2^-10 instead of 0. The
    /// last arm serves InBounce.
    /// </summary>
    private static float In(Easing family, float t, float overshoot) =>
        family switch
        {
            _ when t <= 0 => 0,
            _ when t >= 1 => 1,
            Easing.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Easing.InQuad => t * t,
            Easing.InCubic => t * t * t,
            Easing.InQuart => t * t * t * t,
            Easing.InQuint => t * t * t * t * t,
            Easing.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Easing.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Easing.InBack => t * t * ((overshoot + 1) * t - overshoot),
            Easing.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
            _ => 1 - Bounce(1 - t),
        };

    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (middle, height) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        // For t = 0.5, x is 1.375 and the result (1.375 - 1.5)² + 0.75 = 0.765625.
        return (x - middle) * (x - middle) + height;
    }

    private static float Flash(Easing easing, float t, float flashes)
    {
        // The default overshoot floors to 1, a single trip that ends at 1. With 2, the swing peaks
        // at t = 0.5 and is back at 0 in the end.
        float travelled = t * Math.Max(1, MathF.Floor(flashes));
        float swing = 1 - Math.Abs(travelled % 2 - 1);
        return easing == Easing.Flash ? swing : (Easing.InQuad + (easing - Easing.InFlash)).At(swing);
    }
}
