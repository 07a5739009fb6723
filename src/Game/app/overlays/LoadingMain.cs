/*
 * Shows and hides the loading screen behind a coloured plate: the plate fades in, the content is
 * switched while covered, and the plate fades out. ScreenLoader drives it through Show, Hide and
 * SetProgress. Show and Hide first finish a fade still running, so a quick change of direction
 * starts from a settled state.
 */
namespace MarvoZindo.Game.App;

/// <summary>The main loading screen, shown during the log-in.</summary>
public sealed partial class LoadingMain : Component
{
    private const int LoadingText = 703;
    private const float FadeTime = 0.3f;

    public static LoadingMain? Instance { get; private set; }

    public static void MajLogo()
    {
        if (GameController.GetLogoSprite() is { } logo)
            Instance?.ImgLogo.Sprite = logo;
    }

    /// <summary>
    /// With fast the content is there at once; otherwise Fond stays off until the plate covers the
    /// view. The blocker may have been turned off by DesactiverRaycaster, hence the reset.
    /// </summary>
    public void Show(bool fast)
    {
        MajLogo();
        ClearFade();
        Fond.SetActive(fast);
        Desactivable.SetActive(true);
        Chat.SetActive(PreferencesJoueur.IsVIP);
        Raycaster.Enabled = true;
        if (!fast)
            FadeThrough(() => Fond.SetActive(true));
    }

    public void Hide()
    {
        ClearFade();
        Fond.SetActive(true);
        Desactivable.SetActive(true);
        FadeThrough(() => Fond.SetActive(false), () => Desactivable.SetActive(false));
    }

    public void UpdateTextes()
    {
        Texte.Text = ModelTexte.GetTexte(LoadingText);
        TxtVersion.Text = ParamClient.VERSION_CLIENT_COMPLETE;
    }

    /// <summary>
    /// Maps 0 to 1 onto 0.03 to 0.98, so the bar is neither empty nor full; 0.5 gives 0.505.
    /// </summary>
    public void SetProgress(float progress) => LoadingBarre.Value = Math.Clamp(progress, 0, 1) * 0.95f + 0.03f;

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        Chat.SetActive(PreferencesJoueur.IsVIP);
        MajLogo();
    }

    protected override void OnUpdate() => foreground.SetScale(ResolutionUtils.FitScale(ContentWidth));

    protected override void OnDestroy() => Instance = null;

    private void ClearFade()
    {
        // Completing the fade in starts the fade out.
        Overlay.KillFades(complete: true);
        // The first call has run whileCovered and started the fade out; this one ends that fade
        // and runs its after action, so neither fires later over the caller's new state.
        Overlay.KillFades(complete: true);
        Overlay.Alpha = 0;
    }

    private void FadeThrough(Action whileCovered, Action? after = null) =>
        Overlay
            .FadeTo(1, FadeTime)
            .Ease(Easing.OutBack)
            .Then(() =>
            {
                whileCovered();
                Overlay.FadeTo(0, FadeTime).Ease(Easing.OutBack).Then(after);
            });
}
