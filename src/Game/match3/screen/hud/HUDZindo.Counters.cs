/*
 * Copies the balances from the models to their labels and plays the effects for rum. UpdateHUD is
 * the full refresh, run on creation, on opening and as the callback given to the shops. SetNBRhum
 * writes just the number it is given, so the label can differ from the model until the next
 * UpdateHUD.
 */
namespace MarvoZindo.Game.Match3;

// The balances and the piggy bank.
public sealed partial class HUDZindo
{
    private const float RumIconScale = 0.6f;
    private const float RumRise = 2.3f;

    /// <summary>
    /// Minus infinity lets the first effect through, however early it comes.
    /// </summary>
    private float LastFX = float.NegativeInfinity;

    public Node PositionEncartRhum => IcoRhum;

    public Vector3 GetPosTirelire() => Cochon.Node.Position;

    public void UpdateHUD()
    {
        Cochon.SetTirelire(ModelJoueur.tirelire);
        CheckPiggyBank();
        TXTRhum.Text = ModelJoueur.rhum.ToSpacedString();
        TXTGems.Text = ModelJoueur.gem.ToSpacedString();
        TXTJeton.Text = ModelJoueur.jetons.ToSpacedString();
        TXTGold.Text = ModelSpin.pieces_or.ToKString();
        // While the drawer is open the toggle's badge stays at 0; Close counts it again.
        if (!IsOpen)
            MajNotifGlobal();
        Texte.FitTextsSize(TXTRhum, TXTGems, TXTGold, TXTJeton);
        // Goes on only when the level screen's player has earned the contest but the row lacks its
        // button. The rebuild adds it, so later refreshes stop here.
        if (typeHUD != TypeHUD.Zindo || ConcoursAffiche || !HasWonEnoughForContest)
            return;
        MajHUDType();
        GestionScale();
    }

    public void SetNBRhum(int nb, bool fx)
    {
        TXTRhum.Text = nb.ToSpacedString();
        // The number is updated on each call, but the pop restarts at most every 0.1 seconds, so a
        // fast count does not keep it stuck at its first frame.
        if (!fx || Clock.Time - LastFX < 0.1f)
            return;
        LastFX = (float)Clock.Time;
        IcoRhum.KillTweens();
        IcoRhum.Scaled(0.75f).ScaleTo(RumIconScale, 0.2f).Ease(OutBack);
        if (!FXRhumAnim.IsPlaying)
            FXRhumAnim.Play();
    }

    public void AnimRhum() => AnimIcoRhum.Play("GainRhum");

    /// <summary>Lets the rum and the gems peep over the foot of the screen, for rum to fly to.</summary>
    public void HudRhum(bool active)
    {
        // The plank moves relative to where it stands, so a running slide must first be brought to
        // its end or the error would stay. For the same reason calls must alternate between true
        // and false: two in a row with true would lift it 4.6.
        PlancheFondBas.KillTweens(complete: true);
        PlancheFondBas.LocalMoveYTo(PlancheFondBas.LocalY + (active ? RumRise : -RumRise), SlideTime);
        ParentRhumGem.LocalMoveYTo(active ? RumRise : 0, SlideTime);
        if (active)
        {
            BoutonRhum.DesactiveBouton();
            BoutonGem.DesactiveBouton();
        }
        else
        {
            Reactivate().Forget();
        }

        async Task Reactivate()
        {
            // 200 milliseconds match SlideTime, so the buttons wake when the slide back ends.
            await AsyncUtils.Delay(200);
            BoutonRhum.ReactiveBouton();
            BoutonGem.ReactiveBouton();
        }
    }

    /// <summary>
    /// In review mode the piggy bank still shows its amount, but loses its action, its taps and its
    /// info button.
    /// </summary>
    private void CheckPiggyBank()
    {
        bool offersGifts = !ModelPrincipal.ReviewZindo;
        InfoTirelire.SetActive(offersGifts);
        Cochon.Clickable = offersGifts;
        Cochon.OnClick = BoutonInfoCochon.action = offersGifts ? Abs_vue.AfficherInfosCadeaux : null;
        if (!offersGifts)
            BoutonInfoCochon.DisableCollider();
    }
}
