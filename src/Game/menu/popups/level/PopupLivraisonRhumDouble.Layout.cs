/*
 * Builds the popup that offers the plain rum and the larger amount side by side. The constructor
 * creates the whole tree once, including both the video and the VIP variants, and InitialiserPopup
 * later shows one of them. The buttons and the "or" group start out of sight and grow in when the
 * bottle has landed.
 */
namespace MarvoZindo.Game.Menu;

public sealed partial class PopupLivraisonRhumDouble
{
    private const float basesize = 8.5f;
    private const float maxscale = 1;

    private readonly Label TxtTitre;
    private readonly Label TxtTexte;
    private readonly Label TxtBouton;
    private readonly Label TxtBoutonDouble;
    private readonly Label TxtBandeauNoAds;
    private readonly Label TxtOu;
    private readonly Label TxtInfoAds;
    private readonly BoutonSprite Bouton;
    private readonly BoutonSprite BoutonDouble;
    private readonly SpriteView icoAd;
    private readonly SpriteView icoVIP;
    private readonly Node GroupeOU;
    private readonly Node GroupeBouteille;
    private readonly Infobulle InfobulleAds;

    public PopupLivraisonRhumDouble()
    {
        var frame = new PopupFrame(5.7f, 6.3f, PopupArt.Crest("AtlasPopupCommon/reward/rum-case"), closable: false);
        // The frame is local to the constructor, so its title is kept in a field for Fill.
        TxtTitre = frame.Title;
        ParentPopUp
            .ShownAt(0.8f)
            .With(
                frame,
                TxtTexte = Kit.Body(4.7f, 0.6f, 30).At(0, 2.1f),
                Bouton = Kit.Button(Hue.Blue, 3.8f, out TxtBouton, 1).Named("Collect").At(0, 1.1f).ShownAt(ButtonScale),
                GroupeOU = Group(Rule().At(-1.35f, 0), TxtOu = Kit.Body(1, 0.5f, 32), Rule().At(1.35f, 0))
                    .At(0, 0.15f)
                    .Scaled(0),
                BoutonDouble = Kit.Button(Hue.Green, 4.6f, 1.45f)
                    .Named("Double")
                    .At(0, -1.1f)
                    .ShownAt(ButtonScale)
                    .With(
                        icoAd = Kit.Icon("AtlasCommon/icon/video", 0.95f).At(-1.55f, 0.06f),
                        icoVIP = Kit.Icon("AtlasPopupCommon/reward/vip", 0.95f).At(-1.55f, 0.06f),
                        TxtBoutonDouble = new Label("", Lettering.White, 50, new(3, 1)) { Wrap = false }.At(0.5f, 0.06f)
                    ),
                TxtInfoAds = Kit.Body(4.7f, 0.65f, 23).At(0, -2.35f),
                TxtBandeauNoAds = Kit.Amount(32, 4.6f).At(0, -2.35f),
                GroupeBouteille = Group(FXSplash, ParentIconeBouteille),
                InfobulleAds = new Infobulle().At(0, -0.45f)
            );

        static Plate Rule() => new(1.5f, 0.04f, Color.Hex(0xC9A262), 0.02f);
    }
}
