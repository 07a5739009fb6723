/*
 * Runs the blast that follows a merge of two top sticks. LightFuse raises the flags, the next
 * SetterLeTableauActuel sees animEnAttente and starts BlastRock, and that routine plays the show,
 * then holds until attenteServeur is false. It ends either in the finale or in a redraw that gives
 * the board back to the player.
 */
namespace MarvoZindo.Game.Treasure;

public sealed partial class TableauCaverne
{
    public const string FinaleOverlay = "anime_fusion_finale";

    private const string WaitOverlay = "anime_fusion_attente";
    private const int Kaboom = 13104;

    private bool animEnAttente;
    private bool derniereEtape;
    private bool blasting;

    /// <summary>A merge of two top sticks has not been answered yet.</summary>
    public bool attenteServeur { get; set; }

    /// <summary>Two top sticks have met: the next redraw blasts a rock.</summary>
    public void LightFuse()
    {
        // Whoever handles the answer has to set attenteServeur back to false, or BlastRock waits
        // on.
        attenteServeur = animEnAttente = true;
        // With 8 rocks in all and 7 broken, the one about to go is the last.
        derniereEtape = ModelTresor.CasesTotal == ModelTresor.CasesCasse + 1;
    }

    private IEnumerator<Wait> BlastRock()
    {
        // While blasting is true, MiseAJourBouton keeps the buy button off, whatever redraws the
        // board.
        sgCadeau.Enabled = blasting = true;
        OfferPurchase(false);
        transformAnimGain.SetActive(true);
        textNumTR.Scaled(0.5f).At(0, -0.8f);
        textNum.Text = ModelTexte.GetTexte(Kaboom);
        textNum.FadeTo(1, 0.05f);
        overlayAnimGain.SetActive(true);
        overlayAnimGain.FadeTo(0.6f, 0.1f);
        yield return Wait.Seconds(0.2f);

        textNumTR.SetActive(true);
        SFXManager.PlayFX(SFXManager.CommonSFX.AfficheDynamiteFinal);
        if (derniereEtape)
            SFXManager.PlayFX(SFXManager.CommonSFX.UpgradeBombeur);
        new Sequence(textNumTR)
            .Append(textNumTR.ScaleTo(1.4f, 0.1f))
            .Append(textNumTR.ScaleTo(1.2f, 0.1f))
            .Append(textNumTR.ScaleTo(2.6f, 0.9f));
        textNum.FadeTo(0, 0.15f).After(1);
        textNumTR.LocalMoveYTo(-0.05f, 0.9f).After(0.3f).Then(() => textNumTR.SetActive(false));
        yield return Wait.Seconds(2);

        // The wait overlay shows up only if the answer is still out after the 2.2 seconds of
        // animation.
        if (attenteServeur)
        {
            ScreenLoader.ShowOverlay(WaitOverlay);
            yield return Wait.Until(() => !attenteServeur);
            ScreenLoader.HideOverlay(WaitOverlay);
        }

        sgCadeau.Enabled = false;
        // The last rock leaves with blasting still true and the veil still up; Init resets both.
        if (derniereEtape)
        {
            ScreenLoader.ShowOverlay(transparent: true, FinaleOverlay, logoTransparent: true);
            derniereEtape = false;
            FinAction();
            OnCompleteCaverne?.Invoke();
            yield break;
        }

        // Has to come before the redraw, which ends in MiseAJourBouton and would otherwise refuse
        // the purchase.
        blasting = false;
        FinAction();
        SetterLeTableauActuel();
        transformAnimGain.SetActive(false);
        overlayAnimGain
            .FadeTo(0.2f, 0.1f)
            .Then(() =>
            {
                dragController.Enabled = true;
                overlayAnimGain.SetActive(false);
            });
    }
}
