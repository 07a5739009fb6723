/*
 * Runs the chain of popups and tutorials that greets the player once the menu has started.
 * GestionPopupsLogin tries its steps in a fixed order and stops at the first that takes over. The
 * popups receive that same method as their close callback, so closing one starts a new pass from
 * the top, and flags keep a step from being offered twice. The boat, wheel and bonus tutorials do
 * not call back: they lead the player to a button or another scene. A pass in which every step
 * declines raises ReadyToShowPopups.
 */
namespace MarvoZindo.Game.Menu;

public sealed partial class vue_Menu
{
    private const int NewFeatureText = 759;
    /// <summary>
    /// The test is strict: with 600 elapsed the bonus tutorial still waits, with 601 it may begin.
    /// </summary>
    private const int SecondsBetweenTutorials = 600;
    private const int GuestWarningDay = 4;
    private const float BoatOfferPatience = 10;

    /// <summary>
    /// Static, so a new menu does not show the popup again; the instance flags below start afresh
    /// with each menu.
    /// </summary>
    private static bool hasPopupLikeThisSession;
    private static bool HasWarningGuestThisSession;

    private bool popupUGCWarn;
    private bool popupRelanceCadeau;

    /// <summary>The received gifts were shown: the chain re-enters from their popup, whatever gap it waits.</summary>
    private bool popupCadeauRecu;

    private bool popupBateauOK;
    private bool popupCouponOK;
    private bool popupAmiInscrit;
    private bool HasTutoRoue;
    private bool HasTutoMultibonus;

    /// <summary>A tutorial is running, and holds the side menu still.</summary>
    private bool HasTuto;

    /// <summary>The server time at which the wheel or the daily bonus tutorial last began.</summary>
    public static int HeureTutoRoue { get; set; }

    private static bool GiftsWaiting =>
        ModelEchangesJetons.HasJetonsNotif || ModelCollections.don_puzzle_en_attente > 0;

    /// <summary>Shows the first thing that waits for the player. Closing it comes back here for the next.</summary>
    private void GestionPopupsLogin()
    {
        // A close callback or the end of the boat offer wait can arrive after the menu was
        // destroyed.
        if (Destroyed)
            return;
        // The || operators stop at the first step that returns true, so the order is the priority
        // and the later conditions are not even read. A step that shows something must return
        // true, or the next one would open its own popup in the same pass.
        bool busy =
            TryAnnouncement()
            || TryOnce(
                ref popupUGCWarn,
                ModelJoueur.CompteUGC && ModelProfilSocial.etat_validation is >= 1 and <= 3,
                PopUpManager.typePopUps.ProfilSocial
            )
            || TryOnce(
                ref popupRelanceCadeau,
                ModelPrincipal.GainGemNotifRelanceCadeau > 0,
                PopUpManager.typePopUps.NotifRelanceCadeau
            )
            || TryBoatOffer()
            || TryBoatTutorial()
            || TryReceivedGifts()
            || TryWheelTutorial()
            || TryBonusTutorial()
            || TryOnce(ref hasPopupLikeThisSession, ModelPrincipal.AffichePopupLike, PopUpManager.typePopUps.Like)
            || TryOnce(
                ref HasWarningGuestThisSession,
                !ModelJoueur.CompteUGC && ModelJoueur.JourJoue >= GuestWarningDay,
                PopUpManager.typePopUps.GuestWarning
            )
            || TryOnce(
                ref popupCouponOK,
                ModelJoueur.CouponActif && !PreferencesJoueur.CouponVu,
                PopUpManager.typePopUps.Coupon
            )
            || TryFriendsWhoJoined();
        if (!busy)
            ReadyToShowPopups = true;
    }

    /// <summary>
    /// The flag is passed by reference so that one helper can serve both static and instance flags.
    /// A condition that is not due leaves the flag alone, so a later pass can still show the popup.
    /// </summary>
    private bool TryOnce(ref bool shown, bool due, PopUpManager.typePopUps popup)
    {
        if (shown || !due)
            return false;
        // Set before the popup opens: its closing runs the chain again, which would otherwise find
        // the same popup due and never get past it.
        shown = true;
        PopUpManager.AffichePopup(popup, onclose: GestionPopupsLogin);
        return true;
    }

    private bool TryAnnouncement()
    {
        // Ends only on null or on an unread message, so it relies on GetAnnonce moving on to
        // another message at each call. No flag is needed: closing an announcement comes back here
        // for the next one.
        while (ModelMessages.GetAnnonce() is { } message)
        {
            if (message.IsDejaLu())
                continue;
            PopUpManager.AffichePopup(new Data_PopupCRM(message) { OnClose = GestionPopupsLogin });
            return true;
        }
        return false;
    }

    /// <summary>
    /// Has three outcomes: an offer that is ready is shown, one still loading holds the chain while
    /// AwaitBoatOffer waits, and with neither the chain moves on. The last case sets no flag, so
    /// the next pass asks again.
    /// </summary>
    private bool TryBoatOffer()
    {
        if (popupBateauOK)
            return false;
        if (ModelPrincipal.MustAfficheOffreBateau)
        {
            popupBateauOK = true;
            ModelPrincipal.AfficherPopupOffreBateau(GestionPopupsLogin);
            return true;
        }
        if (!ModelPrincipal.IsOffreBateauLoading)
            return false;
        AwaitBoatOffer().Forget();
        return true;
    }

