namespace MarvoZindo.Game.Session;

/// <summary>A zone whose ads earn a reward. The show's tag goes along, for the reward to be verified.</summary>
public sealed class AdRewarded(string zone) : AbsAdMediationAd(zone, rewarded: true)
{
    public override void Show(string? tag)
    {
        if (tag != null)
            Placement.SetVerificationData(new Dictionary<string, string> { ["tag"] = tag });
        base.Show(tag);
    }
}
