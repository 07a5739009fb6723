/*
 * Makes the view reachable through Instance as soon as it awakes, and accepts every resize without
 * a restart.
 */
namespace MarvoZindo.Game.Map;

// TODO
[Template("Scenes/Bateau")]
public sealed partial class VueBateau : Abs_vue
{
    public static VueBateau? Instance { get; private set; }

    public override void OnViewAwake() => Instance = this;

    public override bool OnResize() => true;

    public static void AfficheHUD() { }

    public static void MasquerHUD() { }
}
