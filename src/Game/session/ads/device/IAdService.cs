namespace MarvoZindo.Game.Session;

/// <summary>The device's ad-mediation service.</summary>
public interface IAdService
{
    string Name { get; }

    /// <summary>Names who is told which consent regime applies.</summary>
    void OnConsentRequired(Action<string> receiver);

    /// <param name="flags">Consent and age flags, each "1" or "0".</param>
    /// <param name="done">Takes whether the start succeeded and, if not, why.</param>
    void Start(string appId, IReadOnlyDictionary<string, string> flags, Action<bool, string?> done);

    void SetUserId(string id);

    IAdPlacement CreatePlacement(string zone, bool rewarded, IAdPlacementListener listener);
}
