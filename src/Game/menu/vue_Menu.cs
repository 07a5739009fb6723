namespace MarvoZindo.Game.Menu;

// TODO
[Template("Scenes/Menu")]
public sealed partial class vue_Menu : Abs_vue
{
    public static vue_Menu? Instance { get; private set; }

    public override void OnViewAwake() => Instance = this;

    public override bool OnResize() => true;

    public static void ShowMultibonusInfoSiPossible() { }
}
