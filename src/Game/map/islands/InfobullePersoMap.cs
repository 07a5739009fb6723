/*
 * Runs the talk with an islander as a chain of callbacks. Init picks a text by whether the island
 * is paid for; once typed, it leads to OfferToBuy or OfferToContinue. Buy shrinks the bubble and
 * hands AchatAvanceBateauOK to ActionsTresor.AvancerMonde; a good result regrows the bubble with
 * the second text and the continue button. Finish then reports true to the owner, or false when
 * the rum falls short.
 */
namespace MarvoZindo.Game.Map;

/// <summary>An islander's speech bubble: it asks for rum, pays for the advance, and sends the player on.</summary>
public sealed partial class InfobullePersoMap : Component
{
    private const string PurchaseOverlay = "avancebato";
    private const float PopTime = 0.2f;

    private int numIle;
    private Action<bool>? OnComplete;
    private Action? OnAchatComplete;
    private Action? OnTxt1Complete;
    private AsyncToken? tokenApparition;

    /// <summary>Seconds for each typed character.</summary>
    public float vitesseTexte { get; init; } = 0.2f;
    public float delaiTexte { get; init; } = 1;

    /// <summary>
    /// With num_etape_scenario at 3, islands 0 to 2 are paid; past EtapeScenario.Monde, any island
    /// is.
    /// </summary>
    public static bool IsPaid(int island) =>
        island < ModelTresor.num_etape_scenario || ModelTresor.etape_scenario > EtapeScenario.Monde;

    /// <summary>The first island is a lesson: a player who can pay for it must.</summary>
    public static bool MayDecline(int island) => island != 0 || !ModelTresor.EtapeFaisable();

    public void Init(int no_ile, Action<bool>? onComplete, Action? onAchatComplete, Action? onTxt1Complete)
    {
        (numIle, OnComplete, OnAchatComplete, OnTxt1Complete) = (no_ile, onComplete, onAchatComplete, onTxt1Complete);
        // Both buttons start at scale 0 because Offer grows them back to ButtonScale.
        BoutonAchat.Scaled(0).Hidden();
        BoutonContinuer.Scaled(0).Hidden();
        // With no one to report to, the bubble types nothing and offers nothing.
        if (onComplete == null)
            return;

        texteBoutonAchat.Text =
            $"<material=\"BubCyrilic SDF Boutique_rhum\"><sprite=5>\u2009{ModelTresor.cout_explosion.ToSpacedString()}";
        texteBoutonContinuer.Text = ModelTexte.GetTexte(ModelTexte.AVANCE_ILE_BOUTON[numIle]);
        VueBoutiqueGems.DisableHUDBoutons();

        bool paid = IsPaid(numIle);
        BoutonSprite.AutoriseClicOn(paid ? BoutonContinuer : BoutonAchat);
        if (paid)
            Type(ModelTexte.AVANCE_ILES_SUITE, OfferToContinue);
        else
            Type(ModelTexte.AVANCE_ILES, OfferToBuy);
    }

    public void AchatAvanceBateauOK(ResultatActionTresor result)
    {
        // The counters and the overlay lie outside the bubble, so they are settled even if it has
        // gone meanwhile.
        PopUpManager.MajCompteurs();
        ScreenLoader.HideOverlay(PurchaseOverlay);
        if (!IsAlive)
            return;
        switch (result)
        {
            case ResultatActionTresor.OK or ResultatActionTresor.finEtape_OK:
                BoutonSprite.AutoriseClicOn(BoutonContinuer);
                // Buy left the scale at 0, so the bubble has to grow before it types.
                this.ScaleTo(1, PopTime).Ease(OutBack).Then(() => Type(ModelTexte.AVANCE_ILES_SUITE, OfferToContinue));
                break;
            case ResultatActionTresor.pas_assez_rhum:
                Finish(success: false);
                break;
            default:
                string message = $"Achat avance bateau mauvais retour {result}";
                Log.Exception(new MyException(message));
                ComportementErreurs.ResetGameFromError(message, ListeErreurs.CARTE__MAUVAIS_RETOUR);
                break;
        }
    }

    protected override void OnDisable()
    {
        // Stops a text still being typed, so it can't go on in a disabled bubble.
        tokenApparition?.StopAction();
        tokenApparition = null;
    }

    private static void Offer(BoutonSprite button, Action action)
    {
        SFXMapManager.StopPerso();
        // The action removes itself before it runs, so a second tap can't pay or finish twice.
        button.action = () =>
        {
            button.action = null;
            action();
        };
        button.SetActive(true);
        button.ScaleTo(ButtonScale, PopTime).Ease(OutBack);
    }

    private void Type(int[] table, Action onTyped)
    {
        texte.Text = "";
        string text = ModelTexte.GetTexte(table[numIle]);
        tokenApparition = Texte.ShowTextCharByChar(texte, text, vitesseTexte, delaiTexte, onTyped, skipOnClick: false);
    }

    private void OfferToBuy()
    {
        if (MayDecline(numIle))
        {
            // Where the island may be declined, the owner gets its callback and the HUD buttons
            // return; otherwise they stay off.
            OnTxt1Complete?.Invoke();
            VueBoutiqueGems.EnableHUDBoutons();
        }
        BoutonSprite.ClearAutoriseClic();
        Offer(BoutonAchat, Buy);
    }

    private void OfferToContinue() =>
        Offer(
            BoutonContinuer,
            () =>
            {
                BoutonSprite.ClearAutoriseClic();
                Finish(success: true);
            }
        );

    private void Buy()
    {
        VueBoutiqueGems.DisableHUDBoutons();
        OnAchatComplete?.Invoke();
        OnAchatComplete = null;
        ScreenLoader.ShowOverlay(transparent: true, PurchaseOverlay);
        this.ScaleTo(0, PopTime)
            .Ease(InBack)
            .Then(() =>
            {
                // Cleared while the scale is 0, so the old text and button don't show when the
                // bubble regrows.
                texte.Text = "";
                BoutonAchat.SetActive(false);
                ActionsTresor.AvancerMonde(AchatAvanceBateauOK);
            });
    }

    /// <summary>
    /// Clears OnComplete before the call, so one Init reports at most once, even if the callback
    /// comes back here.
    /// </summary>
    private void Finish(bool success)
    {
        (Action<bool>? report, OnComplete) = (OnComplete, null);
        report?.Invoke(success);
    }
}
