/*
 * Sends the match-three requests and hands their answers back to the callers. A win, a loss or a
 * purchase drops the parked save, checks that the board and the service agree on the level, stores
 * the callback in a static slot and sends. Filled slots, the last level won or lost and pirate
 * mode make Sauve refuse, so the order of steps in each method decides what can still be saved.
 * When the levels disagree, the game ends and the callback is not called.
 */
namespace MarvoZindo.Game.State;

/// <summary>Every request of the match-three mode: level data, results, saves and purchases.</summary>
public static partial class ActionsZindo
{
    private const int NoLevel = -1;
    private const string AchatCoupOverlay = "achatcoup";
    private const string ReactivationOverlay = "reactivergain";

    private static Action? OnAfficheComplete;
    private static Action? OnGagneComplete;
    private static Action? OnPerduComplete;
    private static Action? OnAchatCoupComplete;
    private static Action<bool>? OnReactivationComplete;

    // A level that has just ended cannot be saved again until the board has been rebuilt for it.
    private static int LastLevelGagne = NoLevel;
    /// <summary>
    /// Gagne and Perdu each set their own mark and clear the other, so at most one level at a time
    /// is barred from saving.
    /// </summary>
    private static int LastLevelPerdu = NoLevel;

    static ActionsZindo() => StaticManager.AddResetStaticAction(ResetStatics);

    /// <summary>The points per cell before the last defeat, from which the loss animation counts down.</summary>
    public static int ptsCase { get; private set; }

    /// <summary>The offer granted by the last move purchase; null when it was refused.</summary>
    public static ModelAchatCoup? achat_coup_ok => FromServiceZindo.achat_coup_ok;

    public static void Affiche(Action? OnComplete)
    {
        ResetSaveWaiting();
        // Zeroes both counts by force, because a higher local count would survive an unforced
        // reading of the confirmed points.
        ModelZindo.SetConcoursPointServer(0, forceResetClient: true);
        OnAfficheComplete = OnComplete;
        new PHP_Zindo_Affiche().Send(() =>
        {
            MarkSaved();
            CallbackSlot.Answer(ref OnAfficheComplete);
        });
    }

    public static void Gagne(Action? OnComplete)
    {
        Hey.LogSTD("[ActionsZindo] Gagne", ModelTableaux.NivZindo, ModelZindo.zindo_niv);
        ResetSaveWaiting();
        if (!CheckLevel(nameof(Gagne)))
            return;

        // Marked before the request, so that no periodic save of this level follows its result,
        // even when the callback is null.
        LastLevelGagne = ModelZindo.zindo_niv;
        LastLevelPerdu = NoLevel;
        ModelJoueur.PartiesGagnees++;
        ModelZindo.PrepareSauve(tableaux_et_objectifs: false);
        OnGagneComplete = OnComplete;

        var save = NewSave(PHP_Zindo_Sauve.CAS_SAUVE.gagne);
        save.coups = ModelZindo.zindo_coups;
        save.coups_gagne = ModelZindo.zindo_coups_gagne;
        save.Send(() => CloseLevel(ref OnGagneComplete));
    }

    public static void Perdu(Action? OnComplete, bool force = false)
    {
        Hey.LogSTD($"[ActionsZindo] Perdu force:{force}", ModelTableaux.NivZindo, ModelZindo.zindo_niv);
        // Copied before the request, since reading contest data can replace the multiplier.
        ptsCase = ModelZindo.zindo_multiplicateur_de_point;
        ResetSaveWaiting();
        if (!CheckLevel(nameof(Perdu)))
            return;

        ModelZindo.PrepareSauve(tableaux_et_objectifs: false);
        OnPerduComplete = OnComplete;
        LastLevelPerdu = ModelZindo.zindo_niv;
        LastLevelGagne = NoLevel;

        var save = NewSave(force ? PHP_Zindo_Sauve.CAS_SAUVE.perdu_force : PHP_Zindo_Sauve.CAS_SAUVE.perdu);
        save.Send(() => CloseLevel(ref OnPerduComplete));
    }

    /// <summary>Buys the current offer of moves; the caller then reads <see cref="achat_coup_ok"/>.</summary>
    public static void AchatCoup(Action? OnComplete)
    {
        Hey.LogSTD("[ActionsZindo] AchatCoup", ModelTableaux.NivZindo, ModelZindo.zindo_niv);
        ResetSaveWaiting();
        if (!CheckLevel(nameof(AchatCoup)))
            return;

        ModelZindo.PrepareSauve(tableaux_et_objectifs: true);
        // Gems equal to the price are enough; having no current offer is refused like a lack of
        // gems.
        if (ModelZindo.param_achat_coup is not { } offer || ModelJoueur.gem < offer.prix)
        {
            // Cleared so that the caller, which reads achat_coup_ok next, does not take an earlier
            // offer for a success.
            FromServiceZindo.achat_coup_ok = null;
            OnComplete?.Invoke();
            return;
        }

        AttributionProvider.SendDepenseGem($"rachat_coup_{ModelZindo.nb_achat_coup}", offer.prix);
        // A callback stored here also makes Sauve refuse while the purchase is under way.
        OnAchatCoupComplete = OnComplete;
        var save = NewBoardSave();
        save.achat_coup = true;
        ScreenLoader.ShowOverlay(AchatCoupOverlay);
        save.Send(() =>
        {
            ScreenLoader.HideOverlay(AchatCoupOverlay);
            // A save parked in the meantime would describe the board from before the answer, so it
            // goes unsent.
            ResetSaveWaiting();
            MarkSaved();
            CallbackSlot.Answer(ref OnAchatCoupComplete);
        });
    }

