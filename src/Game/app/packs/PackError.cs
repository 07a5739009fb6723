namespace MarvoZindo.Game.App;

/// <summary>Why an asset pack could not be retrieved.</summary>
public enum PackError
{
    None,
    AppUnavailable,
    PackUnavailable,
    NetworkError,
    AccessDenied,
    InsufficientStorage = 7,
    PackLoadingError,
    Cancelled,
    InternalError,
    StoreNotFound,
    NetworkUnrestricted,
    AppNotOwned,
}
