namespace MarvoZindo.Game.Ui;

/// <summary>Fades its node's picture from one opacity to another and back, for ever.</summary>
public sealed class EffetFadeInOutAlpha(float In, float Out, float Duration) : Component
{
    private Visual? img => Node.Get<Visual>();

    public void FadeIn() => img?.FadeTo(In, Duration).Then(FadeOut);

    public void FadeOut() => img?.FadeTo(Out, Duration).Then(FadeIn);

    protected override void OnEnable() => FadeIn();

    protected override void OnDisable() => img?.KillFades();
}
