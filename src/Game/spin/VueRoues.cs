/*
 * Publishes the wheels view as Instance when it awakes, and answers true to each resize.
 */
namespace MarvoZindo.Game.Spin;

// TODO
[Template("Scenes/Roues")]
public sealed partial class VueRoues : Abs_vue
{
    public static VueRoues? Instance { get; private set; }

    public override void OnViewAwake() => Instance = this;

    public override bool OnResize() => true;
}