    /// <summary>
    /// Polls once a frame until loading ends or BoatOfferPatience is used up, then re-enters the
    /// chain itself, because TryBoatOffer returned true and stopped it.
    /// </summary>
    private async Task AwaitBoatOffer()
    {
        for (float waited = 0; ModelPrincipal.IsOffreBateauLoading && waited < BoatOfferPatience; waited += Clock.Delta)
            await Delay.NextFrame();
        // Stays false only when loading has ended with an offer to show, which the next pass then
        // opens. If the offer is still loading after 10 of waiting, the flag becomes true and the
        // chain goes on without it.
        popupBateauOK = !ModelPrincipal.MustAfficheOffreBateau || ModelPrincipal.IsOffreBateauLoading;
        GestionPopupsLogin();
    }

    /// <summary>
    /// Keeps no flag: as long as the scenario stays at this point, each pass stops here and the
    /// later steps are not reached. The way on is ChangeSceneMap, not the chain.
    /// </summary>
    private bool TryBoatTutorial()
    {
        bool due =
            ModelTresor.etape_scenario == 1
            && ModelTresor.num_etape_scenario == 0
            && ModelZindo.zindo_niv >= ParamsZindo.TutoBateauNivMin
            && ModelTresor.GetNbStepBateauComplete() == 0
            && ModelTresor.EtapeFaisable();
        if (due)
            FilleBravo.AfficheFilleBravo(
                this,
                ModelTexte.GetTexte(667),
                ModelTexte.GetTexte(668),
                ModelTexte.GetTexte(669),
                ChangeSceneMap
            );
        return due;
    }

    private bool TryReceivedGifts()
    {
        if (
            popupCadeauRecu
            || ModelSpin.affiche_tuto != 0
            || !GiftsWaiting
            || ModelPrincipal.GetTempsPasseFrom(PreferencesJoueur.LastPopupCadeau) < ParamSpin.temps_min_echange_popup
        )
            return false;
        // The flag stops a repeat in this menu, while the stored time spaces the popup out across
        // menus. Both are written before it opens, since its closing re-enters the chain.
        popupCadeauRecu = true;
        PreferencesJoueur.LastPopupCadeau = ModelPrincipal.GetTimeStamp();
        PopUpManager.AffichePopup(
            new AbsPopupData(PopUpManager.typePopUps.CadeauRecu)
            {
                OnClickBouton = () => EchangesEntreAmis(-1),
                AfficherParticules = true,
                OnClose = GestionPopupsLogin,
            }
        );
        return true;
    }

    private bool TryWheelTutorial()
    {
        if (!ModelRoue.Tuto || !WheelsReached || HasTutoRoue)
            return false;
        // Also read by TryBonusTutorial, so the two tutorials cannot both run in one menu.
        HasTutoRoue = true;
        Introduce(boutonRoues, "[VueMenu] AfficheTutoRoue");
        return true;
    }

    private bool TryBonusTutorial()
    {
        // HasTutoRoue covers this menu; the static HeureTutoRoue covers a tutorial begun in an
        // earlier one.
        if (
            !ModelInfosMultibonus.AfficheTuto
            || HasTutoMultibonus
            || HasTutoRoue
            || ModelPrincipal.GetTempsPasseFrom(HeureTutoRoue) <= SecondsBetweenTutorials
        )
            return false;
        HasTutoMultibonus = true;
        // Replaces the button's normal action for the tutorial's single press. The press must
        // release the side menu, the finger and the click restriction before the popup opens; the
        // popup's callback then puts AfficheMultibonus back.
        boutonMultibonus.action = () =>
        {
            HasTuto = false;
            TutoDoigt.HideDoigt();
            BoutonSprite.ClearAutoriseClic();
            HelperMultibonus.AffichePopupMultibonus(() => boutonMultibonus.action = AfficheMultibonus);
        };
        Introduce(boutonMultibonus, "[VueMenu] AfficheTutoMultibonus");
        return true;
    }

    /// <summary>The guide announces a new shortcut, then the finger points at it and nothing else answers.</summary>
    private void Introduce(BoutonSprite shortcut, string logLine)
    {
        // An open side menu would hide the only button that still answers.
        if (ouvert)
            AfficheMenu();
        // DoStartVue leaves the wheel button hidden while its tutorial is due, so the shortcut is
        // activated here before the row is laid out.
        shortcut.SetActive(true);
        PlaceShortcuts();
        // Stamped for either tutorial, so the delay tested by TryBonusTutorial also counts from
        // the bonus tutorial's own last start.
        HeureTutoRoue = ModelPrincipal.GetTimeStamp();
        HasTuto = true;
        TutoFille.AfficheTuto(
            ModelTexte.GetTexte(NewFeatureText),
            aGauche: true,
            filleSprite: true,
            () =>
            {
                Hey.LogSTD(logLine);
                TutoDoigt.AfficheDoigt(shortcut, cliquables: [shortcut]);
            }
        );
    }

    private bool TryFriendsWhoJoined()
    {
        if (!ModelJoueur.EspaceSocialDispo || popupAmiInscrit)
            return false;
        // Set whether or not a popup turns out to be needed, so the callback's next pass declines
        // here and can end the chain.
        popupAmiInscrit = true;
        PopUpAmiInscrit.AfficheSiBesoin(GestionPopupsLogin);
        return true;
    }
}
