namespace MarvoZindo.Game.Session;

/// <summary>Counts the time played and the time idle; slows the frames, then logs out, when nobody plays.</summary>
public sealed partial class InactivityChecker : Component
{
    public const int TIME_BEFORE_DECO = 120;
    private const int TimeBeforeDecoWithToken = 600;
    private const int GracePeriod = 600;
    private const int ThrottledFrameRate = 30;
    private const float TokenRemovalDelay = 0.1f;
    private const float PointerMoveThreshold = 0.1f;
    private const int IdleTitle = 26;
    private const int IdleMessage = 27;
    private const int IdleButton = 715;

    /// <summary>The prevent-reset tokens: what is going on outside the game's own screens.</summary>
    private static readonly List<string> ActionsEnCoursQuiEmpechentLeResetAuFocusIn = [];
    private static InactivityChecker? _instance;
    private static float _inactiveTime;
    private static bool _mustCheckInactivity;
    private static bool _fpsThrottled;
    private static Vector2 _lastMousePos;
    private static int nbclic;
    private static int MAX_CLIC_EXTENDS;

    public static bool HasInstance { get; private set; }

    /// <summary>The idle check is suspended, as during a page, an ad or a spin.</summary>
    public static bool IsPaused { get; private set; }
    public static int TIME_BEFORE_THROTTLE_FPS { get; set; } = 1;
    public static IReadOnlyList<string> Tokens => ActionsEnCoursQuiEmpechentLeResetAuFocusIn;

    /// <summary>Seconds of play since the server last took the count.</summary>
    public static float TempsPasse
    {
        get => PreferencesJoueur.TempsPasseInApp;
        set => PreferencesJoueur.TempsPasseInApp = value;
    }

    /// <summary>Seconds without input; below zero during a grace period. Setting it applies the idle rules.</summary>
    public static float InactiveTime
    {
        get => _inactiveTime;
        set
        {
            _inactiveTime = value;
            if (GameController.IsDeco || _inactiveTimeFromTestFocusIn)
                return;
            if (!_fpsThrottled && value > TIME_BEFORE_THROTTLE_FPS)
                Throttle(true);
            if (value > TimeBeforeDecoWithToken || (value >= TIME_BEFORE_DECO && !HasToken))
                Disconnect();
        }
    }

    private static bool HasToken => Tokens.Count > 0;

    public static void StartInactivityCheck()
    {
        _instance ??= MonoInstance.Get<InactivityChecker>("InactivityChecker");
        ResetInactiveTime();
        _mustCheckInactivity = true;
        IsPaused = false;
    }

    public static void StopInactivityCheck()
    {
        _mustCheckInactivity = false;
        Throttle(false);
    }

    public static void PauseInactivityCheck() => IsPaused = true;

    public static void ResumeInactivityCheck() => IsPaused = false;

    public static void SetFPSThrottle(int seconds) => TIME_BEFORE_THROTTLE_FPS = seconds;

    public static void ResetTempsPasse() => TempsPasse = 0;

    public static void ResetInactiveTime()
    {
        nbclic = 0;
        _inactiveTime = 0;
        Throttle(false);
    }

    /// <summary>Grants ten minutes of grace, which end early after that many inputs when it is above zero.</summary>
    public static void ExtendInactivityCheck(int orNbClicks = 0)
    {
        MAX_CLIC_EXTENDS = orNbClicks;
        nbclic = 0;
        InactiveTime = -GracePeriod;
        Throttle(false);
    }

    public static void PreventResetAfterFocusIn(string name)
    {
        ExtendInactivityCheck();
        if (!Tokens.Contains(name))
            ActionsEnCoursQuiEmpechentLeResetAuFocusIn.Add(name);
    }

    /// <summary>The token lingers a moment, so that a resume that comes with the answer still sees it.</summary>
    public static void StopPreventResetAfterFocusIn(string name)
    {
        ResetInactiveTime();
        if (Tokens.Contains(name))
            SetTimeout.AddUnscaled(() => ActionsEnCoursQuiEmpechentLeResetAuFocusIn.Remove(name), TokenRemovalDelay);
    }

    public static void StopPreventResetAfterFocusInPrefix(string prefix)
    {
        ResetInactiveTime();
        ActionsEnCoursQuiEmpechentLeResetAuFocusIn.RemoveAll(token =>
            token.StartsWith(prefix, StringComparison.Ordinal)
        );
    }

    public static void ResetPreventResetAfterFocusIn()
    {
        ResetInactiveTime();
        ActionsEnCoursQuiEmpechentLeResetAuFocusIn.Clear();
    }

    protected override void OnCreate() => HasInstance = true;

    protected override void OnDestroy() => (_instance, HasInstance) = (null, false);

    protected override void OnFixedUpdate()
    {
        // Fixed steps follow the game clock: when it is sped up, a step must count for no more than its real length.
        float delta = Clock.FixedStep / Math.Max(Clock.Scale, 1);
        CheckInactivity(delta);
        if (GameController.IsDeco)
            return;

        TempsPasse += delta;
        if (
            ModelBoutique.next_refresh_boutique > 0
            && ModelBoutique.next_refresh_boutique < ModelPrincipal.GetTimeStamp()
        )
            ActionsBoutique.MajBoutique();
    }

    private static void CheckInactivity(float delta)
    {
        if (!_mustCheckInactivity || GameController.IsDeco || IsPaused)
        {
            if (_inactiveTime > 0)
                ResetInactiveTime();
            return;
        }

        if (
            Input.AnyPressedSinceFixedStep
            || Vector2.Distance(Input.PointerPosition, _lastMousePos) > PointerMoveThreshold
        )
        {
            if (_inactiveTime > 0 || (MAX_CLIC_EXTENDS > 0 && nbclic > MAX_CLIC_EXTENDS))
                ResetInactiveTime();
            else if (!HasToken)
                nbclic++;
        }
        _lastMousePos = Input.PointerPosition;
        InactiveTime += delta;
    }

    private static void Disconnect()
    {
        Hey.LogSTD("[InactivityChecker] InactiveTime -> DECO", _inactiveTime);
        NativeDialogs.AfficheDialog(
            ModelTexte.GetTexte(IdleTitle),
            ModelTexte.GetTexte(IdleMessage),
            ModelTexte.GetTexte(IdleButton),
            GameController.ResetGame,
            forceAffichage: true
        );
        GameController.DoDeco(true);
        _inactiveTime = -1;
        Throttle(true);
    }

    private static void Throttle(bool on)
    {
        _fpsThrottled = on;
        Runtime.TargetFrameRate = on ? ThrottledFrameRate : GameController.TargetFrameRate;
    }
}
