/*
 * Runs the closing screen of the cash mode from a Data_GainCashMode and refuses to open with other
 * data. InitialiserPopup fills the texts and picks the win or loss branch by the clamped coin
 * count. A win hands over to a routine that lands the cushions one at a time, then chains into
 * AfficherGain and Celebrate, which finally shows the button. A loss shows the button at once.
 * Both ways end in RecolterGain, which passes the result on and closes.
 */
using static MarvoZindo.Game.App.ModelTexte;
using static MarvoZindo.Game.Match3.SFXZindoManager;

namespace MarvoZindo.Game.Menu;

/// <summary>The end of the cash mode: one piggy on a cushion for each coin caught, then the money, or else the loss.</summary>
[Template("Popups/PopUpGain")]
public sealed partial class PopUpGain : Abs_PopUp
{
    private const float ButtonScale = 0.3f;

    private int nbCochonrecolter;
    private Action<Node?>? onClickCollecter;
    private Node? posGain;

    public override bool InitialiserPopup()
    {
        if (Datas is not Data_GainCashMode gain)
            return false;
        Accept(PopUpManager.typePopUps.Gain, y: 0);
        // Clamped because the count picks how many cushions land: with 5 cushions, 7 coins land 5,
        // and zero or less counts as a loss.
        nbCochonrecolter = Math.Clamp(gain.nbCochonRecolte, 0, CochonCoussins.Length);
        bool won = nbCochonrecolter > 0;
        ParentGagner.SetActive(won);
        ParentPerdu.SetActive(!won);

        Titre.Text = GetTexte(won ? 334 : 335);
        TxtPerdu.Text = GetTexte(337);
        TxtGain.Text = GetTexte(ModelPrincipal.ReviewZindo ? 716 : 336);
        TexteGain.Text = gain.TexteGain;
        TxtBouton.Text = GetTexte(338);
        Array.ForEach(CochonCoussins, cushion => cushion.Gain.Text = gain.GainCochon);

        onClickCollecter = gain.onClick;
        Bouton_Close.SetActive(!won);
        Bouton_Close.action = RecolterGain;
        Node.SetScale(ResolutionUtils.FitScale(6.47f));
        base.InitialiserPopup();
        if (won)
            StartRoutine(AfficherCochonCoussin());
        else
            PlayFX(ZindoSFX.Perdu);
        return true;
    }

    /// <summary>
    /// With 3 piggies, the gain appears after 0.7 + 3 × 0.3 + 0.3 = 1.9 seconds.
    /// </summary>
    private IEnumerator<Wait> AfficherCochonCoussin()
    {
        yield return Wait.Seconds(0.7f);
        foreach (PiggyCushion cushion in CochonCoussins.Take(nbCochonrecolter))
        {
            cushion.Land();
            yield return Wait.Seconds(0.3f);
        }
        cochon.Play("tirelire_cochonLoop");
        yield return Wait.Seconds(0.3f);
        AfficherGain();
    }

    private void AfficherGain()
    {
        Bouton_Close.Node.SetScale(0);
        Bouton_Close.SetBaseScale(ButtonScale);
        ParentGain.SetScale(2.19f);
        ParentGain.SetActive(true);
        ParentGain.ScaleTo(1, 0.2f).Ease(OutBack).Then(Celebrate);
    }

    private void Celebrate()
    {
        PlayFX(ZindoSFX.CashModePopUpGain);
        billet.SetActive(!ModelPrincipal.ReviewZindo);
        Confettis.SetActive(true);
        explosionGain.SetActive(true);
        Bouton_Close.SetActive(true);
        Bouton_Close.ScaleTo(ButtonScale, 0.2f).Ease(OutBack);
        // Set only here, so after a loss the callback receives null as its start position.
        posGain = TexteGain.Node;
    }

    private void RecolterGain()
    {
        onClickCollecter?.Invoke(posGain);
        // Cleared after the call so that another click cannot report the gain twice.
        onClickCollecter = null;
        CloseMe();
    }
}
