namespace MarvoZindo.Game.Match3;

/// <summary>The wink with which the level screen's numbers start a pop.</summary>
internal static class CounterFlicker
{
    /// <summary>Blinks the label and leaves it at a scale to tween from.</summary>
    public static Label Flicker(this Label label, float scale)
    {
        label.FadeTo(0, 0.005f);
        label.FadeTo(1, 0.01f).After(0.005f);
        return label.Scaled(scale);
    }
}
