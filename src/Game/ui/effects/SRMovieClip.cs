/*
 * Steps _frame through the range from _startFrame to _endFrame as _time fills up, and draws it
 * through Show. IsReverse is the direction asked for, while _isReverse is the one being played,
 * which YoYo flips at the ends. The two are brought together at creation and by Stop. A clip that
 * reaches its end without looping rests on its last sprite with IsPlaying still true.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>Plays a range of sprites on its node's <see cref="SpriteView"/>, at most one a frame.</summary>
public sealed class SRMovieClip(params Sprite[] sprites) : Component
{
    private bool _isReverse;
    private int _startFrame;
    private int _endFrame = sprites.Length - 1;
    private int _frame;
    private float _time;

    public IReadOnlyList<Sprite> Sprites { get; } = sprites;
    public bool IsReverse { get; set; }
    public bool YoYo { get; set; }
    public bool Loop { get; set; }
    public float FrameTime { get; set; } = 1f / 60;
    public bool IsPlaying { get; set; } = true;
    public bool ReplayOnEnable { get; set; }
    public SpriteView spriteRenderer => field ??= Node.Get<SpriteView>() ?? Node.Attach(new SpriteView());

    public int StartFrame
    {
        get => _startFrame;
        set
        {
            // Kept within the sprites, and a current frame that falls before the new start is
            // moved up to it at once.
            _startFrame = value.Clamp(0, Sprites.Count - 1);
            if (_frame < _startFrame)
                Show(_startFrame);
        }
    }

    public int EndFrame
    {
        get => _endFrame;
        set
        {
            _endFrame = value.Clamp(0, Sprites.Count - 1);
            if (_frame > _endFrame)
                Show(_endFrame);
        }
    }

    public void Play() => (_time, IsPlaying) = (0, true);

    public void Play(int frame)
    {
        // Clears the timer first, so the chosen frame stays up for a full FrameTime.
        Play();
        Show(frame.Clamp(_startFrame, _endFrame));
    }

    public void Pause() => IsPlaying = false;

    public void SetTime(float time) => _time = time;

    public void Stop() => Stop(IsReverse ? _endFrame : _startFrame);

    public void Stop(int frame)
    {
        (IsPlaying, _time, _isReverse) = (false, 0, IsReverse);
        Show(frame.Clamp(_startFrame, _endFrame));
    }

    protected override void OnCreate()
    {
        if (Sprites.Count == 0)
            throw new InvalidOperationException("[SRMovieClip] needs at least 1 sprite" + Node.Name);
        _isReverse = IsReverse;
    }

    protected override void OnEnable()
    {
        if (ReplayOnEnable)
            Play(Math.Min(_startFrame, _endFrame));
        else
            Show(_frame);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || (_time += Clock.Delta) < FrameTime)
            return;
        // Whole frames missed in a slow update are dropped, not caught up. With a FrameTime of 0.1
        // and 0.25 s gathered, the clip moves one sprite and keeps 0.05 s.
        _time %= FrameTime;
        var (first, last) = _isReverse ? (_endFrame, _startFrame) : (_startFrame, _endFrame);
        // Turning round uses up a step without changing the sprite, so a looping YoYo over frames
        // 0 to 2 shows 0, 1, 2, 2, 1, 0, 0, 1. Without Loop, YoYo turns once and stops back where
        // it began.
        if (_isReverse ? _frame > last : _frame < last)
            Show(_frame + (_isReverse ? -1 : 1));
        else if (YoYo && (Loop || _isReverse == IsReverse))
            _isReverse = !_isReverse;
        else if (!YoYo && Loop)
            Show(first);
    }

    // An initializer may set the range before the clip has been put on its node.
    private void Show(int frame)
    {
        // Stored even when nothing can be drawn yet, since OnEnable shows the stored frame unless
        // it replays.
        _frame = frame;
        if (IsRunning && frame < Sprites.Count)
            spriteRenderer.Sprite = Sprites[frame];
    }
}
