/*
 * Advances the engine one frame at a time in a fixed order. Start installs the host, clock, random
 * seed, main thread and preferences, and has to come before the first Step. Step polls transfers
 * and input, runs the fixed steps, then the update, late and end-of-frame work, and finally
 * destroys what is due and handles a quit request. Pause, focus and quit changes go straight to
 * the running components, outside the hook lists.
 */
namespace MarvoZindo.Engine;

/// <summary>The main loop and the application's life. The host calls <see cref="Step"/> once per frame.</summary>
public static class Runtime
{
    private const int MaxFixedStepsPerFrame = 8;

    private static float fixedDebt;
    private static bool quitRequested;

    /// <summary>Asked before quitting; a handler that answers false keeps the application open.</summary>
    public static event Func<bool>? WantsToQuit;
    public static event Action? LowMemory;

    public static Host Host { get; private set; } = new();
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>While set, minimising the window does not pause.</summary>
    public static bool RunInBackground { get; set; }
    public static bool IsPaused { get; private set; }
    public static bool IsFocused { get; private set; } = true;
    public static bool HasQuit { get; private set; }

    /// <summary>Makes the calling thread the main thread.</summary>
    public static void Start(Host host)
    {
        Host = host;
        Clock.Start();
        if (host.Seed is { } seed)
            Rng.Seed(seed);
        MainThread.Install();
        Prefs.Load();
    }

    public static void Step(float elapsedSeconds)
    {
        if (HasQuit)
            return;
        Clock.BeginFrame(elapsedSeconds);
        Transfer.PollAll();
        Scenes.FinishNextLoad();
        Input.BeginFrame();
        RunFixedSteps();
        PointerRouter.Dispatch();
        HookLists.Update.Run();
        Tween.UpdateAll();
        MainThread.RunPosted();
        Delay.ResumeDue();
        Routine.ResumeDue(atEndOfFrame: false);
        HookLists.LateUpdate.Run();
        HookLists.EndOfFrame.Run();
        Routine.ResumeDue(atEndOfFrame: true);
        World.DestroyDue();
        // Checked last, so a Quit from anywhere in the frame still lets that frame finish.
        if (quitRequested)
            TryQuit();
    }

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Broadcast(component => component.OnPause(paused));
    }

    public static void SetFocused(bool focused)
    {
        if (IsFocused == focused)
            return;
        IsFocused = focused;
        Broadcast(component => component.OnFocus(focused));
    }

    public static void WarnLowMemory() => Guard.Run(LowMemory);

    /// <summary>Asks to quit at the end of this frame.</summary>
    public static void Quit() => quitRequested = true;

    /// <summary>Quits now, unless a <see cref="WantsToQuit"/> handler refuses.</summary>
    public static void TryQuit()
    {
        // Cleared first, so a refused request is not put to the handlers again next frame.
        quitRequested = false;
        bool allowed = !HasQuit;
        // Each handler is asked even after a refusal, since &= does not short-circuit. One that
        // throws leaves the answer as it was and so does not block quitting.
        foreach (Func<bool> handler in Delegate.EnumerateInvocationList(allowed ? WantsToQuit : null))
            Guard.Run(() => allowed &= handler());
        if (!allowed)
            return;

        // OnQuit needs the components alive and may still use transfers, so it precedes the
        // clearing and aborting. Saving comes after it to include preferences changed there.
        Broadcast(component => component.OnQuit());
        World.Clear(includeKept: true);
        Transfer.AbortAll();
        Prefs.Save();
        HasQuit = true;
    }

    private static void RunFixedSteps()
    {
        // The cap drops time beyond eight steps, so one slow frame cannot cause an ever longer
        // catch-up. A debt of 2.5 steps runs two and carries half a step over.
        fixedDebt = Math.Min(fixedDebt + Clock.Delta, MaxFixedStepsPerFrame * Clock.FixedStep);
        for (; fixedDebt >= Clock.FixedStep; fixedDebt -= Clock.FixedStep)
        {
            HookLists.FixedUpdate.Run();
            Input.EndFixedStep();
        }
    }

    private static void Broadcast(Action<Component> hook)
    {
        // The array is a snapshot, as a hook may add or remove components; IsRunning is tested
        // just before each call because an earlier hook may have stopped this one.
        foreach (Component component in World.FindAll<Component>().ToArray())
        {
            if (component.IsRunning)
                Guard.Run(component, hook);
        }
    }
}
