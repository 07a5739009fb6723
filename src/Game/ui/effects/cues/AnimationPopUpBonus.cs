namespace MarvoZindo.Game.Ui;

/// <summary>The events of a bonus's clip: its coin burst, the counters' refresh and its end.</summary>
public sealed class AnimationPopUpBonus(Emitter ExplosionMonnaie) : Component
{
    public void PlayParticuleMonnaie() => ExplosionMonnaie.PlayUnlessPlaying();

    public void DestruireGlow() => Node.Destroy();

    public void AjoutTirelire() => vue_Zindo.MajDatasTop();
}
