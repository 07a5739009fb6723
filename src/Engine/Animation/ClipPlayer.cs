/*
 * Advances the current clip on each late update, poses its elements, fires its events and moves on
 * to the next clip. Play and Stop change the state, TakeExit switches clips on bool parameters,
 * and Advance spends the frame's time. Events may call Play or Stop in the middle of Advance,
 * which notices this through the plays counter.
 */
namespace MarvoZindo.Engine;

/// <summary>Plays one <see cref="Clip"/> at a time. The first one starts whenever the player is enabled.</summary>
public sealed class ClipPlayer(params IEnumerable<Clip> clips) : Component
{
    private readonly List<Clip> clips = [.. clips];
    private readonly Dictionary<string, float> parameters = [];
    /// <summary>
    /// The clip whose tracks were last applied. It outlives Stop, so that the next clip can reset
    /// those tracks.
    /// </summary>
    private Clip? posed;
    /// <summary>
    /// Index of the first event not yet fired; this relies on Clip keeping its events sorted by
    /// time.
    /// </summary>
    private int nextEvent;
    /// <summary>
    /// Goes up at each Play and Stop, so even a restart of the same clip can be told from its
    /// earlier run.
    /// </summary>
    private int plays;

    public IReadOnlyList<Clip> Clips => clips;
    public Clip? Current { get; private set; }
    public bool IsPlaying { get; private set; }
    public bool PlayOnEnable { get; set; } = true;
    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; private set; }
    public float Fraction => Current is { Length: > 0 } clip ? Time / clip.Length : 1;

    public ClipPlayer Add(Clip clip)
    {
        clips.Add(clip);
        return this;
    }

    public Clip? Find(string name) => clips.Find(clip => clip.Name == name);

    /// <summary>Starts a clip at a fraction of its length. Asked while inactive, it starts on activation.</summary>
    public void Play(string name, float fromFraction = 0)
    {
        if (Find(name) is not { } clip)
        {
            Log.Missing($"clip '{name}' on {Node.Path}");
            return;
        }
        (Current, Time, IsPlaying) = (clip, clip.Length * Maths.Clamp01(fromFraction), true);
        // Starting halfway into a clip of 2 seconds skips the events before 1; one at exactly 1
        // still fires.
        nextEvent = clip.Events.Count(each => each.Time < Time);
        plays++;
        Pose();
    }

    /// <summary>Holds the present pose or, with <paramref name="rewind"/>, the clip's first.</summary>
    public void Stop(bool rewind = false)
    {
        if (rewind && Current != null)
            Play(Current.Name);
        // Must follow the rewind, because Play sets IsPlaying to true.
        IsPlaying = false;
        plays++;
    }

    public void SetBool(string parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    public bool GetBool(string parameter) => parameters.GetValueOrDefault(parameter) != 0;

    public void SetFloat(string parameter, float value) => parameters[parameter] = value;

    protected internal override void OnEnable()
    {
        // A clip chosen by Play while inactive is already marked as playing, so the first clip
        // does not replace it.
        if (PlayOnEnable && !IsPlaying && clips.Count > 0)
            Play(clips[0].Name);
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnCloned(CloneMap map)
    {
        // The copies drive the clone's own elements. The posed clip is then found again by name
        // among them, so its tracks can still be reset.
        for (int i = 0; i < clips.Count; i++)
            clips[i] = clips[i].CopyFor(map);
        (posed, Current, IsPlaying) = (posed == null ? null : Find(posed.Name), null, false);
    }

    protected internal override void OnLateUpdate()
    {
        // Comes before the IsPlaying check, so a clip that holds its last pose can still give way.
        // An unset parameter counts as false, and the first matching exit wins.
        TakeExit();
        if (!IsPlaying || Current is not { } clip)
            return;
        // An unset speed parameter counts as 1, and a negative speed holds the clip still.
        float factor = clip.SpeedParameter == null ? 1 : parameters.GetValueOrDefault(clip.SpeedParameter, 1);
        Advance(clip, Clock.Delta * Math.Max(Speed * factor, 0));
    }

    private void TakeExit()
    {
        for (int i = 0; i < Current?.Exits.Count; i++)
        {
            var (parameter, value, target) = Current.Exits[i];
            if (GetBool(parameter) != value)
                continue;
            Play(target);
            return;
        }
    }

    private void Advance(Clip clip, float step)
    {
        int play = plays;
        do
        {
            // Time left over at the end of a loop goes into the next round: at 0.8 of a clip of
            // length 1, a step of 0.5 takes 0.2, then 0.3 from the start.
            float taken = Math.Min(step, clip.Length - Time);
            step -= taken;
            bool ended = Time + taken + Clock.Tolerance >= clip.Length;
            Time = ended ? clip.Length : Time + taken;
            Pose();
            // At the end all remaining events fire. The index moves on before the action runs, so
            // a Play inside it can set its own.
            while (play == plays && nextEvent < clip.Events.Count && (ended || clip.Events[nextEvent].Time <= Time))
                Guard.Run(clip.Events[nextEvent++].Action);

            // An event may have stopped this clip or started another.
            if (play != plays || !ended)
                return;
            // A clip without length ends even if it loops, as it would use up no time and the loop
            // would not finish.
            if (!clip.Loops || clip.Length <= 0)
            {
                IsPlaying = false;
                if (clip.Next != null)
                    Play(clip.Next);
                return;
            }
            (Time, nextEvent) = (0, 0);
        } while (step > 0);
    }

    private void Pose()
    {
        if (Current is not { } clip)
            return;
        if (posed != clip)
        {
            Clip? previous = posed;
            posed = clip;
            // Resets before the new tracks are shown, so that elements the new clip leaves alone
            // return to rest and shared ones take its values.
            previous?.Tracks.ForEach(static track => track.Reset());
        }
        foreach (Track track in clip.Tracks)
            track.Show(Time);
    }
}
