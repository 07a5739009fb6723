namespace MarvoZindo.Device;

/// <summary>An ad service whose ads are made up and whose revenue is nothing.</summary>
public sealed class PretendAds : IAdService
{
    private const float StartSeconds = 0.1f;

    public string Name => "Pretend";

    /// <summary>While false, every load fails, as on a day with no ads to show.</summary>
    public bool HasStock { get; set; } = true;

    public void OnConsentRequired(Action<string> receiver) => MainThread.Post(() => receiver("GDPR"));

    public void Start(string appId, IReadOnlyDictionary<string, string> flags, Action<bool, string?> done) =>
        Tween.Pause(StartSeconds).Unscaled().Then(() => done(true, null));

    /// <summary>Pretend ads are the same for everyone.</summary>
    public void SetUserId(string id) { }

    public IAdPlacement CreatePlacement(string zone, bool rewarded, IAdPlacementListener listener) =>
        new PretendPlacement(this, zone, rewarded, listener);
}
