namespace MarvoZindo.Game.Treasure;

// TODO: the tokens stand at TreasureIslandPlan.Stages.
public sealed partial class GestionCarteBombeurs(TreasureIsland treasureIsland) : Component
{
    public TreasureIsland treasureIsland { get; } = treasureIsland;

    public void SetEtatActuel(int EtapeActuelle) { }

    public void MasquerEtapeActu(int etape) { }

    public void ChangementEtape(int etape, Action OnComplete) { }

    public void HideFleche() { }

    public void PrepareAnimeApparition() { }

    public int DissipationNuages() => 0;

    public Task AnimeApparition() => Task.CompletedTask;

    public Task AnimeApparitionSuite() => Task.CompletedTask;

    public void ShowNuages() { }

    public void HideNuages() { }
}
