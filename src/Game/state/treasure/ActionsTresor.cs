/*
 * Checks and sends the player's moves along the treasure road, and holds what its steps share: the
 * rum check, the input overlay, the rum report and the reset. Boat and world moves go out one by
 * one, and their callbacks wait in static slots until the reply brings a status. Island clicks and
 * cave moves are queued instead, and ForceCallAvancerIleEnAttente sends whichever queue belongs to
 * the current step.
 */
namespace MarvoZindo.Game.State;

/// <summary>The moves of the treasure road. Island clicks and cave moves apply at once and are sent in batches.</summary>
public static partial class ActionsTresor
{
    private const int ForwardStepService = 2;
    private const string AfficheOverlay = "afficheile";
    private const string MondeOverlay = "avancemonde";

    private static Action? OnAfficheIleComplete;
    private static Action<ResultatActionTresor>? OnAvancerBateauComplete;
    private static Action<ResultatActionTresor>? OnAvancerMondeComplete;

    /// <summary>
    /// Runs before the first use of the class, so the reset is registered before any state can
    /// build up.
    /// </summary>
    static ActionsTresor() => StaticManager.AddResetStaticAction(ResetStatics);

    private static bool CanPayMove => ModelJoueur.rhum >= ModelTresor.cout_explosion;

    public static void AfficheIle(Action? onComplete)
    {
        BlockInput(AfficheOverlay);
        OnAfficheIleComplete = onComplete;
        new PHP_Ile_Affiche().Send(() =>
        {
            CallbackSlot.Answer(ref OnAfficheIleComplete);
            ScreenLoader.HideOverlay(AfficheOverlay);
        });
    }

    /// <summary>Buys the boat part of that index, counted from 0.</summary>
    public static void AvancerBateau(int choix, Action<ResultatActionTresor>? onComplete)
    {
        // The price list is empty unless the boat is being built, so an index beyond it is refused
        // as a wrong step.
        if (ModelTresor.etape_scenario != EtapeScenario.Bateau || choix >= ModelTresor.cout_upgrade_bateau.Count)
        {
            onComplete?.Invoke(ResultatActionTresor.mauvaise_etape);
            return;
        }

        var cost = ModelTresor.cout_upgrade_bateau[choix];
        if (ModelJoueur.rhum < cost)
        {
            onComplete?.Invoke(ResultatActionTresor.pas_assez_rhum);
            return;
        }

        // Reported as the request leaves, and the player's rum is not lowered here, unlike for
        // island and cave purchases.
        ReportRumSpent("upgrade_bateau", cost);
        OnAvancerBateauComplete = onComplete;
        // The request counts parts from 1, so index 0 is sent as 1.
        new PHP_Ile_Std { demande = ForwardStepService, choix = choix + 1 }.Send(() =>
            CallbackSlot.Answer(ref OnAvancerBateauComplete, FromServiceTresor.LastStatusEtapeTresor)
        );
    }

    /// <summary>Pays the crossing to the next island of the world map.</summary>
    public static void AvancerMonde(Action<ResultatActionTresor>? onComplete)
    {
        if (ModelTresor.etape_scenario != EtapeScenario.Monde)
        {
            onComplete?.Invoke(ResultatActionTresor.mauvaise_etape);
            return;
        }
        if (!CanPayMove)
        {
            onComplete?.Invoke(ResultatActionTresor.pas_assez_rhum);
            return;
        }

        ReportRumSpent("avance_map", ModelTresor.cout_explosion);
        // Keeps a second click from paying again and replacing the callback before the reply
        // comes.
        BlockInput(MondeOverlay);
        OnAvancerMondeComplete = onComplete;
        new PHP_Ile_Std { demande = ForwardStepService }.Send(() =>
        {
            ScreenLoader.HideOverlay(MondeOverlay);
            CallbackSlot.Answer(ref OnAvancerMondeComplete, FromServiceTresor.LastStatusEtapeTresor);
        });
    }

    /// <summary>Sends the island clicks or the cave moves that are still waiting.</summary>
    public static void ForceCallAvancerIleEnAttente()
    {
        if (ModelTresor.etape_scenario != EtapeScenario.Caverne)
        {
            LancerActionAvancerIleEnAttente();
        }
        else if (MergeCaverneWaiting.Count > 0)
        {
            // Shown only when there are moves to send: the batch's reply is what hides it, and an
            // empty queue sends no batch.
            BlockInput(MergeOverlay);
            DoMergeCaverne();
        }
    }

    private static void BlockInput(string overlay) => ScreenLoader.ShowOverlay(transparent: true, overlay);

    private static void ReportRumSpent(string type, int amount)
    {
        // Free moves, such as island upgrades and tutorial items, add up to 0 and are not
        // reported.
        if (amount > 0)
            AttributionProvider.SendDepenseRhum(type, amount);
    }

    private static void ResetStatics()
    {
        OnAfficheIleComplete = OnMergeCaverneComplete = _answerFlushedPurchases = null;
        OnAvancerMondeComplete = OnAvancerIleComplete = OnAddItemCaverneComplete = null;
        ListeActionAvancerIleEnAttente = ListeActionAvancerIleEnAttenteRhumDepense = MergeCaverneRhumDepense = 0;
        MergeCaverneWaiting.Clear();
        // A batch flag left set would make DoMergeCaverne hold back later moves for a reply that
        // may not come.
        GetCycleCadeauWaiting = MergeCaverneEnCours = DoMergeCaverneWaiting = false;
    }
}
