namespace MarvoZindo.Service.Zindo;

/// <summary>The gems that cut a wait short, worked out exactly as the client does.</summary>
[ContentFile("blocks/boutique")]
public sealed record WaitPrices(IReadOnlyList<WaitPrices.Tier> PalierMinute)
{
    public int GemsFor(int seconds)
    {
        if (seconds < 1)
            return 0;

        int minutes = Math.Max((seconds + Calendar.Minute / 2) / Calendar.Minute, PalierMinute[0].Minute);
        Tier low = PalierMinute.Last(tier => tier.Minute <= minutes);
        return PalierMinute.FirstOrDefault(tier => tier.Minute > minutes) is { } high
            ? (int)
                MathF.Round(low.Gem + (float)(high.Gem - low.Gem) / (high.Minute - low.Minute) * (minutes - low.Minute))
            : low.Gem;
    }

    /// <summary>The price of a wait of so many minutes.</summary>
    public sealed record Tier(int Minute, int Gem);
}
