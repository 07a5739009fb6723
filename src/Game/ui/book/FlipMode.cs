namespace MarvoZindo.Game.Ui;

/// <summary>The way a leaf turns: forward is from right to left.</summary>
public enum FlipMode
{
    RightToLeft,
    LeftToRight,
}
