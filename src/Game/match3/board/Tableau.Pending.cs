/*
 * Answers questions about a round with fixed values, whatever the arguments: no key, a count of
 * zero and no generator; its void methods have no effect.
 */
namespace MarvoZindo.Game.Match3;

// TODO
public partial class Tableau
{
    private readonly List<Piece> ListePiecesPool = [];

    public static void MajTableauActu(int idactu) { }

    public static bool HasKey(int idactu) => false;

    public static int GetNbCaseDeCeType(int idactu, ModelObjectif item) => 0;

    public static int GetNbCaseDeCeTypeDansLeTableauActuel(int idactu, ModelPiece.Type type) => 0;

    public static bool HasGenerateurPourCeType(int idactu, ModelObjectif item, bool tableauxSuivantGenereType) => false;

    public static void CacherOverlay(float delay) { }
}
