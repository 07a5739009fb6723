/*
 * Shows one advert full screen with a countdown, a progress bar and a close button. OnUpdate adds
 * up the time watched and calls WatchedOut once when the length is reached, while a click anywhere
 * on the panel goes to Clicked. The owner supplies both callbacks when it creates the panel, and
 * either may be null.
 */
using static MarvoZindo.Device.DeviceLook;

namespace MarvoZindo.Device;

/// <summary>A pretend ad: a few seconds with a countdown. It can be closed at any time.</summary>
public sealed class AdPanel : DevicePanel, IPointerTarget
{
    private const float RewardedSeconds = 5;
    private const float InterstitialSeconds = 3;
    private const float Width = 5.6f;

    private readonly bool rewarded;
    private readonly float length;
    private readonly Label countdown;
    private readonly Node progress;
    private float watched;
    /// <summary>
    /// Starts at a value that differs from the first count, so that the first update writes the
    /// caption.
    /// </summary>
    private int shownSeconds = -1;

    internal AdPanel(Advert advert, bool rewarded)
    {
        this.rewarded = rewarded;
        length = rewarded ? RewardedSeconds : InterstitialSeconds;
        // The bar's plate sits half its width to the right inside its group, so scaling the group
        // makes it grow from the left edge.
        Node poster = Group(
            Kit.Halo(6).At(0, 0.9f),
            Kit.Icon(advert.Picture, 4).At(0, 0.8f).Floating(0.08f, 3, 1.4f),
            Kit.Sparkles(4.6f, 4).At(0, 0.8f),
            Kit.Amount(62, Width, advert.Brand).At(0, 3.6f),
            new Label(advert.Slogan, Lettering.White, 36, new(Width, 1.1f)).At(0, -2.1f),
            Write(Say("Pretend ad", "Publicité fictive", "Anuncio ficticio"), Color.White, 22, Width).At(0, 5.2f),
            countdown = Write("", Color.White, 26, Width, 0.5f).At(0, -3.3f),
            new Plate(Width, 0.1f, Scrim).At(0, -3.75f),
            progress = Group(new Plate(Width, 0.1f, Color.White).At(Width / 2, 0)).At(-Width / 2, -3.75f),
            new DeviceButton(Say("Close", "Fermer", "Cerrar"), 3, Leave, primary: false).Named("Close").At(0, -4.6f)
        );
        this.With(new Plate(40, 40, advert.Backdrop), poster.Scaled(ResolutionUtils.FitScale(Width + 0.5f)));
    }

    public Action? Clicked { get; init; }
    public Action? WatchedOut { get; init; }
    public bool IsWatchedOut => watched >= length;

    public void OnPointerClick(PointerEvent pointer) => Clicked?.Invoke();

    protected override void OnUpdate()
    {
        if (IsWatchedOut)
            return;
        // Unscaled time keeps the countdown going whatever the game's time scale.
        watched += Clock.UnscaledDelta;
        progress.ScaleX = Math.Min(watched / length, 1);
        // Rounds up: with a length of 5, 4.2 seconds watched still shows 1, and 0 appears only
        // once the ad is watched out.
        int left = (int)MathF.Ceiling(length - watched);
        if (left != shownSeconds)
            countdown.Text = Caption(shownSeconds = left);
        // Reached once, since the check at the top ends all later updates.
        if (IsWatchedOut)
            WatchedOut?.Invoke();
    }

    private string Caption(int left) =>
        (rewarded, left > 0) switch
        {
            (true, true) => Say($"Reward in {left} s", $"Récompense dans {left} s", $"Premio en {left} s"),
            (true, false) => Say("Reward earned!", "Récompense gagnée !", "¡Premio conseguido!"),
            (false, true) => $"{left} s",
            _ => "",
        };

    private void Leave() => Dismiss();
}
