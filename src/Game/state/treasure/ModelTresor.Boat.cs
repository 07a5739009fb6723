namespace MarvoZindo.Game.State;

public static partial class ModelTresor
{
    private const int BoatParts = 3;

    public static IReadOnlyList<int> EtapesBateauVide { get; } = [0, 0, 0];

    /// <summary>The rum price of each boat part; empty once the boat is built.</summary>
    public static IReadOnlyList<int> cout_upgrade_bateau { get; set; } = [];

    public static bool IsBateauV2 => version_tresor == 2;

    /// <summary>For each part of the boat's current stage, 1 when it is built.</summary>
    public static IReadOnlyList<int> EtapesBateau =>
        schema_etape.Count > BoatParts ? schema_etape.GetRange(1, BoatParts) : EtapesBateauVide;

    public static bool CanAfficheAccesBateau =>
        etape_scenario > EtapeScenario.Bateau || num_etape_scenario > 0 || GetNbStepBateauComplete() > 0;

    public static bool CanAffichePastilleCadeau => !ModelPrincipal.ReviewMenu && CanAfficheAccesBateau;
    public static bool IsFirstEtapeTresor => num_etape_tresor == 0 && GetNbStepBateauComplete() == 0;

    public static int GetNbStepBateauComplete() => EtapesBateau.Count(part => part == 1);

    /// <summary>The step shown by the boat's progress header.</summary>
    public static int GetEtapeAvancement() =>
        etape_scenario switch
        {
            EtapeScenario.Bateau when !IsBateauV2 => num_etape_tresor + 1,
            EtapeScenario.Bateau when num_etape_tresor <= 0 => 1,
            EtapeScenario.Bateau => BoatParts * num_etape_tresor - 1 + EtapesBateau.Sum(),
            EtapeScenario.Monde => 11,
            EtapeScenario.Ile => 12,
            EtapeScenario.Caverne => 13,
            _ => 0,
        };
}
