namespace MarvoZindo.Game.Session;

/// <summary>One zone's slot with the ad-mediation service.</summary>
public interface IAdPlacement
{
    AdPlacementStatus Status { get; }

    void Load();

    void SetVerificationData(IReadOnlyDictionary<string, string> data);

    void Show(string? tag);
}
