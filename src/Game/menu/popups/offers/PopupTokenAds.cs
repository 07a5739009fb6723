/*
 * Gives slot-machine tokens for a rewarded video, or directly to a VIP. InitialiserPopup fills the
 * layout and wires the button to ShowAd, which locks the popup, raises an overlay and either
 * starts the video or goes straight to AdComplete. On success AdComplete sends the collect action,
 * whose callback FlyTokens animates the gain and then closes the popup. On failure it unlocks the
 * button and explains the missed video.
 */
using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Menu;

/// <summary>Offers slot-machine tokens for a video; a VIP gets them without it.</summary>
[Template("Popups/PopupTokenAds")]
public sealed class PopupTokenAds : Abs_PopUp
{
    private const string OverlayKey = "ad_jetons";
    private const float TailleBase = 7.5f;
    private const float TailleMax = 0.85f;
    private const float VideoIconRoom = 1.8f;

    private readonly PopupFrame frame = new(5.4f, 5.8f, PopupArt.Bust("PersosCommuns/lookout/whole"));
    private readonly BoutonSprite Button;
    private readonly Label TxtNbJetons;
    private readonly Label TxtBouton;
    private readonly SpriteView IcoVIP;
    private readonly SpriteView IcoTV;
    private readonly Node PosJeton;
    private readonly Infobulle InfobulleAds;
    /// <summary>
    /// True while a claim is running, so a second press is ignored. A failed video clears it; a
    /// successful one leaves it set, as that path ends by closing the popup.
    /// </summary>
    private bool ActionImpossible;

    /// <summary>
    /// The group is enlarged by 1 / 0.85, about 1.18, so at a popup scale of TailleMax it is drawn
    /// at its natural size.
    /// </summary>
    public PopupTokenAds() =>
        ParentPopUp.With(
            Group(
                    frame,
                    PosJeton = PopupArt.Prize("AtlasPopupCommon/reward/tokens", 2.7f).At(0, 0.7f),
                    TxtNbJetons = Kit.Amount(76, 3).At(0, -0.65f),
                    Button = Kit.Button(Hue.Green, 4.4f, 1.2f)
                        .Named("Watch")
                        .At(0, -1.85f)
                        .With(
                            IcoTV = Kit.Icon("AtlasCommon/icon/video", 0.82f).At(-1.55f, 0.05f),
                            IcoVIP = Kit.Icon("AtlasPopupCommon/reward/vip", 0.7f).At(1.95f, 0.52f).Turned(-14),
                            // One line per text, each as wide as the widest: a wrapped line would be blown up on its own.
                            // Laid out in half units, in which the room left for the video icon is 1.8.
                            TxtBouton = new Label("", Lettering.White, 68, new(7.8f, 1.8f)) { Wrap = false }
                                .At(0, 0.05f)
                                .Scaled(0.5f)
                        ),
                    InfobulleAds = new Infobulle().At(0, -1.3f)
                )
                .Scaled(1 / TailleMax)
        );

    public override bool InitialiserPopup()
    {
        Accept(PopUpManager.typePopUps.TokenAds, y: 0);
        bool vip = ModelPrincipal.IsVIPVideoRewarded;
        frame.Close.action = CloseMe;
        frame.Title.Text = GetTexte(1447);
        TxtNbJetons.Text = $"+{ModelAds.AdsRewardJeton}";
        // Only the video icon needs room on the left, and a VIP doesn't see it.
        TxtBouton.Margins = new TextMargins { Left = vip ? 0 : VideoIconRoom };
        IcoVIP.SetActive(vip);
        IcoTV.SetActive(!vip);
        MajBoutonTxt();
        Button.action = ShowAd;
        return base.InitialiserPopup();
    }

    public override void PopupOK()
    {
        base.PopupOK();
        MajBoutonTxt();
    }

    public override void GestionScale() => FitWidth(TailleBase, TailleMax);

    /// <summary>
    /// Starts again from the template text, so repeated calls don't pile up lines. A VIP keeps the
    /// single line; others get a second one, and the sizes are then adjusted line by line.
    /// </summary>
    public void MajBoutonTxt()
    {
        TxtBouton.Text = GetTexte(1448).Replace("{nb}", ModelAds.AdsRewardJeton.ToSpacedString());
        if (ModelPrincipal.IsVIPVideoRewarded)
            return;
        TxtBouton.Text += "<br>" + GetTexte(1449);
        Texte.AdjustSizeLineByLine(TxtBouton);
    }

    private void ShowAd()
    {
        if (ActionImpossible)
            return;
        ActionImpossible = true;
        ScreenLoader.ShowOverlay(transparent: true, OverlayKey);
        if (ModelPrincipal.IsVIPVideoRewarded)
            AdComplete(true);
        else
            ModelAds.ShowRewardedJetons(AdComplete);
    }

    private void AdComplete(bool success)
    {
        // Runs whatever the outcome, so the next video is requested after a failure or a VIP claim
        // too.
        ModelAds.PreloadAdJetons();
        if (success)
        {
            ControllerExternalData.SendAction(new PHP_Ads_RecolteJetonsGratuit { callback_empty = FlyTokens });
            return;
        }
        ActionImpossible = false;
        ScreenLoader.HideOverlay(OverlayKey);
        PopupArt.ExplainMissedVideo(InfobulleAds);
    }

    private void FlyTokens() =>
        VueBoutiqueGems.LanceFXMultiple(
            PosJeton,
            jetons: FromServicesVideoAds.LastGainJetons,
            onComplete: () =>
            {
                // The overlay is lifted last, so it stays up until closing has been asked for.
                CloseMe();
                ScreenLoader.HideOverlay(OverlayKey);
            }
        );
}
