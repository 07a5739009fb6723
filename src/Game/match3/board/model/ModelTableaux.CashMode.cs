/*
 * Swaps the level in play for a single cash-mode board and back, keeping the level as strings
 * meanwhile. SetTableauCashMode has to supply the board string before StartPirateMode, which saves
 * level and objectives, empties Tableaux and adds the parsed board. StopPirateMode parses the
 * saved strings through the same Load that opens a level.
 */
namespace MarvoZindo.Game.Match3;

public static partial class ModelTableaux
{
    private const string NoCashBoard = "pas de tableau cashmode !";

    private static string? TableauCashModeSTR;
    private static string? TableauxAvantPirateModeSTR;
    private static string? ObjectifsAvantPirateModeSTR;

    /// <summary>A fresh cash-mode board; without one from the service the game is reset.</summary>
    public static ModelTableau? TableauModePirate
    {
        get
        {
            if (string.IsNullOrEmpty(TableauCashModeSTR))
            {
                Log.Exception(new MyException(NoCashBoard));
                ComportementErreurs.ResetGameFromError(NoCashBoard, ListeErreurs.ZINDO__ERREUR_TABLEAU_CASHMODE);
                return null;
            }

            TableauCashModeSTR = TrimSeparator(TableauCashModeSTR);
            var (boards, sky, _) = SplitLevel(TableauCashModeSTR);
            // The pools come first because negative colours in the board are drawn from
            // SkyCashMode.
            if (sky is not null)
                ParseSkysServeurCashMode(sky);
            var tableau = new ModelTableau();
            ParseTableauServeur(boards[0], tableau, true);
            return tableau;
        }
    }

    public static void SetTableauCashMode(string? tab) => TableauCashModeSTR = tab;

    /// <summary>Puts the level aside and makes the cash-mode board the only round.</summary>
    public static void StartPirateMode()
    {
        // Both strings are taken before Clear, since TableauxToServeur writes what Tableaux holds.
        TableauxAvantPirateModeSTR = TableauxToServeur();
        ObjectifsAvantPirateModeSTR = ObjectifsToServer();
        Tableaux.Clear();
        if (TableauModePirate is { } tableau)
            Tableaux.Add(tableau);
    }

    /// <summary>Brings back the level that was put aside.</summary>
    public static void StopPirateMode()
    {
        Hey.LogSTD("StopPirateMode idTableauActu=0");
        // The round saved after 'a' becomes current again, while NbCoups is set from zindo_coups.
        Load(TableauxAvantPirateModeSTR, ObjectifsAvantPirateModeSTR);
        Hey.LogSTD($"StopPirateMode FIN idTableauActu={IDTableauActu}");
    }
}
