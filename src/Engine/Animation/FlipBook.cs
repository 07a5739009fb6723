namespace MarvoZindo.Engine;

/// <summary>Loops a view through sprites at a steady rate. For frames within an animation see <see cref="Clip.Frames"/>.</summary>
public sealed class FlipBook(SpriteView view, float framesPerSecond, params Sprite[] frames) : Component
{
    private float time;

    protected internal override void OnEnable() => time = 0;

    protected internal override void OnLateUpdate()
    {
        time = (time + Clock.Delta) % (frames.Length / framesPerSecond);
        view.Sprite = frames[Math.Min((int)(time * framesPerSecond), frames.Length - 1)];
    }
}
