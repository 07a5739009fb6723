/*
 * Handles the choice of a gift to dig for and the giving up of the one in progress. OpenGift sends
 * a gift by its status either to its own panel or to AfficherCadeau, which asks for the choice,
 * tells how much money is missing, or offers to cancel the current gift. Requests raise an overlay
 * and end in a callback that takes it down and changes the panel through SetState. Cancelling runs
 * through an offer, a check of the gems and a confirmation before the request leaves.
 */
namespace MarvoZindo.Game.Treasure;

public sealed partial class vue_Caverne
{
    private const string ChoiceOverlay = "cavselect";
    private const string CancelOverlay = "cavannul";
    private const int AlreadyChosen = 736;
    private const int PiggyBankShort = 737;
    private const int CancelOffer = 738;
    private const int CancelForGems = 739;

    /// <summary>
    /// The position last asked for, kept because the result handed to DoAfficheCadeauSelect carries
    /// no position and the message on a short piggy bank needs one.
    /// </summary>
    private static int CadeauChoix;

    /// <summary>The place in the catalogue of the gift that <see cref="CaverneEnCours"/> shows.</summary>
    public static int CadeauEnCours { get; private set; }

    /// <summary>What a gift's button does, in the catalogue or on its banner.</summary>
    public static void OpenGift(ModelCadeauCaverne gift)
    {
        if (gift.statusGain < 0)
            AfficherCadeau(gift.position);
        else
            AfficherCadeauGagne(gift.position);
    }

    /// <summary>Chooses or reopens a gift, or offers to give up the one in progress for it.</summary>
    public static void AfficherCadeau(int position)
    {
        if (!HasInstance)
            return;

        // With no gift in progress, or with the same one asked for again, the request goes out at
        // once and its result decides what is shown.
        if (ModelCaverne.CadeauSelect is not { } current || position == ModelCaverne.PositionSelect)
        {
            CadeauChoix = position;
            ScreenLoader.ShowOverlay(ChoiceOverlay);
            ActionsCaverne.ChoixCadeau(position, DoAfficheCadeauSelect);
            return;
        }

        // The cost of the current gift counts as money available, as the offer to cancel quotes it
        // as the sum for the piggy bank. With 3 in the bank and a current gift of 5, a gift of 8
        // leads to the offer, while one of 10 is reported as 2 short.
        float means = ModelJoueur.tirelireDollars + current.coutDeDeblocage;
        if (ModelCaverne.CadeauAt(position) is not { } wanted)
            return;
        if (means < wanted.coutDeDeblocage)
            ShowMissingAmount(position, means);
        else
            OfferToCancel(current);
    }

    public static void AfficherCadeauGagne(int position)
    {
        // The position is set before SetState, which shows the panel at once, even when that panel
        // is already the current one.
        CadeauEnCours = position;
        Instance?.SetState(EtatCaverne.Cadeau_select);
    }

    private static void DoAfficheCadeauSelect(ResultatChoixCadeau r)
    {
        if (Instance is null)
            return;

        ScreenLoader.HideOverlay(ChoiceOverlay);
        switch (r)
        {
            case ResultatChoixCadeau.pas_assez_tirelire:
                // Only the piggy bank counts here, since this request is not sent while a
                // different gift is in progress.
                ShowMissingAmount(CadeauChoix, ModelJoueur.tirelireDollars);
                break;
            case ResultatChoixCadeau.cadeau_deja_choisi:
                AffichageInfos.AfficheMessage(ModelTexte.GetTexte(AlreadyChosen));
                break;
            case ResultatChoixCadeau.OK:
                CadeauEnCours = ModelCaverne.PositionSelect;
                Instance.SetState(EtatCaverne.Cadeau_select);
                break;
            default:
                ImpossibleState.EndGame(
                    $"ResultatChoixCadeau impossible {r}",
                    ListeErreurs.CAVERNE__CHOIX_CADEAU_INVALIDE
                );
                break;
        }
    }

    /// <summary>Tells how much the piggy bank lacks for a gift; nothing for a gift the catalogue does not reach.</summary>
    private static void ShowMissingAmount(int position, float means)
    {
        if (ModelCaverne.CadeauAt(position) is not { } wanted)
            return;
        string missing = Texte.FormatDollar(wanted.coutDeDeblocage - means);
        AfficherValiderEmail(ModelTexte.GetTexte(PiggyBankShort).Replace("{cout_deblocage_maquant}", missing));
    }

    /// <summary>
    /// The offer knows the current gift but not the wanted one: after a cancellation the cave opens
    /// again and the player has to choose there.
    /// </summary>
    private static void OfferToCancel(ModelCadeauCaverne current)
    {
        int rum = ModelCaverne.RecupRhumSurAnnulation;
        AfficherValiderEmail(
            ModelTexte
                .GetTexte(CancelOffer)
                .Replace("{tirelire}", Texte.FormatDollar(current.coutDeDeblocage))
                .Replace("{rhum}", rum > 0 ? $"+ {rum.ToSpacedString()}\u2009<sprite=5>" : ""),
            ModelTexte.GetTexte(CancelForGems).Replace("{nbgem}", ParamsCave.cout_annulation_cadeau.ToSpacedString()),
            AnnulerLeCadeauEnCours,
            btnVert: true
        );
    }

    private static void AnnulerLeCadeauEnCours()
    {
        // Holding exactly the price is enough. The result of the request can still report too few
        // gems, so AnnulerCadeauComplete answers that case as well.
        if (ModelJoueur.gem < ParamsCave.cout_annulation_cadeau)
            PasAssezGems(ParamsCave.cout_annulation_cadeau);
        else
            PopUpManager.AffichePopup(new Data_AnnulerCadeauValidation(DoAnnulerLeCadeauEnCours));
    }

    private static void DoAnnulerLeCadeauEnCours()
    {
        ScreenLoader.ShowOverlay(CancelOverlay);
        ActionsCaverne.AnnulerCadeau(AnnulerCadeauComplete);
    }

    private static void AnnulerCadeauComplete(ResultatAnnulerCadeau r)
    {
        ScreenLoader.HideOverlay(CancelOverlay);
        if (r == ResultatAnnulerCadeau.OK)
        {
            AfficherCaverne();
        }
        else if (r == ResultatAnnulerCadeau.pas_assez_de_gems)
        {
            PasAssezGems(ParamsCave.cout_annulation_cadeau);
        }
        else
        {
            string reason = r switch
            {
                ResultatAnnulerCadeau.pas_de_caverne => "PAS DE CAVERNE",
                ResultatAnnulerCadeau.pas_de_cadeau => "PAS DE CADEAU EN COURS",
                _ => $"RESULTAT INCONNU: {r}",
            };
            ImpossibleState.EndGame(reason, ListeErreurs.CAVERNE__ERREUR_ANULATION);
        }
    }
}
