namespace MarvoZindo.Game.Map;

/// <summary>Fits a line at the top of the screen between the screen's edge and its close button.</summary>
internal static class Headline
{
    /// <summary>The measures are the label's own, which is shown at half scale.</summary>
    public static void Span(this Label label, float width, float left, float right)
    {
        label.Box = label.Box with { X = width };
        label.Margins = new(left, 0, right, 0);
    }
}
