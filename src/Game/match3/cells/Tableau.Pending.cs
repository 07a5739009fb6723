namespace MarvoZindo.Game.Match3;

// TODO
public partial class Tableau
{
    public static Vector3 posMiddleDoubleEtoile { get; set; }

    public static int DetecterFinSky(int x) => -1;

    public static void UpdateCasesBiere() { }

    public static void DoDefinirTypesBooms() { }

    public static void LancerExplosion(int delay, Action fnBoom) { }

    public static void sCallMonBoum(
        float delay,
        int x,
        int y,
        bool click,
        ModelPiece.Type type,
        bool NoAdjacent,
        bool isCombo,
        int nbPiece,
        bool aDroite,
        bool normalCombo
    ) { }
}
