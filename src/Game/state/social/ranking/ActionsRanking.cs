/*
 * Sends the contest's requests and holds some of them back. Afficher limits itself through
 * LastRecupRanking, which CheckFinConcours and the static reset put back to 0 so that the rankings
 * count as old again. When Afficher or AfficherLight sends nothing, it invokes OnComplete at once,
 * so a caller can continue from the callback either way.
 */
namespace MarvoZindo.Game.State;

/// <summary>The requests of the weekly contest.</summary>
public static class ActionsRanking
{
    private const int CacheSeconds = 120;

    static ActionsRanking() => StaticManager.AddResetStaticAction(ExpireCache);

    public static int LastRecupRanking { get; private set; }
    public static int GetTempsDepuisLastRecup => ModelPrincipal.GetTempsPasseFrom(LastRecupRanking);

    public static void Afficher(Action? OnComplete, bool force = false)
    {
        // At 119 seconds the rankings are kept, at 120 they are fetched. The force flag skips this
        // age test but not the EspaceSocialDispo test.
        if (!ModelJoueur.EspaceSocialDispo || (!force && GetTempsDepuisLastRecup < CacheSeconds))
        {
            OnComplete?.Invoke();
            return;
        }

        // Stamped before the reply arrives, so a second unforced call made while the request is
        // pending counts as recent and sends nothing.
        LastRecupRanking = ModelPrincipal.GetTimeStamp();
        ControllerExternalData.SendAction(new PHP_Ranking_Affiche { callback_empty = OnComplete });
    }

    /// <summary>Fetches only what the badges need, without the rankings.</summary>
    public static void AfficherLight(Action? OnComplete)
    {
        if (ModelJoueur.EspaceSocialDispo)
            ControllerExternalData.SendAction(new PHP_Ranking_InfoNotifs { callback_empty = OnComplete });
        else
            OnComplete?.Invoke();
    }

    public static void GetHistorique(Action? OnComplete) =>
        ControllerExternalData.SendAction(
            new PHP_Ranking_GetHistorique { lastWeekOnly = false, callback_empty = OnComplete }
        );

    public static void GetHistoLast(Action? OnComplete) =>
        ControllerExternalData.SendAction(
            new PHP_Ranking_GetHistorique { lastWeekOnly = true, callback_empty = OnComplete }
        );

    public static void CheckFinConcours(Action? OnComplete)
    {
        ExpireCache();
        ControllerExternalData.SendAction(new PHP_Ranking_FinConcours { callback_empty = OnComplete });
    }

    public static void ValiderAffichageGagnants()
    {
        // Cleared without waiting for the reply, so that ModelRanking.ConcoursAffiche no longer
        // holds from here on.
        ModelZindo.concours_affiche = 0;
        ControllerExternalData.SendAction(new PHP_Ranking_ValiderGagnants());
    }

    public static void CollecteAmi(Action? OnComplete)
    {
        // Collecting opens when the remaining time reaches 0. An earlier call goes to
        // ImpossibleState.EndGame and does not invoke OnComplete here, so callers must check the
        // time first.
        if (ModelPrincipal.GetTempsRestantTo(ModelRanking.NextCollecteAmis) <= 0)
            ControllerExternalData.SendAction(new PHP_Ranking_CollecteAmi { callback_empty = OnComplete });
        else
            ImpossibleState.EndGame(
                "[ActionRanking] CollecteAmi - impossible de collecter les gems amis pour l'instant",
                ListeErreurs.CONCOURS_AMI__HEURE_NON_ARRIVEE
            );
    }

    private static void ExpireCache() => LastRecupRanking = 0;
}
