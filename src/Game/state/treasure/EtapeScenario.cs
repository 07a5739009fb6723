namespace MarvoZindo.Game.State;

/// <summary>The four steps of the treasure road, as numbered by <see cref="ModelTresor.etape_scenario"/>.</summary>
public static class EtapeScenario
{
    public const int Bateau = 1;
    public const int Monde = 2;
    public const int Ile = 3;
    public const int Caverne = 4;
}
