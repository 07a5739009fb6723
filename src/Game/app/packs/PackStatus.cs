namespace MarvoZindo.Game.App;

/// <summary>Where the retrieval of an asset pack stands.</summary>
public enum PackStatus
{
    Pending,
    Retrieving,
    Available,
    Loading,
    Loaded,
    Failed,
    WaitingForWifi,
}
