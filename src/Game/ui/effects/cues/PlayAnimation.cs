namespace MarvoZindo.Game.Ui;

/// <summary>The events of a chest's opening clip: its title board, its rosette and its three bursts.</summary>
public sealed class PlayAnimation : Component
{
    public ClipPlayer? PlancheTitre { get; init; }
    public ClipPlayer? Rosace { get; init; }
    public Emitter? ParticulecoffreOuvert { get; init; }
    public Emitter? ParticuleIcone { get; init; }
    public Emitter? ParticuleTexteGain { get; init; }

    public void PlayAnimPlancheTitre() => PlancheTitre?.Play("PlancheTitreGainCoffre");

    public void PlayAnimRosace() => Rosace?.Play("RotationRosace");

    public void PlayParticuleCoffre() => ParticulecoffreOuvert?.PlayUnlessPlaying();

    public void PlayParticuleIcone() => ParticuleIcone?.PlayUnlessPlaying();

    public void PlayParticuleTexteGain() => ParticuleTexteGain?.PlayUnlessPlaying();
}
