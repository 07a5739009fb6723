namespace MarvoZindo.Engine;

/// <summary>A band of the drawing order; higher ranks are in front. The game names its own.</summary>
public readonly record struct SortLayer(short Rank)
{
    public static readonly SortLayer Default = new(0);

    /// <summary>Above all of the game: the device's own dialogs and panels.</summary>
    public static readonly SortLayer Device = new(short.MaxValue);
}
