/*
 * Keeps the live spin screen in a static property; its resize and HUD methods do nothing.
 */
namespace MarvoZindo.Game.Spin;

// TODO
[Template("Scenes/Spin")]
public sealed partial class vue_Spin : Abs_vue
{
    public static vue_Spin? Instance { get; private set; }

    public override void OnViewAwake() => Instance = this;

    public override bool OnResize() => true;

    public static void AfficheHUD() { }

    public static void MasquerHUD() { }
}
