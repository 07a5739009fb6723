/*
 * Holds members of Tableau that have empty bodies or a constant result, next to one shared
 * position.
 */
namespace MarvoZindo.Game.Match3;

// TODO
public partial class Tableau
{
    /// <summary>
    /// Piece.GotoPosCouleurEtoile places its glow here, so it must be set before that call.
    /// </summary>
    public static Vector3 posMiddleDoubleEtoile { get; set; }

    /// <summary>
    /// RemplirCaseBiere calls this after each cell it covers.
    /// </summary>
    public static void DoDefinirTypesBooms() { }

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

    public void ReinitTableauTested() { }

    public void DetectionTypeBoomCase(int x, int y, ModelPiece.Couleur color, bool first) { }

    public void DetectionTypeComboCase(int x, int y, bool first) { }

    public void AssigneMoiMaTeam(int x, int y, bool affichePreview) { }

    /// <summary>
    /// False for every team and cell.
    /// </summary>
    public bool TeamContainsCouleur(List<(int x, int y)> team, int i, int j) => false;

    public void ActiveFxMegaCombo(Piece p) { }

    public void DefinirGroupesCase() { }
}
