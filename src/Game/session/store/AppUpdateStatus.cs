namespace MarvoZindo.Game.Session;

/// <summary>How far an update has come, in the store's numbers.</summary>
public enum AppUpdateStatus
{
    Unknown = 0,
    Downloading = 2,
    Downloaded = 3,
    Failed = 6,
    Canceled = 7,
}
