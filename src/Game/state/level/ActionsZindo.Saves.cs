/*
 * Saves the level in progress without flooding the service. Sauve builds a save and parks it in
 * ActionSauveEnattente; DoSendSauve empties that slot and sends the save, at once or from a timer.
 * At most one save is parked, and a newer one replaces it, so the latest state goes out. LastSave
 * drives the throttle. Winning, losing and buying moves drop the parked save before they send
 * their own.
 */
namespace MarvoZindo.Game.State;

public static partial class ActionsZindo
{
    /// <summary>With this many unconfirmed cells, a save no longer waits for the throttle.</summary>
    private const int MaxUnsavedCells = 200;

    private static PHP_Zindo_Sauve? ActionSauveEnattente;
    private static int LastSave;

    /// <summary>The least number of seconds between two periodic saves.</summary>
    public static int TSave { get; set; } = 15;

    public static bool HasSauveEnAttente => ActionSauveEnattente is not null;

    /// <summary>
    /// The callback slots double as flags: a filled one means that a win, a loss or a purchase
    /// still awaits its answer. The last two tests keep a late save from following the result of a
    /// level that has ended.
    /// </summary>
    private static bool CanSave =>
        OnGagneComplete is null
        && OnPerduComplete is null
        && OnAchatCoupComplete is null
        && !ModelZindo.ModePirateEnCours
        && vue_Zindo.HasInstance
        && Tableau.HasInstance
        && ModelZindo.zindo_niv == ModelTableaux.NivZindo
        && ModelZindo.zindo_niv != LastLevelGagne
        && ModelZindo.zindo_niv != LastLevelPerdu;

    /// <summary>
    /// Saves the level in progress: at once when forced or for a rum step, else when the throttle allows.
    /// Only a forced save, or a refused one, calls back.
    /// </summary>
    public static void Sauve(Action? OnComplete = null, bool force = false, bool nextStepRhum = false)
    {
        Hey.LogSTD("[ActionsZindo] Sauve");
        if (!CanSave)
        {
            LogRefusedSave();
            OnComplete?.Invoke();
            return;
        }

        Hey.LogSTD("[ActionsZindo] DoSauve");
        ResetSaveWaiting();
        ModelZindo.PrepareSauve(tableaux_et_objectifs: true);
        var save = ActionSauveEnattente = NewBoardSave();
        save.coups = ModelZindo.zindo_coups;
        // Only a forced save calls back from here, as a throttled one may be replaced and never
        // sent.
        save.callback_empty = () =>
        {
            MarkSaved();
            if (force)
                OnComplete?.Invoke();
        };

        if (force || nextStepRhum)
        {
            save.GainObjectifPossible = OnComplete is not null;
            DoSendSauve();
            // The save took its copy of the rum gain when it was built, so the step is subtracted
            // only now: with 120 reached and a step of 100, the save carries 120 and 20 stay.
            if (nextStepRhum)
                ModelZindo.gain_rhum_objectif_accompli -= ModelZindo.gain_rhum_objectif_valeur;
            return;
        }

        // Counted from the last save and not from this call, so frequent calls do not push the
        // send back: 10 seconds after a save, with TSave at 15, the wait is 5.
        var wait = TSave - ModelPrincipal.GetTempsPasseFrom(LastSave);
        if (wait <= 0 || ModelZindo.delta_cases >= MaxUnsavedCells)
            DoSendSauve();
        else
            SetTimeout.AddUnscaled(DoSendSauve, wait);
    }

    /// <summary>Sends the parked save now, if there is one.</summary>
    public static void SendSauveWaiting() => DoSendSauve();

    /// <summary>Drops the parked save unsent.</summary>
    public static void ResetSaveWaiting()
    {
        SetTimeout.Remove(DoSendSauve);
        ActionSauveEnattente = null;
    }

    private static void DoSendSauve()
    {
        var save = ActionSauveEnattente;
        // Emptied before the send, so neither the timer nor a second call sends the same save
        // twice. A save whose level is no longer the board's is then dropped.
        ResetSaveWaiting();
        if (save is null || save.niv != ModelTableaux.NivZindo)
            return;

        Hey.LogSTD("[ActionsZindo] DoSendSauve", ModelZindo.cases_casses);
        MarkSaved();
        ControllerExternalData.SendAction(save);
    }

    private static void MarkSaved() => LastSave = ModelPrincipal.GetTimeStamp();

    private static PHP_Zindo_Sauve NewSave(PHP_Zindo_Sauve.CAS_SAUVE cas) =>
        new()
        {
            cas = cas,
            niv = ModelZindo.zindo_niv,
            gain_rhum_objectif = ModelZindo.gain_rhum_objectif_accompli,
        };

    private static PHP_Zindo_Sauve NewBoardSave()
    {
        var save = NewSave(PHP_Zindo_Sauve.CAS_SAUVE.en_cours);
        save.tableau = ModelZindo.zindo_tableau;
        save.objectif = ModelZindo.zindo_objectif;
        return save;
    }

    private static void LogRefusedSave() =>
        Hey.LogSTD(
            $"[ActionsZindo] Sauve CANCELED OnGagneComplete:{OnGagneComplete is not null}",
            $"OnPerduComplete:{OnPerduComplete is not null}",
            $"OnAchatCoupComplete:{OnAchatCoupComplete is not null}",
            $"ModePirateEnCours:{ModelZindo.ModePirateEnCours}",
            $"vue_Zindo:{vue_Zindo.HasInstance}",
            $"Tableau:{Tableau.HasInstance}",
            $"NivZindo:{ModelTableaux.NivZindo}",
            $"zindo_niv:{ModelZindo.zindo_niv}",
            $"LastLevelGagne:{LastLevelGagne}",
            $"LastLevelPerdu:{LastLevelPerdu}"
        );
}
