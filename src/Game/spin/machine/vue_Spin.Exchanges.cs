/*
 * Keeps the exchange and album buttons up to date and decides when a received-gift popup may
 * appear. MajEchanges and MajCollections turn model state into beckoning and badges. The blink
 * flag that MajEchanges stores is read again by BtnEchangesClicked to choose the page to open. Two
 * timestamps in PreferencesJoueur space out the blink and the popup, and each is renewed only when
 * its own reminder has been answered or shown.
 */
using static MarvoZindo.Game.Protocol.ModelPrincipal;

namespace MarvoZindo.Game.Spin;

public sealed partial class vue_Spin
{
    private const int AnyExchangePage = -1;
    private const int CardGiftsPage = 1;

    private bool ModeEchangeClignotant;

    private void MajEchanges()
    {
        ModeEchangeClignotant =
            ModelSpin.affiche_tuto == 0
            && GetTempsPasseFrom(PreferencesJoueur.LastNotifEchangeClignote) > ParamSpin.temps_min_echange_clignote
            && GetTempsRestantTo(ModelCollections.heure_prochain_don) <= 0
            && ModelCollections.GetCartesEchangeables().Count >= ParamSpin.nb_carte_echange_clignote;
        Beckon(BoutonEchanges, ModeEchangeClignotant);

        bool tokens = ModelEchangesJetons.HasJetonsNotif;
        int cards = ModelCollections.don_puzzle_en_attente;
        bool offer = ModelRachatPuzzle.NotifNouvelleOffre;
        // Any one reason is enough and they are not added up: three waiting cards still give 1,
        // and the badge is built to show no count.
        notifEchanges.SetNB(tokens || cards > 0 || offer ? 1 : 0);
        Hey.LogError(
            $"VUE SPIN NOTIFS HasJetonsNotif:{tokens} - don_puzzle_en_attente:{cards} - NotifNouvelleOffre:{offer}"
        );
    }

    private void MajCollections()
    {
        bool collectable = ModelCollections.HasPuzzleCollectable();
        Beckon(BoutonCollections, collectable);
        notifCollections.SetNB(collectable ? 1 : 0);
    }

    private void BtnEchangesClicked()
    {
        // A tap on a button that is not blinking leaves the blink delay as it was.
        if (ModeEchangeClignotant)
            PreferencesJoueur.LastNotifEchangeClignote = GetTimeStamp();
        EchangesEntreAmis(ModeEchangeClignotant ? CardGiftsPage : AnyExchangePage, UpdateVue);
    }

    private void VerifierEchanges(bool startvue)
    {
        if (ModelSpin.affiche_tuto != 0 || IsTuto)
            return;
        bool broke = ModelJoueur.jetons == 0;
        // Waiting tokens count only on entering the view or with none left, while waiting cards
        // count at any time.
        bool giftWaits =
            ((startvue || broke) && ModelEchangesJetons.HasJetonsNotif) || ModelCollections.don_puzzle_en_attente > 0;
        // Entering with no tokens skips the popup delay.
        bool due =
            (startvue && broke)
            || GetTempsPasseFrom(PreferencesJoueur.LastPopupCadeau) >= ParamSpin.temps_min_echange_popup;
        if (!giftWaits || !due)
            return;

        PreferencesJoueur.LastPopupCadeau = GetTimeStamp();
        PopUpManager.AffichePopup(
            new AbsPopupData(PopUpManager.typePopUps.CadeauRecu)
            {
                AfficherParticules = true,
                OnClickBouton = () => EchangesEntreAmis(AnyExchangePage),
            }
        );
    }
}
