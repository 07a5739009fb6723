/*
 * Keeps one currency's figure in step with the coins flying to it. The balance already includes
 * the gain, so Show subtracts what is still in the air. Expect must be called before the first
 * coin lands, and each landing then calls HitCompteur, which lowers the awaited amount, refreshes
 * the figure and plays the hit effect. AnimGainComplete turns true with the last coin.
 */
namespace MarvoZindo.Game.Shop;

/// <summary>One currency of the shop's header: its figure, the icon that coins fly to, and the coins on their way.</summary>
internal sealed class HeaderCounter
{
    private const float HitInterval = 0.1f;
    private const string HitClip = "CreationCombo";

    /// <summary>
    /// A function, so that each refresh reads the balance of that moment.
    /// </summary>
    private readonly Func<int> balance;
    private readonly (float Start, float Settled) iconScale;
    private readonly SFXManager.CommonSFX hitSound;
    private readonly Node FX;
    private readonly ClipPlayer FXAnim;
    /// <summary>
    /// Minus infinity, so the first hit always plays its effect.
    /// </summary>
    private double LastFX = double.NegativeInfinity;
    private int GainRestant;
    private int GainNB;

    public HeaderCounter(
        FXGains.TypeGain kind,
        Sprite icon,
        Func<int> balance,
        (float Start, float Settled) iconScale,
        SFXManager.CommonSFX hitSound
    )
    {
        (Kind, this.balance, this.iconScale, this.hitSound) = (kind, balance, iconScale, hitSound);
        SpriteView ring = Kit.Icon("AtlasFXCommons/ring", 1).Tinted(Color.Hex(0xFFF3A0));
        SpriteView star = Kit.Icon("AtlasFXCommons/sparkle", 0.7f).At(0.15f, 0.15f);
        FXAnim = new ClipPlayer(
            new Clip(HitClip, 0.3f)
                .Scale(ring, (0, 0.5f), (0.3f, 1.3f))
                .Alpha(ring, (0, 1), (0.3f, 0))
                .Scale(star, (0, 0.3f), (0.1f, 1), (0.3f, 0))
                .Angle(star, (0, 0), (0.3f, 90))
        );
        Ico = Group(Kit.Icon(icon, 0.74f)).ShownAt(iconScale.Settled);
        FX = Group(ring, star).Having(FXAnim).Hidden();
        Emblem = Group(Ico, FX);
    }

    public FXGains.TypeGain Kind { get; }
    public Label NB { get; } = Kit.Caption(31, 1.3f);
    public Node Ico { get; }

    /// <summary>The icon with its hit effect.</summary>
    public Node Emblem { get; }
    public Func<int, string> Format { get; init; } = amount => amount.ToSpacedString();

    /// <summary>Told each amount that an arriving coin shows.</summary>
    public Action<int>? OnStep { get; set; }
    public bool IsFlying { get; set; }
    public bool AnimGainComplete { get; private set; }

    /// <summary>Shows the balance, less what has yet to arrive.</summary>
    public void Show(int awaited = 0) => NB.Text = Format(BalanceLess(awaited));

    /// <summary>
    /// coins must not be 0. The division rounds down: 107 in 50 coins makes 2 each, so the first
    /// landing leaves 49 × 2 = 98 awaited and shows 9 more, and the last shows the exact balance.
    /// </summary>
    public void Expect(int amount, int coins) =>
        (AnimGainComplete, GainRestant, GainNB) = (false, coins, amount / coins);

    public void HitCompteur()
    {
        // Hits beyond the expected number change nothing.
        if (--GainRestant < 0)
            return;
        AnimGainComplete = GainRestant == 0;
        Show(GainRestant * GainNB);
        OnStep?.Invoke(BalanceLess(GainRestant * GainNB));
        // Coins landing less than 0.1 s after the last effect still update the figure, but without
        // sound or animation.
        if (Clock.Time - LastFX < HitInterval)
            return;

        LastFX = Clock.Time;
        Ico.KillTweens();
        Ico.Scaled(iconScale.Start).ScaleTo(iconScale.Settled, 0.2f).Ease(OutBack);
        FX.SetActive(true);
        FXAnim.Play(HitClip);
        SFXManager.PlayFX(hitSound);
    }

    /// <summary>
    /// Never below 0, even if the balance has dropped since the gain.
    /// </summary>
    private int BalanceLess(int awaited) => Math.Max(0, balance() - awaited);
}
