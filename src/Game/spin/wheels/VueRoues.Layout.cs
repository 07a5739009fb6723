/*
 * Builds the screen's fixed nodes once: the background, a parent for the wheels, the buttons and
 * the close button. GroupeBouton holds three alternatives, of which CreerRoueActu shows at most
 * one: the plain spin button, the pair that offers gems or a video, and the panel of a wheel on
 * hold. It stays hidden until OnStart has chosen among them and bound their actions.
 */
namespace MarvoZindo.Game.Spin;

public sealed partial class VueRoues
{
    /// <summary>
    /// What the currency header takes of the top of the screen. The wheel, its banner and the buttons hang that much
    /// lower, so that the banner stays clear of the counters; the close button keeps its corner, which the header
    /// leaves free.
    /// </summary>
    public const float HeaderRoom = 1.15f;

    private const float SpinButtonScale = 0.6f;
    /// <summary>
    /// Set again by each layout in GestionScale, since a narrow banner shrinks the same button to
    /// 0.33.
    /// </summary>
    private const float CloseScale = 0.5f;
    /// <summary>
    /// AlignAdLabel counts its offset from this height, not from the label's present one, so
    /// repeated calls do not add up.
    /// </summary>
    private const float AdLabelY = 0.05f;

    /// <summary>
    /// Holds two wheels during a change, the old one sliding out and the new one sliding in.
    /// </summary>
    private readonly Node ParentRoues;
    private readonly Node Header;
    private readonly Node GroupeBouton;
    private readonly Node GroupeBoutonInnactif;
    private readonly Node GroupeBoutonSpinDouble;
    private readonly SpriteView BoutonSpinAds_VIP;
    private readonly SpriteView BoutonSpinAds_Normal;
    private readonly BoutonSprite boutonSpin;
    private readonly BoutonSprite boutonClose;
    private readonly BoutonSprite BoutonSpinAlt;
    private readonly BoutonSprite BoutonSpinAds;
    private readonly Label TxtBoutonSpin;
    private readonly Label TxtBoutonSpinAlt;
    private readonly Label TxtBoutonSpinAds;
    /// <summary>
    /// Shared by two layouts: inside the panel of a wheel on hold, or under the button of one that
    /// can be spun.
    /// </summary>
    private readonly Label TxtCountDown;
    private readonly Infobulle InfobulleAds;

    public VueRoues() =>
        this.With(
            new SFXSpinManager(),
            new SpriteView("AtlasRoues/fair").At(0, 1).OnLayer(Layers.Fond),
            ParentRoues = Group().At(0, 1.75f - HeaderRoom),
            GroupeBouton = Group(
                    boutonSpin = Kit.Button(Hue.Green, 3.3f, out TxtBoutonSpin, 1.1f)
                        .Named("Spin")
                        .ShownAt(SpinButtonScale),
                    GroupeBoutonInnactif = Group(
                        Kit.NavyPanel(4.8f, 1.5f).At(0, -0.04f),
                        Kit.Icon("AtlasCommon/icon/clock", 0.8f).At(-1.75f, 0)
                    ),
                    GroupeBoutonSpinDouble = Group(
                        BoutonSpinAlt = Kit.Button(Hue.Orange, 1.8f, out TxtBoutonSpinAlt, 1.05f)
                            .Named("SpinForGems")
                            .At(-1.5f, 0),
                        BoutonSpinAds = Kit.Button(Hue.Green, 2.9f, 1.05f)
                            .Named("SpinForVideo")
                            .At(0.95f, 0)
                            .With(
                                BoutonSpinAds_Normal = Kit.Icon("AtlasCommon/icon/video", 0.65f).At(-0.95f, 0.05f),
                                BoutonSpinAds_VIP = Kit.Icon("AtlasCommon/icon/star", 0.65f).At(-0.95f, 0.05f),
                                TxtBoutonSpinAds = Kit.Paragraph(Lettering.White, 36, 1.8f, 0.72f).At(0.35f, AdLabelY)
                            )
                    ),
                    TxtCountDown = Kit.Paragraph(Lettering.White, 24, 3.7f, 0.55f)
                )
                .At(0, -2.3f - HeaderRoom)
                .Hidden(),
            InfobulleAds = new Infobulle().At(0.95f, -1.75f - HeaderRoom),
            Header = Group(boutonClose = Kit.CloseButton().ShownAt(CloseScale))
        );
}
