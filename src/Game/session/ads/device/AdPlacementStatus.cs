namespace MarvoZindo.Game.Session;

/// <summary>How far a placement's ad has come.</summary>
public enum AdPlacementStatus
{
    New,
    Loading,
    Loaded,
    Playing,
}
