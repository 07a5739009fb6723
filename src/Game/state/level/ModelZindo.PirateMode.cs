/*
 * Holds the state of pirate mode, a timed phase in which collected pieces add to a gain.
 * ActionsZindo zeroes both counters and then raises ModePirateEnCours; while that flag is up,
 * pieces count and level saves are refused. ReadModePirate takes the service's settings, where a
 * missing key keeps the current value.
 */
namespace MarvoZindo.Game.State;

public static partial class ModelZindo
{
    private const int DefaultPirateSeconds = 20;

    public static int mode_pirate_codesecu { get; set; }

    /// <summary>The piggy-bank cents in each coin chest.</summary>
    public static int mode_pirate_montant_coffre { get; set; }

    /// <summary>Whether the service wants to be told when the next pirate mode starts.</summary>
    public static bool ModePirateAppelDebut { get; set; }
    public static bool ModePirateEnCours { get; set; }
    public static int ModePirateGainPieces { get; set; }
    public static int ModePirateNBPieces { get; set; }
    public static IReadOnlyList<int> ModePirate_Durees { get; set; } = [];
    public static int ModePirate_Num { get; set; }

    /// <summary>
    /// With durations of 15, 25 and 30, number 1 gives 25, while number 3 is past the end and gives
    /// the default of 20.
    /// </summary>
    public static int ModePirateDuree =>
        ModePirate_Num >= 0 && ModePirate_Num < ModePirate_Durees.Count
            ? ModePirate_Durees[ModePirate_Num]
            : DefaultPirateSeconds;

    /// <summary>
    /// At 5 cents a chest, three Piece2 collected give a count of 3 and a gain of 15. A code of 0
    /// or less turns collecting off.
    /// </summary>
    public static void RamasserPieceModePirate(ModelPiece.Type type)
    {
        if (mode_pirate_codesecu <= 0 || type != ModelPiece.Type.Piece2 || !ModePirateEnCours)
            return;

        ModePirateNBPieces++;
        ModePirateGainPieces += mode_pirate_montant_coffre;
    }

    private static void ReadModePirate(Dictionary<string, object?> dico)
    {
        mode_pirate_codesecu = dico.GetInt("mode_pirate_codesecu", mode_pirate_codesecu);
        mode_pirate_montant_coffre = dico.GetInt("mode_pirate_montant_coffre", mode_pirate_montant_coffre);
        ModePirate_Durees = dico.GetListInt("mode_pirate_duree") ?? ModePirate_Durees;
        ModePirate_Num = dico.GetInt("mode_pirate_niv", ModePirate_Num);
    }
}
