namespace MarvoZindo.Game.Ui;

/// <summary>What the guide is doing.</summary>
public enum GuidePose
{
    HandsOnHips,

    /// <summary>To the left of the screen; mirror her to point right.</summary>
    Pointing,
    Cheering,
}
