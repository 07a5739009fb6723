namespace MarvoZindo.Game.Session;

/// <summary>How a Google sign-in or sign-out ended.</summary>
public enum GoogleSignInStatusCode
{
    SignoutSuccess = -2,
    SuccessCached,
    Success,
    ApiNotConnected,
    Canceled,
    Interrupted,
    InvalidAccount,
    Timeout,
    DeveloperError,
    InternalError,
    NetworkError,
    Error,
    ActionEnCours,
}
