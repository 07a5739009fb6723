namespace MarvoZindo.Game.Treasure;

// TODO
[Template("Scenes/Caverne")]
public sealed partial class vue_Caverne : Abs_vue
{
    public static vue_Caverne? Instance { get; private set; }

    public override void OnViewAwake() => Instance = this;

    public override bool OnResize() => true;

    public static void AfficherCaverne() { }
}
