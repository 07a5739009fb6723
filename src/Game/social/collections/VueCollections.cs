/*
 * Records the waking view in Instance, answers true to a resize, and has empty HUD show and hide
 * calls.
 */
namespace MarvoZindo.Game.Social;

// TODO
[Template("Scenes/Collections")]
public sealed partial class VueCollections : Abs_vue
{
    public static VueCollections? Instance { get; private set; }

    public override void OnViewAwake() => Instance = this;

    public override bool OnResize() => true;

    public static void AfficheHUD() { }

    public static void MasquerHUD() { }
}
