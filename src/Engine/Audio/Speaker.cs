namespace MarvoZindo.Engine;

/// <summary>Plays a sound. It keeps time on the unscaled clock, with or without a device, and stops when disabled.</summary>
public sealed class Speaker : Component
{
    private readonly List<MixerChannel> oneShots = [];
    private MixerChannel? channel;
    private State state;

    // Where in the clip the speaker was at the moment "since"; negative before a delayed start.
    private double position;
    private double since;

    /// <summary>Raised for every sound that any speaker starts.</summary>
    public static event Action<Speaker, Sound>? Played;

    private enum State
    {
        Stopped,
        Playing,
        Paused,
    }

    /// <summary>Changing it stops the speaker.</summary>
    public Sound? Clip
    {
        get;
        set
        {
            if (field != value)
                Halt();
            field = value;
        }
    }

    public bool Loop
    {
        get;
        set
        {
            Settle();
            field = value;
            channel?.Loop = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            ApplyVolume();
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            ApplyVolume();
        }
    }

    public bool IsPlaying => state == State.Playing && !HasRunOut;

    /// <summary>Seconds into the clip. Set while stopped, it is where the next <see cref="Play"/> starts.</summary>
    public float Time
    {
        get => HasRunOut ? 0 : (float)Math.Max(0, Position);
        set
        {
            Settle();
            position = Math.Clamp(value, 0, Length);
            if (state == State.Playing)
                Run();
        }
    }

    private float Length => Clip?.Length ?? 0;
    private float Heard => Mute ? 0 : Volume;
    private double Travelled => state == State.Playing ? position + Clock.RealTime - since : position;
    private double Position => Loop && Length > 0 && Travelled > 0 ? Travelled % Length : Travelled;
    private bool HasRunOut => state == State.Playing && !Loop && Travelled >= Length;

    /// <summary>Starts the clip, over again if it is playing.</summary>
    public void Play(float delay = 0)
    {
        if (Clip == null || !IsRunning)
            return;
        if (state == State.Playing || delay > 0)
            position = -Math.Max(0, delay);
        Run();
        Played?.Invoke(this, Clip);
    }

    /// <summary>Plays a sound over whatever else the speaker plays, at its present volume.</summary>
    public void PlayOneShot(Sound sound, float gain = 1)
    {
        if (!IsRunning)
            return;
        oneShots.RemoveAll(static shot => shot.HasEnded);
        if (Mixer.Output is { } mixer)
            oneShots.Add(mixer.Play(sound, 0, Heard * gain, loop: false));
        Played?.Invoke(this, sound);
    }

    public void Pause()
    {
        Settle();
        if (state != State.Playing)
            return;
        state = State.Paused;
        channel?.Stop();
    }

    public void Resume()
    {
        if (state == State.Paused)
            Run();
    }

    public void Stop()
    {
        Halt();
        oneShots.ForEach(static shot => shot.Stop());
        oneShots.Clear();
    }

    /// <summary>Its target is the speaker, so <see cref="KillFades"/> stops it.</summary>
    public Tween VolumeTo(float volume, float duration) =>
        Tween.Value(() => Volume, value => Volume = value, volume, duration, this);

    public void KillFades() => Tween.KillAll(this);

    protected internal override void OnDisable() => Stop();

    protected internal override void OnCloned(CloneMap map)
    {
        oneShots.Clear();
        channel = null;
        Halt();
    }

    private void Run()
    {
        channel?.Stop();
        (state, since) = (State.Playing, Clock.RealTime);
        channel = Clip == null ? null : Mixer.Output?.Play(Clip, position, Heard, Loop);
    }

    private void Halt()
    {
        channel?.Stop();
        (channel, state, position) = (null, State.Stopped, 0);
    }

    /// <summary>Brings the stored position up to now.</summary>
    private void Settle()
    {
        if (HasRunOut)
            Halt();
        (position, since) = (Position, Clock.RealTime);
    }

    private void ApplyVolume() => channel?.Volume = Heard;
}
