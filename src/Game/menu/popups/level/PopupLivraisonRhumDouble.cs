/*
 * Lets the player take the rum as it is, or more of it after a video, which VIP players skip.
 * Three flags behind IsBusy make the choices exclusive: a running video, an accepted reward and a
 * plain collection each block both buttons. The double path waits behind an overlay, goes through
 * the ad or straight to validation, and ends in LivraisonDoubleComplete. A failed ad clears the
 * flags and gives the choice back.
 */
using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Menu;

/// <summary>Delivers a level's rum, and offers more of it for a video.</summary>
[Template("Popups/PopUpLivraisonRhumDouble")]
public sealed partial class PopupLivraisonRhumDouble : RumAmountPopup
{
    private const string OverlayKey = "videoDouble";
    private const float PulseCheckSeconds = 5;

    private bool VideoPlaying;
    /// <summary>
    /// Set at once for VIP players, otherwise when the ad succeeds; it keeps the buttons blocked
    /// while the reward is validated.
    /// </summary>
    private bool VideoValide;
    private bool ApparitionOK;
    private bool delivered;
    /// <summary>
    /// Seconds until the next pulse check, counted up from −5 to 0.
    /// </summary>
    private float t;

    private bool IsBusy => VideoPlaying || VideoValide || delivered;

    public override bool InitialiserPopup()
    {
        Accept(PopUpManager.typePopUps.RecolteRhumDouble, y: 0.5f);
        PrepareButtons(Bouton, BoutonDouble);
        Fill(TxtTitre, TxtTexte);
        TxtBouton.Text = GetTexte(1399).Replace("{nb}", $"{NB}");
        // This is the announced total; the amount really delivered comes from the service's reply.
        TxtBoutonDouble.Text = GetTexte(1402).Replace("{nb}", $"{NB + ModelZindo.RewardedAddRhum}");
        (TxtBandeauNoAds.Text, TxtOu.Text, TxtInfoAds.Text) = (GetTexte(1403), GetTexte(1349), GetTexte(1415));

        bool vip = ModelPrincipal.IsVIPVideoRewarded;
        icoAd.SetActive(!vip);
        TxtInfoAds.SetActive(!vip);
        icoVIP.SetActive(vip);
        TxtBandeauNoAds.SetActive(vip);
        Bouton.action = OnClickBouton;
        BoutonDouble.action = () => OnClickBoutonDouble().Forget();
        return base.InitialiserPopup();
    }

    public override void GestionScale() => FitContent(basesize, maxscale);

    protected override void OnBottleLanded()
    {
        // Ends any tween still running on the bottle before it shrinks away.
        IconeBouteille.KillTweens();
        IconeBouteille
            .ScaleTo(0, 0.2f)
            .Then(() => Tween.Pause(0.6f, Node).Unscaled().Then(() => GroupeBouteille.SetActive(false)));
        PopIn(Bouton, ButtonScale, 0.1f);
        PopIn(GroupeOU, 1, 0.2f);
        PopIn(BoutonDouble, ButtonScale, 0.3f).Then(() => ApparitionOK = true);
    }

    protected override void OnUpdate()
    {
        // While the button is already pulsing or a choice is under way, t is not reset, so the
        // check happens as soon as that ends.
        if ((t += Clock.Delta) < 0 || IsBusy || BoutonDouble.DoScale)
            return;
        t = -PulseCheckSeconds;
        if (ApparitionOK)
            BoutonDouble.StartScaleAnim();
    }

    private void OnClickBouton()
    {
        if (IsBusy)
            return;
        delivered = true;
        Deliver(Bouton.Node);
    }

    private async Task OnClickBoutonDouble()
    {
        if (IsBusy)
            return;
        bool vip = ModelPrincipal.IsVIPVideoRewarded;
        (VideoValide, VideoPlaying) = (vip, !vip);
        SetWaiting(true);
        if (!await Outlives(vip ? 500 : 1000))
            return;
        if (vip)
            ActionsZindo.ValiderRewardVideo(LivraisonDoubleComplete, vip: true);
        else
            ModelAds.ShowRewardedZindo(ok => AdComplete(ok).Forget());
    }

    private async Task AdComplete(bool ok)
    {
        if (!await Outlives(500))
            return;
        ModelAds.PreloadVideoZindo();
        (t, VideoPlaying, VideoValide) = (0, false, ok);
        if (ok)
        {
            ActionsZindo.ValiderRewardVideo(LivraisonDoubleComplete, vip: false);
            return;
        }
        SetWaiting(false);
        PopupArt.ExplainMissedVideo(InfobulleAds);
    }

    private void LivraisonDoubleComplete()
    {
        // The overlay goes first, so that it does not outlive a popup that has closed meanwhile.
        ScreenLoader.HideOverlay(OverlayKey);
        if (!IsAwake)
            return;
        // Added before Deliver, which reads NB: 3 bottles and 2 granted send 5.
        NB += FromServiceZindo.GainRhumLivreVideo;
        Deliver(BoutonDouble.Node);
    }

    private void SetWaiting(bool waiting)
    {
        if (waiting)
            ScreenLoader.ShowOverlay(OverlayKey);
        else
            ScreenLoader.HideOverlay(OverlayKey);
        foreach (BoutonSprite button in (BoutonSprite[])[Bouton, BoutonDouble])
            button.leCollider?.Enabled = !waiting;
    }

    /// <summary>Waits, and says whether the popup is still there; if not, its overlay goes with it.</summary>
    private async Task<bool> Outlives(int milliseconds)
    {
        await AsyncUtils.Delay(milliseconds);
        if (!IsAwake)
            ScreenLoader.HideOverlay(OverlayKey);
        return IsAwake;
    }
}
