/*
 * Shows the main loading screen and computes its bar. The load is cut into equal steps: callers
 * set StepActuLoading, and between two steps OnUpdate lets the bar creep forward with time when
 * FakeLoading is on. DrawBar turns step and fraction into one share for LoadingMain. The state is
 * static, so it can be set before the component exists and outlives it.
 */
namespace MarvoZindo.Game.App;

public sealed partial class ScreenLoader
{
    private static int _nbStepsLoading = 1;
    private static int _stepActuLoading;
    private static float _percLoading;
    private static float _passedTimeLoadingStep;
    private static float _maxTimeLoadingStep = 20;

    /// <summary>
    /// While this is true ShowLoadingMain returns early, so the screen has to be hidden once before
    /// it can be shown again.
    /// </summary>
    public static bool HasLoadingMain { get; private set; } = true;

    /// <summary>The main bar creeps forward between the steps.</summary>
    public static bool FakeLoading { get; set; }

    public static int StepActuLoading
    {
        get => _stepActuLoading;
        set
        {
            _stepActuLoading = value;
            _passedTimeLoadingStep = 0;
            DrawBar(_percLoading);
        }
    }

    /// <summary>
    /// A fast call clears the other covers even when the main screen is already up.
    /// </summary>
    public static void ShowLoadingMain(bool fast = false)
    {
        if (fast)
            RemoveLoaders();
        if (Instance == null || HasLoadingMain)
            return;
        HasLoadingMain = true;
        Instance.LoadingMain.Show(fast);
    }

    public static void HideLoadingMain()
    {
        if (Instance == null || !HasLoadingMain)
            return;
        HasLoadingMain = false;
        Instance.LoadingMain.Hide();
    }

    public static void UpdateTextes() => Instance?.LoadingMain.UpdateTextes();

    public static void DesactiverRaycaster() => Instance?.LoadingMain.Raycaster.Enabled = false;

    public static void ActiverRaycaster() => Instance?.LoadingMain.Raycaster.Enabled = true;

    public static void PrepareInit()
    {
        FakeLoading = true;
        DrawBar(_percLoading);
        (_passedTimeLoadingStep, _maxTimeLoadingStep) = (0, 10);
        (_stepActuLoading, _nbStepsLoading) = (0, 4);
    }

    protected override void OnUpdate()
    {
        if (!HasLoadingMain)
            return;
        _passedTimeLoadingStep += Clock.Delta;
        if (FakeLoading)
            DrawBar(_passedTimeLoadingStep / _maxTimeLoadingStep);
    }

    /// <summary>
    /// With _stepActuLoading 2 and _nbStepsLoading 4, a fraction of 0.5 gives 2 / 4 + 0.5 / 4 =
    /// 0.625. The clamp stops the creep at the end of the step's share, however long the step
    /// lasts.
    /// </summary>
    private static void DrawBar(float stepFraction)
    {
        _percLoading = Math.Clamp(stepFraction, 0, 1) / _nbStepsLoading;
        // Without the cast the integer division would give 0 for each step below the last count.
        Instance?.LoadingMain.SetProgress((float)_stepActuLoading / _nbStepsLoading + _percLoading);
    }
}
