/*
 * Runs iterator steps across frames. Start runs a routine at once up to its first wait and lists
 * it in running only if it is unfinished. ResumeDue then makes two kinds of pass over that list,
 * one for the end of the frame and one for other waits. Resume drives the stack of iterators,
 * whose top is the innermost call.
 */
namespace MarvoZindo.Engine;

/// <summary>Steps that run over several frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private static readonly List<Routine> running = [];

    private readonly Component owner;
    private readonly Stack<IEnumerator<Wait>> calls = new(1);
    private WaitKind waitingOn;
    private double due;
    private int suspendedFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps, string? name)
    {
        this.owner = owner;
        calls.Push(steps);
        Name = name;
    }

    public string? Name { get; }

    /// <summary>True once the routine has ended or been stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Ends the routine where it stands. Called from inside it, this takes effect at its next wait.</summary>
    public void Stop()
    {
        IsDone = true;
        owner.Forget(this);
    }

    internal static void ResumeDue(bool atEndOfFrame)
    {
        // The count is taken beforehand, so routines started during this pass are not visited in
        // it. Finished ones stay listed until the end-of-frame pass is over, which keeps the
        // indexes steady.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].IsDue(atEndOfFrame))
                running[i].Resume();
        }
        if (atEndOfFrame)
            running.RemoveAll(static routine => routine.IsDone);
    }

    internal void Start()
    {
        Resume();
        if (!IsDone)
            running.Add(this);
    }

    private bool IsDue(bool atEndOfFrame)
    {
        if (IsDone || atEndOfFrame != (waitingOn == WaitKind.EndOfFrame))
            return false;
        // A plain frame wait has a duration of 0 and is due at once, so only the frame test holds
        // it back.
        return atEndOfFrame || (Clock.Frame > suspendedFrame && Now + Clock.Tolerance >= due);
    }

    private double Now => waitingOn == WaitKind.Unscaled ? Clock.RealTime : Clock.PreciseTime;

    private void Resume()
    {
        try
        {
            while (!IsDone && calls.TryPeek(out var steps))
            {
                // Entering or leaving nested steps costs no frame, as the loop goes straight on
                // with the new top of the stack.
                if (!steps.MoveNext())
                    calls.Pop();
                else if (steps.Current.Subject is IEnumerator<Wait> nested)
                    calls.Push(nested);
                else
                {
                    // This must be set before due, because Now picks its clock by it.
                    waitingOn = steps.Current.Kind;
                    due = Now + steps.Current.Duration;
                    suspendedFrame = Clock.Frame;
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
        Stop();
    }
}
