/*
 * Runs the splash from its reset state to its animated exit. Prepare puts it up, SetProgress feeds
 * the bar and the text, and ShowLoaderDelayed turns the spinner on later. Play prepares it afresh
 * and plays the exit, which ends by hiding it. These static methods do nothing while Instance is
 * null.
 */
namespace MarvoZindo.Game.App;

/// <summary>The splash, shown while the asset packs load and whenever the player is logged out.</summary>
public sealed partial class TchouTchou : Component
{
    private const float JingleVolume = 0.075f;

    private static string TxtLoading = "";

    private Tween? exit;

    public static TchouTchou? Instance { get; private set; }
    public static bool HasInstance => Instance != null;

    public static void Prepare()
    {
        if (Instance is not { } splash)
            return;
        TxtLoading = ModelJoueur.Langue == "fr" ? "CHARGEMENT DES ÉLÉMENTS DU JEU: " : "LOADING GAME ASSETS: ";
        // A timer still pending would turn the spinner back on after this reset.
        SetTimeout.Remove(splash.ShowLoader);
        // An exit that is still playing would take the splash away from under an error dialog.
        splash.exit?.Kill();
        splash.ProgressText.Text = "";
        splash.LoaderQuiTourne.SetActive(false);
        splash.ProgressBar.Value = 0;
        splash.Reset(shown: true);
    }

    public static void SetProgress(float progress)
    {
        Instance?.ProgressBar.Value = Math.Clamp(progress, 0, 1);
        // The cast cuts the decimals: 0.999 shows 99%.
        Instance?.ProgressText.Text = $"{TxtLoading}{(int)(progress * 100)}%";
    }

    public static void ShowLoaderDelayed()
    {
        if (Instance != null)
            SetTimeout.Add(Instance.ShowLoader, 1);
    }

    public static void Play()
    {
        Prepare();
        Instance?.PlayExit();
    }

    protected override void OnCreate()
    {
        Instance = this;
        // PlayExit fades this logo and Reset restores it, so it has to be the active one of the
        // two.
        LogoAndroid.SetActive(true);
        LogoIOS.SetActive(false);
    }

    protected override void OnDestroy() => Instance = null;

    /// <summary>
    /// The logos grow from 0.5 to 1, the visible one fades from 0.6 to 0.95 and the background from
    /// 1 to 1.25; a rest of 0.25 precedes the reset that hides the splash.
    /// </summary>
    private void PlayExit()
    {
        exit = new Sequence()
            .Insert(0.5f, Parent.ScaleTo(1.5f, 0.5f))
            .Insert(0.6f, LogoAndroid.FadeTo(0, 0.35f))
            .Insert(1, Fond.FadeTo(0, 0.25f))
            .Rest(0.25f)
            .Then(() => Reset(shown: false));
        tchoutchou_src.Stop();
        tchoutchou_src.PlayOneShot(tchoutchou_clip, PreferencesJoueur.Pref_Son * JingleVolume);
    }

    private void ShowLoader() => LoaderQuiTourne.SetActive(true);

    /// <summary>
    /// Undoes the scale and alpha that the exit changed, so the next showing starts whole, even
    /// after an exit was killed half way.
    /// </summary>
    private void Reset(bool shown)
    {
        Parent.SetScale(1);
        LogoAndroid.Alpha = Fond.Alpha = 1;
        screen.SetActive(shown);
    }
}
