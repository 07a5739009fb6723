/*
 * Sets up the one lasting GameController and leads it to the first log-in. OnCreate claims
 * Instance, prepares the services and registers the quit and quality handlers. OnStart then runs
 * StartUp, which spreads its work over several frames, waits for the atlases and calls StartLogin.
 * The static helpers for the logo, the offline texts and the camera can be called from anywhere,
 * and those that need the Instance cope with its absence.
 */
namespace MarvoZindo.Game.App;

/// <summary>Owns the life of the game: start-up, log-in, scene changes, resets and the application's events.</summary>
public sealed partial class GameController : Component
{
    public const float VOLUME_MULTIPLICATOR_MUSIC = 0.18f;
    public const float VOLUME_MULTIPLICATOR_SFX = 0.25f;

    private const int CrashLogLines = 50;

    private readonly Sprite[] SpritesLogos = ["AtlasLoading/logo/normal", "AtlasLoading/logo/christmas"];

    public static GameController? Instance { get; private set; }

    /// <summary>No account is logged in.</summary>
    public static bool IsDeco { get; set; } = true;

    /// <summary>The first screen after the log-in has started.</summary>
    public static bool IsLoginOK { get; set; }
    /// <summary>
    /// Raised by StartLogin and lowered by EndLogin, so it spans every scene change tried in
    /// between.
    /// </summary>
    public static bool FirstSceneAfterLogin { get; private set; }
    public static bool WEBGL_MUST_LOG { get; private set; }

    /// <summary>The frame rate while the player is not idle.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Stands in for another player's missing picture.</summary>
    public static Sprite ImgUGCEmpty => "AtlasCommon/portrait-empty";

    private static Node Maincamera => Camera.Node;
    /// <summary>
    /// Each of these three reads its file again at every use; nothing is kept in memory.
    /// </summary>
    private static string texte_en => ReadBuiltInTexts("en");
    private static string texte_fr => ReadBuiltInTexts("fr");
    private static string texte_es => ReadBuiltInTexts("es");

    /// <summary>
    /// LOGO_A_AFFICHER is an index into SpritesLogos: 1 gives the christmas logo, and a number
    /// outside the list, such as 2 or -1, falls back to the first. The result is null only while
    /// there is no Instance.
    /// </summary>
    public static Sprite? GetLogoSprite() =>
        Instance?.SpritesLogos is { } logos
            ? logos.ElementAtOrDefault((int)ModelPrincipal.LOGO_A_AFFICHER) ?? logos[0]
            : null;

    public static string GetOfflineTextLang(string lang) =>
        lang switch
        {
            "fr" => texte_fr,
            "es" => texte_es,
            _ => texte_en,
        };

    /// <summary>Shakes the view with a strength of <paramref name="p"/> units for <paramref name="t"/> seconds.</summary>
    public static void ShakeCamera(float p, float t, float delay = 0)
    {
        // The shake is half as strong vertically: a p of 10 moves 10 units across and 5 up or
        // down. As it does not fade out, it can end off centre, so the last step puts the camera
        // back.
        if (Instance != null)
            Maincamera
                .Shake(t, new Vector3(p, p * 0.5f, 0), vibrato: 25, randomness: 90, fadeOut: false)
                .After(delay)
                .Then(() => Maincamera.LocalPosition = Camera.RestPosition);
    }

    public static void LoginWEBGLComplete() => WEBGL_MUST_LOG = false;

    /// <summary>Only a browser build has a log-in to force.</summary>
    public static void ForceWebGLLogin() { }

    protected override void OnCreate()
    {
        // A second copy removes its own node and leaves before it can replace Instance or register
        // the handlers again.
        if (Instance != null)
        {
            Node.Destroy();
            return;
        }
        Instance = this;
        Node.KeepAcrossScenes();

        MainThreadDispatcher.Init();
        LoadingMain.MajLogo();
        SimpleWebView.LogEnabled = true;
        SimpleWebView.ShowWebViewAsCards = false;
        GoogleUserMessagingPlatform.Initialize();
        ConfigureAds();
        Runtime.WantsToQuit += ForceSendSauveBeforeQuit;
        AutoUpdater.Init();
        FPSCount.Init();
        FPSCount.QualityChanged = OnQualityChange;
        Hey.Init();
        Runtime.RunInBackground = false;
        Tween.Reserve(500);
        Hey.LogSTD("GRAPHIC API", Runtime.Host.GraphicsApi);
        ParamClient.VERSION_CLIENT_COMPLETE = Runtime.Host.Version;
        Hey.LogSTD("VERSION_CLIENT", ParamClient.VERSION_CLIENT, ParamClient.VERSION_CLIENT_COMPLETE);
        ConfigureCrashReports();
        // Turning is allowed only with equal margins, for instance 0 and 0, but not 40 at the top
        // and 20 at the bottom.
        Screen.MayTurnUpsideDown = ResolutionUtils.SafeZoneTop == ResolutionUtils.SafeZoneBottom;
        WEBGL_MUST_LOG = false;
        ParamsJeu.FromLocalFile();
        StaticManager.AddResetStaticAction(SignInWithAppleOrGoogle.ResetAll);
    }

    protected override void OnStart()
    {
        // Keeps a duplicate from running StartUp, which would subscribe the handlers twice and
        // start another log-in.
        if (Instance == this)
            StartRoutine(StartUp());
    }

    private static IEnumerator<Wait> StartUp()
    {
        LoadingMain.MajLogo();
        ResolutionUtils.OnResolutionChange += OnResolutionChange;
        Runtime.LowMemory += OnLowMemory;
        TchouTchou.Prepare();
        yield return Wait.Frame;

        ControllerChargement.RestoreTexts(ComportementLogin.GetDeviceLang());
        yield return Wait.Frame;

        AtlasLoader.Init();
        // Atlases that are ready right after Init need no progress display, and the loop below is
        // then skipped.
        if (!AtlasLoader.IsReady)
            TchouTchou.ShowLoaderDelayed();
        while (!AtlasLoader.IsReady)
        {
            TchouTchou.SetProgress(AtlasLoader.LoadingProgress);
            yield return Wait.Frame;
        }

        // Comes before the log-in so that it can't wipe temporary files which the new session has
        // just downloaded.
        CleanCacheFolder();
        StartLogin();
    }

    private static void ConfigureCrashReports()
    {
        // Runs before the log-in, so the ids are those the preferences hold at start-up; a number
        // of 0 or less is reported as empty.
        int player = PreferencesJoueur.no_joueur;
        CrashReporter.Enable(CrashLogLines);
        CrashReporter.SetMetadata("IS_PROD", "PROD");
        CrashReporter.SetMetadata("VERSION", ParamClient.VERSION_CLIENT);
        CrashReporter.SetMetadata("IDJ", player > 0 ? $"{player}" : "");
        CrashReporter.SetMetadata("IDJP", PreferencesJoueur.idj_public);
    }

    /// <summary>
    /// A missing file throws, so each language named above needs its JSON file in the built
    /// content.
    /// </summary>
    private static string ReadBuiltInTexts(string lang) =>
        File.ReadAllText(BuiltContent.PathOf("texts", lang + ".json"));
}
