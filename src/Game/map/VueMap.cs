/*
 * Records itself in Instance on awaking, and answers true to every resize so the game need not
 * restart.
 */
namespace MarvoZindo.Game.Map;

// TODO
[Template("Scenes/CarteNew")]
public sealed partial class VueMap : Abs_vue
{
    public static VueMap? Instance { get; private set; }

    public override void OnViewAwake() => Instance = this;

    public override bool OnResize() => true;

    public static void AfficheHUD() { }

    public static void MasquerHUD() { }
}
