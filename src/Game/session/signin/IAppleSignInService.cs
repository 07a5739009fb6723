namespace MarvoZindo.Game.Session;

/// <summary>The device's web sign-in with Apple.</summary>
public interface IAppleSignInService
{
    /// <param name="onResponse">Given the JSON answer of each sign-in.</param>
    void Init(string clientId, string redirectAddress, string scope, string urlScheme, Action<string> onResponse);
    void SignIn();
    void CloseDialog();
}
