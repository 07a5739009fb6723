namespace MarvoZindo.Game.State;

public static partial class ActionsTresor
{
    /// <summary>Left up after a click that waited for the service; the board hides it when its animation ends.</summary>
    public const string IleOverlay = "avancerile";

    private const float IslandBatchDelay = 2.5f;

    private static Action<ResultatActionTresor>? OnAvancerIleComplete;
    private static int ListeActionAvancerIleEnAttente;
    private static int ListeActionAvancerIleEnAttenteRhumDepense;

    /// <summary>One click on the buy button of the island's dynamite board or of the cave board.</summary>
    public static void AvancerIle(Action<ResultatActionTresor>? onComplete)
    {
        SetTimeout.Remove(LancerActionAvancerIleEnAttente);
        if (ModelTresor.etape_scenario == EtapeScenario.Caverne)
        {
            AddItemCaverne(onComplete);
            return;
        }

        var onIsland = ModelTresor.etape_scenario == EtapeScenario.Ile;
        var upgrade = ModelTresor.is_upgradable;
        if (!onIsland || !(upgrade || ModelTresor.is_complete || CanPayMove))
        {
            LancerActionAvancerIleEnAttente();
            onComplete?.Invoke(onIsland ? ResultatActionTresor.pas_assez_rhum : ResultatActionTresor.mauvaise_etape);
            return;
        }

        ListeActionAvancerIleEnAttente++;
        if (!upgrade)
            ListeActionAvancerIleEnAttenteRhumDepense += ModelTresor.cout_explosion;

        if (PrepareAvancerIle())
        {
            SetTimeout.AddUnscaled(LancerActionAvancerIleEnAttente, IslandBatchDelay);
            onComplete?.Invoke(upgrade ? ResultatActionTresor.upgrade_OK : ResultatActionTresor.OK);
            return;
        }

        // A long press speeds the game up, and the end of the stage must not play at that pace.
        Clock.Scale = 1;
        OnAvancerIleComplete = onComplete;
        LancerActionAvancerIleEnAttente();
    }

    /// <summary>Applies a click to the rows; false when only the service can tell its outcome.</summary>
    private static bool PrepareAvancerIle()
    {
        if (ModelTresor.is_complete || !(ModelTresor.is_upgradable ? MergeFullRow() : AddDynamite()))
            return false;

        ModelTresor.is_upgradable = HighestFullRowBelowTop() > 0;
        ModelTresor.is_complete = IsRowFull(ModelTresor.hauteur);
        return true;
    }

    private static bool MergeFullRow()
    {
        var row = HighestFullRowBelowTop();
        if (row < 1)
            return false;

        SetRow(row, 0);
        SetRow(row + 1, ModelTresor.Row(row + 1) + 1);
        return true;
    }

    private static bool AddDynamite()
    {
        if (IsRowFull(1))
            return false;

        SetRow(1, ModelTresor.Row(1) + 1);
        ModelJoueur.rhum -= ModelTresor.cout_explosion;
        return true;
    }

    /// <summary>The highest full row below the top one, or 0 for none; rows the grid lacks are empty.</summary>
    private static int HighestFullRowBelowTop()
    {
        var row = Math.Min(ModelTresor.hauteur - 1, ModelTresor.schema_etape.Count - 1);
        while (row > 0 && !IsRowFull(row))
            row--;
        return row;
    }

    private static bool IsRowFull(int row) => ModelTresor.Row(row) >= ModelTresor.largeur;

    /// <summary>Writes a row's count, first giving the grid the empty rows it lacks below it.</summary>
    private static void SetRow(int row, int dynamites)
    {
        while (ModelTresor.schema_etape.Count <= row)
            ModelTresor.schema_etape.Add(0);
        ModelTresor.schema_etape[row] = dynamites;
    }

    private static void LancerActionAvancerIleEnAttente()
    {
        SetTimeout.Remove(LancerActionAvancerIleEnAttente);
        if (ListeActionAvancerIleEnAttente == 0)
            return;

        BlockInput(IleOverlay);
        var (clicks, rum) = (ListeActionAvancerIleEnAttente, ListeActionAvancerIleEnAttenteRhumDepense);
        ListeActionAvancerIleEnAttente = ListeActionAvancerIleEnAttenteRhumDepense = 0;
        new PHP_Ile_Std { demande = ForwardStepService, nb_clic = clicks }.Send(() =>
        {
            ReportRumSpent("avance_tresor", rum);
            if (OnAvancerIleComplete is null)
                ScreenLoader.HideOverlay(IleOverlay);
            else
                CallbackSlot.Answer(ref OnAvancerIleComplete, FromServiceTresor.LastStatusEtapeTresor);
        });
    }
}
