/*
 * Gives the board's rules one place to read and change the moves left and to end a round. Moves
 * keeps no copy of its own but passes to ModelTableaux.NbCoups, so the model and the screen can't
 * drift apart.
 */
namespace MarvoZindo.Game.Match3;

// TODO
public partial class vue_Zindo
{
    public static int Moves
    {
        get => ModelTableaux.NbCoups;
        set => ModelTableaux.NbCoups = value;
    }
    public static bool PirateMode { get; set; }
    public static bool isCleTombe { get; set; }

    public static void CasseCasePourObjectif(
        ModelPiece.Type type,
        ModelPiece.Couleur couleur,
        ModelPiece.Overlay overlay,
        Vector3 position,
        bool autoriseObjcChute
    ) { }

    public static void MajObjectifsCount() { }

    public static void CallClefFrom(Vector3 position) { }

    public static void FaisTomberCle()
    {
        // The flag is set before the sequence is forced to end, so code run by that call already
        // sees that a next round is due.
        HasToDoNextRound = true;
        Tableau.ForceFinDeSequencePourNextRound();
    }

    public static void AfficherCompteurCoupsParDessus() { }

    public static void RemettreCompteurCoupsEnPlace() { }

    public static Vector3 positionMoves() => Vector3.Zero;

    public static void textMoves(bool gagneCoup) { }

    public static bool infoAffiche { get; set; }
    public static Vector3 PosObjectifNoteMusique { get; set; }

    /// <summary>
    /// Writes through Moves to the model; no lower limit is applied here.
    /// </summary>
    public static void DecrementerCoups() => Moves--;

    public static void PlayAnimGainNote() { }

    public static void CallPiecesFX(Vector3 position) { }

    public static void CallStartModePirate(Vector3 position, bool tuto) { }
}
