namespace MarvoZindo.Game.Session;

/// <summary>Gets the device's push token.</summary>
public interface INotifImplementation
{
    /// <param name="onToken">Takes whether there is a token, and the token. It is called again when that changes.</param>
    void Initialize(Action<bool, string> onToken);
    void SetExternalID(string uid);
}
