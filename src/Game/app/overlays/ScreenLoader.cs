/*
 * Puts up and takes down the covers drawn over the game: the keyed wait overlay, the network
 * overlay and the falling coins. The static methods draw through Instance, which is set while the
 * component lives, but the keys and flags are static too and outlive it. Callers hold the wait
 * overlay by key, and it goes down when the last key is released. Its wheel is shared: the coins'
 * progress and the network overlay hide it, and HasLogoOverlay remembers whether to bring it back.
 */
namespace MarvoZindo.Game.App;

/// <summary>Everything that covers the screen while the game waits.</summary>
public sealed partial class ScreenLoader : Component
{
    private const string DefaultKey = "std";
    private const float DimAlpha = 0.3f;

    private static readonly List<string> Overlays = [];
    private static bool HasLogoOverlay;

    public static ScreenLoader? Instance { get; private set; }
    public static bool HasLoadingVue { get; private set; }
    public static bool HasOverlayReseau { get; private set; }

    /// <summary>Whether the keyed overlay is up.</summary>
    public static bool HasOverlay => Instance?.OverlayLoading.Node.ActiveSelf == true;

    /// <summary>Seconds left until the coins cover the screen.</summary>
    public static float TempAnim => Instance?.LoadingVues.GetTempsRestant() ?? 0;

    public static void ShowOverlay(string? idOverlay = "") => ShowOverlay(transparent: false, idOverlay);

    /// <summary>Blocks clicks until every key has been released. An empty key holds nothing.</summary>
    public static void ShowOverlay(
        bool transparent,
        string? idOverlay = DefaultKey,
        bool logoTransparent = false,
        bool blockClick = true
    )
    {
        if (Instance is not { } loader)
            return;
        // A key is listed once however often it is shown, so one HideOverlay releases it.
        if (!string.IsNullOrEmpty(idOverlay) && !Overlays.Contains(idOverlay))
            Overlays.Add(idOverlay);
        // blockClick counts when the overlay goes up; a later call while it is up changes the logo
        // and the dimming but not the clicks.
        if (!HasOverlay)
        {
            foreach (Component part in loader.OverlayLoading.Node.Components)
                part.Enabled = blockClick;
        }

        HasLogoOverlay = !logoTransparent;
        loader.OverlayLoading.Alpha = transparent ? 0 : DimAlpha;
        ShowLogo(HasLogoOverlay);
        loader.OverlayLoading.SetActive(true);
    }

    /// <summary>Releases a key, or all of them when it is empty.</summary>
    public static void HideOverlay(string? idOverlay = DefaultKey)
    {
        if (string.IsNullOrEmpty(idOverlay))
            Overlays.Clear();
        else
            Overlays.Remove(idOverlay);
        // With "std" and another key held, releasing "std" leaves the overlay up.
        if (Overlays.Count == 0)
            Instance?.OverlayLoading.SetActive(false);
    }

    /// <summary>
    /// Hides the overlay but keeps the keys, so that RestoreOverlays can bring it back if one is
    /// still held.
    /// </summary>
    public static void RemoveOverlayTemporaire() => Instance?.OverlayLoading.SetActive(false);

    public static void RestoreOverlays()
    {
        if (Overlays.Count > 0)
            Instance?.OverlayLoading.SetActive(true);
    }

    public static void ShowOverlayReseau() => SetOverlayReseau(true);

    public static void HideOverlayReseau() => SetOverlayReseau(false);

    /// <summary>Lets the coins fall over the screen.</summary>
    public static void ShowLoading(Scene scene = Scene.Loading)
    {
        if (Instance == null || HasLoadingVue)
            return;
        HasLoadingVue = true;
        Instance.LoadingVues.FallIn();
    }

    public static void ShowLoadingProgress()
    {
        Instance?.LoadingVues.ShowProgress();
        ShowLogo(false);
    }

    public static void SetLoadingProgress(float progress) => Instance?.LoadingVues.Setloading(progress);

    public static void HideLoading()
    {
        if (!HasLoadingVue)
            return;
        HasLoadingVue = false;
        Instance?.LoadingVues.FallAway();
        ShowLogo(HasLogoOverlay);
    }

    protected override void OnCreate()
    {
        // Set first, because UpdateTextes goes through Instance.
        Instance = this;
        UpdateTextes();
    }

    protected override void OnDestroy() => Instance = null;

    private static void RemoveLoaders()
    {
        HasLoadingVue = false;
        Instance?.LoadingVues.ResetAndHide();
        HideOverlay(null);
        HideOverlayReseau();
    }

    private static void SetOverlayReseau(bool shown)
    {
        if (Instance == null)
            return;
        HasOverlayReseau = shown;
        Instance.OverlayReseau.SetActive(shown);
        // A caller that asked for no wheel must not get one when the network overlay closes.
        if (HasLogoOverlay)
            ShowLogo(!shown);
    }

    /// <summary>
    /// Works by alpha: switching the node instead would run WaitWheel.OnEnable and replay its
    /// growth from zero.
    /// </summary>
    private static void ShowLogo(bool shown) => Instance?.LogoLoading.Alpha = shown ? 1 : 0;
}
