namespace MarvoZindo.Game.App;

/// <summary>The turning helm of the wait overlay. It comes in late, so that a short wait does not make it flash.</summary>
internal sealed class WaitWheel : Component
{
    public WaitWheel() => this.With(new SpriteView("AtlasCommon/wait-disc"), Kit.Spinner(1.05f));

    protected override void OnEnable()
    {
        this.KillTweens();
        Node.SetScale(0);
        this.ScaleTo(1, 0.2f).Ease(Easing.OutBack).After(0.15f).Unscaled();
    }
}
