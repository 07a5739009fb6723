namespace MarvoZindo.Game.Match3;

// TODO
[Template("Scenes/Zindo")]
public partial class vue_Zindo : Abs_vue
{
    public static void MajObjectifsServer() { }

    public static void MajDatasTop() { }

    public static bool HasInstance { get; set; }

    public static vue_Zindo? Instance { get; private set; }

    public override void OnViewAwake() => (Instance, HasInstance) = (this, true);

    public override bool OnResize() => true;

    public static int[] MUSICS_TO_LOAD { get; } = [16, 17];

    public static Node? IconeRhum => null;

    public static void DisplayObjectifRestant(bool affiche) { }

    public static void StopRachatCoup() { }

    public static void AfficheHUD(bool force) { }

    public static void MasquerHUD() { }
}
