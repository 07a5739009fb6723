namespace MarvoZindo.Game.Session;

/// <summary>The device's consent form, and the answers that it keeps.</summary>
public interface IConsentService
{
    /// <param name="onStatus">Given a <see cref="ConsentStatus"/> as a number, whenever the form closes and at other times.</param>
    void Initialize(Action<string> onStatus);
    bool GetCanShowAds();
    bool GetGDPRRequired();
    bool IsFormAvailable();
    bool GetConsentForVendor(int id);
    bool GetConsentForAdditional(int id);
    void LoadForm();
}
