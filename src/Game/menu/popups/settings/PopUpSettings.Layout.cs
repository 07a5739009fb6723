/*
 * Lays out the settings panel from top to bottom: music, sound, languages, the like button, the
 * linked account, the version line and two links. The constructor builds and names the nodes, with
 * VolumeCard, Heading and Link making the repeated pieces and returning their inner parts through
 * out parameters. Texts, actions and the state of the switches come afterwards from
 * InitialiserPopup, and the height of the links from GestionScale.
 */
namespace MarvoZindo.Game.Menu;

public sealed partial class PopUpSettings
{
    /// <summary>The ends of the row of flags.</summary>
    private const float debut = -1.15f,
        fin = 1.15f;

    private readonly BoutonSprite Button_ClosePopUp;
    private readonly BoutonSprite Encard_Son;
    private readonly BoutonSprite Encard_Musique;
    private readonly SpriteView PisteSon;
    private readonly SpriteView PisteMusique;
    private readonly BoutonSprite boutonLike;
    private readonly BoutonSprite boutonUGC;
    private readonly BoutonSprite BtnDeleteMyAccount;
    private readonly BoutonSprite BtnManageAds;
    private readonly Label TitreText;
    private readonly Label SonText;
    private readonly Label MusicText;
    private readonly Label LangueText;
    private readonly Label VersionText;
    private readonly Label TxtLike;
    private readonly Label TxtBtnLike;
    private readonly Label txtUGC;
    private readonly Label TxtDeleteMyAccount;
    private readonly Label TxtManageAds;
    /// <summary>
    /// Shares its place with SRLogo on the account button, and both start without a sprite;
    /// CheckUGC decides which of them shows.
    /// </summary>
    private readonly SpriteView imgUGC;
    private readonly SpriteView SRLogo;
    private readonly SpriteView SRConnectFond;
    private readonly Plate selectDrapeau;
    private readonly Slider Slider_Son = new(4.8f);
    private readonly Slider Slider_Musique = new(4.8f);
    /// <summary>
    /// One flag is built for each value of Langues, available or not; DisplayLangues hides the ones
    /// the game does not offer and spaces out the rest.
    /// </summary>
    private readonly BoutonSprite[] drapeauTr =
    [
        .. Enum.GetValues<Langues>().Select(code => PopupArt.Flag(code, sizeDrapeau)),
    ];

    public PopUpSettings()
    {
        // Taller than its cards, for the links that stand under the version line.
        var frame = new PopupFrame(6.5f, 10.5f, PopupArt.Crest("AtlasPopupCommon/notice/sextant", 2.2f)).At(0, 0.6f);
        (TitreText, Button_ClosePopUp) = (frame.Title, frame.Close);
        // The flags and their selection disc are children of one group, so a flag's local position
        // can be copied straight to the disc. That group is scaled by 1.45, which makes the row
        // from debut to fin, 2.3 in local units, about 3.3 wide on the 5.6 card.
        ParentPopUp.With(
            frame,
            VolumeCard(
                    "AtlasPopupCommon/account/music",
                    Slider_Musique.Named("MusicSlider"),
                    out MusicText,
                    out PisteMusique,
                    out Encard_Musique
                )
                .At(0, 4.05f),
            VolumeCard(
                    "AtlasPopupCommon/account/sound",
                    Slider_Son.Named("SoundSlider"),
                    out SonText,
                    out PisteSon,
                    out Encard_Son
                )
                .At(0, 2.2f),
            Group(
                    Kit.Inset(5.6f, 1.15f),
                    LangueText = Heading(2).At(-1.5f, 0),
                    Group(selectDrapeau = new Plate(0.64f, 0.64f, Color.Hex(0x3CB83C), 0.32f))
                        .With(drapeauTr)
                        .At(1, 0)
                        .Scaled(1.45f)
                )
                .At(0, 0.65f),
            Group(
                    Kit.Inset(5.6f, 1.15f),
                    Kit.Icon("AtlasPopupCommon/account/like", 0.7f).At(-2.25f, 0).Floating(0.02f, 6),
                    TxtLike = Kit.Body(2.5f, 0.9f, 26).At(-0.55f, 0),
                    boutonLike = Kit.Button(Hue.Blue, 1.8f, out TxtBtnLike, 0.8f).Named("Like").At(1.72f, 0)
                )
                .At(0, -0.62f),
            boutonUGC = new BoutonSprite()
                .Wearing(SRConnectFond = new SpriteView("AtlasCommon/button/blue").Sized(5.6f, 1.15f))
                .With(
                    txtUGC = Kit.Paragraph(Lettering.White, 35, 5.1f, 0.85f).At(0, 0.05f),
                    SRLogo = Kit.Icon(null, 0.75f).At(-2.15f, 0.05f),
                    imgUGC = Kit.Icon(null, 0.75f).At(-2.15f, 0.05f)
                )
                .Named("Account")
                .At(0, -1.98f),
            VersionText = Kit.Body(5.4f, 0.4f, 24).At(0, -2.88f),
            BtnDeleteMyAccount = Link(Lettering.Red, out TxtDeleteMyAccount).Named("DeleteAccount"),
            BtnManageAds = Link(Lettering.White, out TxtManageAds).Named("ManageAds")
        );
        // The knobs leave VolumeCard without a name, as the same code builds both cards, so they
        // are told apart here.
        Encard_Musique.Named("MusicSwitch");
        Encard_Son.Named("SoundSwitch");
    }

    /// <summary>
    /// Serves the music, sound and language titles, whose text size FitLabels then evens out.
    /// </summary>
    private static Label Heading(float width) => Kit.Line(Lettering.Body, 38, width).Aligned(TextAlign.Left);

    /// <summary>
    /// The tap area is 0.48 high and must stay under the 0.5 spacing used by GestionScale, or two
    /// links shown together would overlap.
    /// </summary>
    private static BoutonSprite Link(TextStyle style, out Label text) =>
        Kit.Hotspot(4.5f, 0.48f).With(text = Kit.Line(style, 28, 4.5f));

    /// <summary>The track of a switch, all green with a check when on, all brown with a ring when off.</summary>
    private static Sprite Piste(bool on) =>
        on ? "AtlasPopupCommon/account/switch-on" : "AtlasPopupCommon/account/switch-off";

    /// <summary>
    /// Builds one volume card around a slider that the caller made and wires later. The track
    /// starts in its off look and the knob has no place of its own yet: SetVolume gives both their
    /// real state. The track's centre, 0.05, is the middle of the knob's two stops, since (-0.77 +
    /// 0.87) / 2 = 0.05, so these numbers must change together. The switch is scaled by 0.68, which
    /// turns the knob's travel of 1.64 into about 1.1 on the card.
    /// </summary>
    private static Node VolumeCard(
        Sprite icon,
        Slider slider,
        out Label title,
        out SpriteView track,
        out BoutonSprite knob
    ) =>
        Group(
            Kit.Inset(5.6f, 1.72f),
            Kit.Icon(icon, 0.7f).At(-2.2f, 0.36f),
            title = Heading(2.2f).At(-0.6f, 0.36f),
            Group(
                    track = new SpriteView(Piste(false)).At(0.05f, 0),
                    // The knob takes a tap anywhere on its track, as a switch turns over wherever it is touched.
                    knob = Kit.Hotspot(1.6f, 1.1f)
                        .With(Kit.Icon("AtlasCommon/button/round-orange", 1.05f))
                        .Having(new HitOver(track))
                )
                .At(1.55f, 0.38f)
                .Scaled(0.68f),
            slider.At(0, -0.4f)
        );
}
