/*
 * Compares the easing functions with formulas written out here, over the whole run from 0 to 1.
 * Curves feeds one theory, with an overshoot for each row that only the back curves use, and the
 * helpers at the end hold the back formulas too long for a row. The other tests cover the
 * shortcuts by name and the eases that have no evaluation.
 */
namespace MarvoZindo.Tests.Ui;

public sealed class EasingFunctionsTests
{
    /// <summary>
    /// The overshoot passed along with most rows; formulas that name the parameter _ ignore it.
    /// </summary>
    private const float S = 1.70158f;

    /// <summary>Each curve as the game writes it out, against the engine's evaluation that serves it.</summary>
    public static TheoryData<CustomEase, float, Func<float, float, float>> Curves =>
        new()
        {
            { CustomEase.Linear, S, (t, _) => t },
            { CustomEase.InQuad, S, (t, _) => t * t },
            { CustomEase.OutQuad, S, (t, _) => (2 - t) * t },
            { CustomEase.InOutQuad, S, (t, _) => t < 0.5f ? 2 * t * t : (4 - 2 * t) * t - 1 },
            { CustomEase.InCubic, S, (t, _) => t * t * t },
            { CustomEase.OutCubic, S, (t, _) => MathF.Pow(t - 1, 3) + 1 },
            { CustomEase.InOutCubic, S, (t, _) => t < 0.5f ? 4 * t * t * t : (t - 1) * (2 * t - 2) * (2 * t - 2) + 1 },
            { CustomEase.InQuart, S, (t, _) => MathF.Pow(t, 4) },
            { CustomEase.OutQuart, S, (t, _) => 1 - MathF.Pow(t - 1, 4) },
            { CustomEase.InOutQuart, S, (t, _) => t < 0.5f ? 8 * MathF.Pow(t, 4) : 1 - 8 * MathF.Pow(t - 1, 4) },
            { CustomEase.InQuint, S, (t, _) => MathF.Pow(t, 5) },
            { CustomEase.OutQuint, S, (t, _) => MathF.Pow(t - 1, 5) + 1 },
            { CustomEase.InOutQuint, S, (t, _) => t < 0.5f ? 16 * MathF.Pow(t, 5) : 16 * MathF.Pow(t - 1, 5) + 1 },
            { CustomEase.OutBack, S, OutBack },
            { CustomEase.OutBack, 0.15f, OutBack },
            { CustomEase.InBack, S, (t, s) => t * t * ((s + 1) * t - s) },
            { CustomEase.InBack, 3, (t, s) => t * t * ((s + 1) * t - s) },
            // The in-out back keeps its own overshoot whatever it is given.
            { CustomEase.InOutBack, 3, InOutBack },
            { CustomEase.InSine, S, (t, _) => 1 - MathF.Cos(t * MathF.PI / 2) },
            { CustomEase.OutSine, S, (t, _) => MathF.Sin(t * MathF.PI / 2) },
            { CustomEase.InOutSine, S, (t, _) => (1 - MathF.Cos(t * MathF.PI)) / 2 },
        };

    [Theory]
    [MemberData(nameof(Curves))]
    public void EachCurveFollowsItsFormulaAcrossTheWholeRun(CustomEase ease, float s, Func<float, float, float> curve)
    {
        // Forty-one samples take in both ends and, at i = 20, the exact middle, where the in-out
        // curves change formula.
        for (int i = 0; i <= 40; i++)
        {
            float t = i / 40f;
            Assert.Equal(curve(t, s), EasingFunctions.Easing(t, ease, s), 1e-5);
            // The range from -2 to 5 is 7 wide, so a linear ease at 0.5 gives 1.5. Rounding errors
            // grow with the range, hence the looser tolerance.
            Assert.Equal(-2 + 7 * curve(t, s), EasingFunctions.FromTo(ease, -2, 5, t, s), 1e-4);
        }
    }

    [Fact]
    public void TheNamedFunctionsAreTheCurvesOfTheirNames()
    {
        Assert.Equal(OutBack(0.3f, 0.15f), EasingFunctions.OutBack(0.3f, 0.15f), 1e-6);
        // No overshoot is passed, and the results must be identical, not just close.
        Assert.Equal(EasingFunctions.Easing(0.3f, CustomEase.OutQuint), EasingFunctions.OutQuint(0.3f));
        Assert.Equal(EasingFunctions.Easing(0.7f, CustomEase.InOutQuad), EasingFunctions.InOutQuad(0.7f));
    }

    [Theory]
    [InlineData(Easing.InExpo)]
    [InlineData(Easing.OutBounce)]
    [InlineData(Easing.Flash)]
    [InlineData((Easing)99)]
    public void ACurveTheGameDoesNotEvaluateFailsAloneAndIsLinearInARange(Easing ease)
    {
        // Easing alone refuses such an ease, even a value outside the enum, whereas FromTo falls
        // back to a straight line: -2 + 7 * 0.3 = 0.1.
        var fault = Assert.Throws<ArgumentOutOfRangeException>(() => EasingFunctions.Easing(0.3f, ease));
        Assert.Equal("ease", fault.ParamName);
        Assert.Equal(0.1f, EasingFunctions.FromTo(ease, -2, 5, 0.3f), 1e-5);
    }

    /// <summary>
    /// Gives 0 at t = 0 and 1 at t = 1, and runs above 1 in between once t passes 1 / (s + 1),
    /// about 0.37 for S.
    /// </summary>
    private static float OutBack(float t, float s) => (t - 1) * (t - 1) * ((s + 1) * (t - 1) + s) + 1;

    private static float InOutBack(float t, float _)
    {
        // This is S times 1.525. Both halves give 0.5 at t = 0.5 whatever k is, so the curve has
        // no jump there.
        const float k = 2.5949095f;
        return t < 0.5f ? 2 * t * t * (2 * (k + 1) * t - k) : 2 * (t - 1) * (t - 1) * (2 * (k + 1) * (t - 1) + k) + 1;
    }
}