    public static void StartModePirate(Action? onComplete)
    {
        if (ModelZindo.ModePirateEnCours)
            return;

        // Must come before ModePirateEnCours is set, as Sauve refuses in pirate mode. Forced, it
        // sends the board without waiting for the throttle.
        Sauve(null, force: true);
        ResetSaveWaiting();
        ModelZindo.ModePirateNBPieces = 0;
        ModelZindo.ModePirateGainPieces = 0;
        ModelZindo.ModePirateEnCours = true;
        if (!ModelZindo.ModePirateAppelDebut)
        {
            onComplete?.Invoke();
            return;
        }

        // The service is told once per request for it: the flag falls before the send, and later
        // pirate modes start without the call until it is raised again.
        ModelZindo.ModePirateAppelDebut = false;
        new PHP_Zindo_StartPirateMode().Send(onComplete);
    }

    public static void FinModePirate(Action? onComplete)
    {
        if (!ModelZindo.ModePirateEnCours)
            return;

        // Cleared before the request, so a second call does nothing and pirate mode stops blocking
        // saves without waiting for the answer.
        ModelZindo.ModePirateEnCours = false;
        new PHP_Zindo_StopPirateMode().Send(onComplete);
    }

    /// <summary>Lifts the suspension of the rum gain for gems, and answers whether the gain is active.</summary>
    public static void Reactiver(Action<bool>? OnComplete)
    {
        if (ModelZindo.IsGainRhumActif)
        {
            OnComplete?.Invoke(true);
            return;
        }

        // Read once, so the cost checked against the gems is also the one sent.
        var cost = ModelZindo.GetCoutReactivationGainRhum();
        if (ModelJoueur.gem < cost)
        {
            OnComplete?.Invoke(false);
            return;
        }

        ScreenLoader.ShowOverlay(ReactivationOverlay);
        OnReactivationComplete = OnComplete;
        new PHP_Zindo_Reactiver { cout_client = cost }.Send(ReactiverComplete);
    }

    public static void ValiderRewardVideo(Action? onComplete, bool vip) =>
        new PHP_Zindo_Video { vip = vip }.Send(onComplete);

    /// <summary>Reopens saving for a level that is played again.</summary>
    public static void ValiderNouveauNiv(int nivZindo)
    {
        if (nivZindo == LastLevelGagne)
            LastLevelGagne = NoLevel;
        if (nivZindo == LastLevelPerdu)
            LastLevelPerdu = NoLevel;
    }

    private static void ReactiverComplete()
    {
        ScreenLoader.HideOverlay(ReactivationOverlay);
        // Any result but "OK" is answered as a gain that is not active.
        CallbackSlot.Answer(ref OnReactivationComplete, FromServiceZindo.ResultatReactiver == "OK");
    }

    /// <summary>
    /// The shared end of a win and a loss. The slot comes by reference, so the static field itself
    /// is answered and not a copy. It is answered last, once the level's stored info and any parked
    /// save are gone.
    /// </summary>
    private static void CloseLevel(ref Action? onComplete)
    {
        PersistantInfoNiv.ResetInfos();
        ResetSaveWaiting();
        MarkSaved();
        CallbackSlot.Answer(ref onComplete);
    }

    /// <summary>Ends the game when the board shows another level than the one the service knows.</summary>
    private static bool CheckLevel(string action)
    {
        if (ModelTableaux.NivZindo == ModelZindo.zindo_niv)
            return true;

        ImpossibleState.EndGame(
            $"[ActionZindo] {action} : ERREUR MAUVAIS NIVEAU : {ModelTableaux.NivZindo} != {ModelZindo.zindo_niv}",
            ListeErreurs.ZINDO__MAUVAIS_NIVEAU
        );
        return false;
    }

    private static void ResetStatics()
    {
        OnAfficheComplete = OnGagneComplete = OnPerduComplete = OnAchatCoupComplete = null;
        LastLevelGagne = LastLevelPerdu = NoLevel;
        // Also removes the timer, which could otherwise send a save from before the reset.
        ResetSaveWaiting();
    }
}
