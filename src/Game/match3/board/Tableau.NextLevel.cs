/*
 * Decides what the player sees between two levels, and restarts the board after a win, a defeat or
 * a purchase of moves. FollowUpWin goes down an ordered list of news and passes playOn to most of
 * the screens, so that closing them starts the next level. Both restarts run as routines that call
 * InitTableau and then CommencerZindo. Bought moves return to the current board through the
 * running state. The static entry points do nothing without a board.
 */
namespace MarvoZindo.Game.Match3;

// What comes after a win, a defeat or a purchase of moves.
public sealed partial class Tableau
{
    /// <summary>
    /// Text ids for the guide's speech about the boat.
    /// </summary>
    private const int BoatLessonTitle = 667;
    private const int BoatLessonSpeech = 668;
    private const int BoatLessonButton = 669;

    /// <summary>Moves were just bought: the turn that follows is not the player's, so nothing reacts to it.</summary>
    private bool aAcheterCoups;

    /// <summary>
    /// Due only at the very start of the scenario, with no boat step complete, and once a step can
    /// be done.
    /// </summary>
    public static bool IsBoatLessonDue =>
        ModelTresor.etape_scenario == 1
        && ModelTresor.num_etape_scenario == 0
        && ModelZindo.zindo_niv >= ParamsZindo.TutoBateauNivMin
        && ModelTresor.GetNbStepBateauComplete() == 0
        && ModelTresor.EtapeFaisable();

    /// <summary>
    /// The minimum time between two notices is measured from the timestamp that FollowUpWin saves.
    /// </summary>
    private static bool IsUpgradeNoticeDue =>
        ModelTresor.num_etape_tresor > 0
        && FromServiceZindo.AfficherPopupTresor
        && ModelPrincipal.GetTempsPasseFrom(PreferencesJoueur.LastPopupTresor)
            >= ParamsZindo.TempsMinEntreDeuxPopupTresor;

    /// <summary>
    /// Due when the tokens have reached their maximum, so this news comes with a shortcut to the
    /// spin scene.
    /// </summary>
    private static bool IsFullTokensNoticeDue =>
        ModelTresor.etape_scenario >= 2
        && ModelSpin.affiche_tuto == 0
        && ModelJoueur.jetons >= ParamSpin.MAX_JETONS
        && ModelPrincipal.GetTempsPasseFrom(PreferencesJoueur.LastPopupSpin) >= ParamsZindo.TempsMinEntreDeuxPopupSpin;

    /// <summary>Starts the level after the one just won.</summary>
    public static void TirageRoueFiniApresGainNiveau() => instance?.StartRoutine(instance.LancerNextZindo());

    /// <summary>Starts again after a defeat.</summary>
    public static void RefaisPeterApresBatoZelvi() => instance?.StartRoutine(instance.DorefaispeterDravo());

    public static void DoRachatCoup()
    {
        // Set before the effect starts, since the turn that the effect launches relies on it.
        instance?.aAcheterCoups = true;
        instance?.RachatCoup();
    }

    /// <summary>Offers the moves again once the gem shop has closed.</summary>
    public static void FermetureBoutiqueAchatCoup()
    {
        // With moves in hand there is nothing left to offer.
        if (!HasInstance || vue_Zindo.Moves > 0)
            return;

        Hey.LogSTD("[Tableau] FermetureBoutiqueAchatCoup plus de coups -> perdu");
        vue_Zindo.StartRachatCoup();
        ShowPopup(new Data_RachatCoupGems());
    }

    /// <summary>
    /// Closing this lesson leads to the map, not to the next level.
    /// </summary>
    public void ShowBoatLesson() =>
        ShowGuide(BoatLessonTitle, BoatLessonSpeech, BoatLessonButton, Abs_vue.ChangeSceneMap);

    public void ChangementRoueCompleteAvantTirageWin()
    {
        // The next level starts as the callback of the wheel, not from here.
        GestionsRouesSpin.ModeRouePrete(TirageRoueFiniApresGainNiveau);
        vue_Zindo.MajDatasTop();
    }

    /// <summary>Shows the first piece of news that is due, if any, before the next level.</summary>
    private void FollowUpWin()
    {
        // The order of the tests is the priority: one piece of news at most is shown per win, and
        // the others wait for a later one.
        Action playOn = TirageRoueFiniApresGainNiveau;
        if (vue_Zindo.ChangeNiveau())
        {
            vue_Zindo.SetChangementNiv();
            vue_Zindo.ActivateNiveau(true, playOn);
        }
        else if (IsBoatLessonDue)
            ShowBoatLesson();
        else if (IsUpgradeNoticeDue)
        {
            // Saved before the popup opens, so the delay counts from its display and not from its
            // closing.
            PreferencesJoueur.LastPopupTresor = ModelPrincipal.GetTimeStamp();
            ShowPopup(new Data_AmeliorationDispo(FromServiceZindo.ForcePopupTresor, Abs_vue.ChangeSceneMap, playOn));
        }
        else if (vue_Zindo.AfficheTutoMultibonus())
            return;
        else if (ModelInfosMultibonus.HasRecolteEnAttente())
            HelperMultibonus.AffichePopupMultibonus(playOn);
        else if (IsFullTokensNoticeDue)
        {
            PreferencesJoueur.LastPopupSpin = ModelPrincipal.GetTimeStamp();
            ShowPopup(
                new AbsPopupData(PopUpManager.typePopUps.JetonsMax)
                {
                    OnClose = playOn,
                    OnClickBouton = Abs_vue.ChangeSceneSpin,
                    AfficherParticules = true,
                }
            );
        }
        else
            playOn();
    }

    /// <summary>
    /// Leaves half a second between InitTableau and the launch; the request for a rating comes 1.5
    /// seconds after that, over the new level.
    /// </summary>
    private IEnumerator<Wait> LancerNextZindo()
    {
        vue_Zindo.Instance?.InitTableau();
        yield return Wait.Seconds(0.5f);
        CommencerZindo();
        yield return Wait.Seconds(1.5f);
        if (ModelPrincipal.must_show_popup_rating)
            ComportementsPlateforme.AffichePopupRating(false);
    }

    private IEnumerator<Wait> DorefaispeterDravo()
    {
        // Here the pause comes before InitTableau, and the launch follows at once.
        yield return Wait.Seconds(0.75f);
        vue_Zindo.Instance?.InitTableau();
        CommencerZindo();
    }

    /// <summary>
    /// Entering the running state, instead of the playable one, lets the board settle through a
    /// normal turn before the player taps.
    /// </summary>
    private void RachatCoup() => vue_Zindo.RachatCoupsEffect(() => PasseEnEtat(EtatDeJeu.encours));
}
