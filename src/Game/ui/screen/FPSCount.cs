/*
 * Counts frames over windows of at least three seconds and turns the measured rate into steps up
 * or down. Init sizes the device once; after that OnUpdate fills the window, Judge compares the
 * rate with its thresholds, and two counters delay the reaction. On the way down quality levels go
 * first and resolution last, and on the way up resolution comes back first. The state is static,
 * so Init, the public calls and the component share one window and one level.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>Picks the quality level for the device, then trades quality and resolution against the frame rate.</summary>
public sealed class FPSCount : Component
{
    /// <summary>
    /// The least length of a window, in seconds of unscaled time.
    /// </summary>
    private const float frequencyAverage = 3;
    private const int SlowWindowsTolerated = 3;
    private const int FastWindowsNeeded = 3;
    /// <summary>
    /// Leaving this level downwards makes the time steps coarse, and leaving it upwards makes them
    /// fine.
    /// </summary>
    private const int TimeStepLevel = 2;
    private const int FullTenths = 10;
    private const int LeastTenths = 5;

    private static FPSCount? _instance;
    private static bool IsInit;
    private static int CanUpgradeCnt;
    private static int NbStable;
    private static float timeSpanAverage;
    private static int frameCountAverage;
    private static int ScreenWidth = 1080;
    private static int ScreenWidthMin;
    private static int ScreenWidthMax = 4096;
    private static int widthTenths = FullTenths;

    public static FPSCount Instance => _instance ??= MonoInstance.Get<FPSCount>();
    public static Action? QualityChanged { get; set; }

    /// <summary>Nothing is measured while a scene change is under way.</summary>
    public static bool IsLoading { get; set; } = true;
    public static int QualitySettingsMax { get; private set; }
    public static int QualitySettingsActu { get; private set; }
    public static int FramesPerSecAverage { get; private set; }
    public static int TargetFrameRate { get; private set; } = 60;
    public static float ScreenWidthMultActu => widthTenths / (float)FullTenths;

    public static void Init()
    {
        // A second call would put back the starting level and forget what has been measured since.
        if (IsInit)
            return;
        IsInit = true;
        _ = Instance;
        ScreenWidth = ScreenWidthMax = Screen.Width;
        // At least half the width and at least 480: 1080 gives 540, but 800 gives 480.
        ScreenWidthMin = (int)MathF.Ceiling(Math.Max(ScreenWidthMax * 0.5f, 480));

        int shortSide = Math.Min(Screen.Width, Screen.Height);
        bool roomy = Runtime.Host.MemoryMegabytes >= 3000;
        QualitySettingsMax = QualitySettingsActu =
            shortSide < 1400 ? 3
            : roomy ? 5
            : 4;
        TargetFrameRate = roomy && shortSide >= 1080 ? 60 : 30;
        GameController.TargetFrameRate = Runtime.TargetFrameRate = TargetFrameRate;
        UseTimeSteps(fine: true);
    }

    public static void ReduceQuality()
    {
        ClearWindow();
        if (QualitySettingsActu > 0)
            ChangeLevel(-1);
        else
            ReduceResolution();
    }

    public static void IncreaseQuality()
    {
        ClearWindow();
        if (!IncreaseResolution() && QualitySettingsActu < QualitySettingsMax)
            ChangeLevel(1);
    }

    protected override void OnUpdate()
    {
        if (IsLoading || GameController.IsDeco)
        {
            // A scene change also forgets the streaks, so the next scene starts with three slow
            // windows in hand.
            ClearWindow();
            (CanUpgradeCnt, NbStable) = (0, SlowWindowsTolerated);
            return;
        }
        frameCountAverage++;
        if ((timeSpanAverage += Clock.UnscaledDelta) < frequencyAverage)
            return;
        // Rounding up lets a rate of 29.2 pass the test for 30.
        FramesPerSecAverage = (int)MathF.Ceiling(frameCountAverage / timeSpanAverage);
        ClearWindow();
        Judge(FramesPerSecAverage);
    }

    private static void Judge(int rate)
    {
        switch (rate)
        {
            // Three fast windows fill the count and the fourth raises. The count is kept, so
            // further fast windows go on raising until one falls under 30.
            case >= 30 when CanUpgradeCnt >= FastWindowsNeeded:
                NbStable = SlowWindowsTolerated;
                IncreaseQuality();
                break;
            case >= 25:
                (CanUpgradeCnt, NbStable) = (rate >= 30 ? CanUpgradeCnt + 1 : 0, NbStable + 1);
                break;
            // The surplus gathered in steady windows is capped here: from 10 the credit drops to
            // 3, then 2, 1 and 0, and the next slow window reduces. Under 20 the reduction comes
            // at once.
            case >= 20 when NbStable > 0:
                (CanUpgradeCnt, NbStable) = (0, Math.Min(NbStable - 1, SlowWindowsTolerated));
                break;
            default:
                (CanUpgradeCnt, NbStable) = (0, SlowWindowsTolerated);
                ReduceQuality();
                break;
        }
    }

    private static void ClearWindow() => (timeSpanAverage, frameCountAverage) = (0, 0);

    private static void ChangeLevel(int step)
    {
        // Tested before the level moves, so a climb from 1 to 2 keeps coarse steps and only the
        // climb to 3 restores fine ones.
        if (QualitySettingsActu == TimeStepLevel)
            UseTimeSteps(fine: step > 0);
        QualitySettingsActu += step;
        QualityChanged?.Invoke();
    }

    private static void UseTimeSteps(bool fine) =>
        (Clock.FixedStep, Clock.MaxParticleStep, Clock.MaxStep) = fine ? (0.02f, 0.04f, 0.1f) : (0.2f, 0.2f, 0.2f);

    private static void ReduceResolution()
    {
        // Judge also sends rates from 22 to 24 here, and those leave the resolution alone.
        if (widthTenths > LeastTenths && FramesPerSecAverage <= 21)
            RenderAt(widthTenths - 1);
    }

    private static bool IncreaseResolution()
    {
        if (widthTenths >= FullTenths)
            return false;
        RenderAt(widthTenths + 1);
        return true;
    }

    private static void RenderAt(int tenths)
    {
        widthTenths = tenths;
        // The clamp can stop the shrinking early: a width of 800 at five tenths is 400, raised to
        // 480, hence a scale of 0.6.
        float width = MathF.Ceiling(ScreenWidth * tenths / (float)FullTenths).Clamp(ScreenWidthMin, ScreenWidthMax);
        Screen.RenderScale = width / ScreenWidth;
    }
}
