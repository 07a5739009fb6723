/*
 * Builds the whole menu screen: a harbour backdrop, the logo, a view for players who are not
 * connected, and a connected view with the play button, shortcuts and sliding side menu. The
 * constructor makes the two views first, both hidden, and then joins them to the backdrop under
 * TrMovable. It sets looks, names and fixed places only; what depends on the screen's width or the
 * player's progress is placed by GestionScale and shown by MajBoutonsAfterUGCConnect. Badges,
 * separators and flags come from field initialisers, which run before the constructor uses them.
 */
namespace MarvoZindo.Game.Menu;

public sealed partial class vue_Menu
{
    /// <summary>
    /// Applied to the width alone, so a rope gets shorter but not thinner.
    /// </summary>
    private const float SeparatorScale = 0.85f;

    /// <summary>
    /// Parent of the backdrop and of both views, so moving it carries the entire screen along.
    /// </summary>
    private readonly Node TrMovable;
    private readonly Node MenuDroite;
    private readonly Node GroupeConnecte;
    private readonly Node GroupeNonConnecte;
    private readonly Node GroupeSecurise;
    private readonly Node ParentDrapeaux;
    private readonly Node IconeFleche;
    private readonly Plate OverlayNoir;
    private readonly SpriteView ImgLogo;
    private readonly SpriteView FondModeConnect;
    private readonly SpriteView DrapeauSelection;
    /// <summary>
    /// Lies on the same spot as IconeTresorBateau in the map entry; the two are switched in
    /// opposition.
    /// </summary>
    private readonly SpriteView IconeTresorCadeau;
    private readonly SpriteView IconeTresorBateau;
    private readonly BoutonSprite boutonPlay;
    private readonly BoutonSprite boutonSpin;
    private readonly BoutonSprite boutonRoues;
    private readonly BoutonSprite boutonMultibonus;
    private readonly BoutonSprite boutonMenu;
    private readonly BoutonSprite fondGaucheMenu;
    private readonly BoutonSprite BoutonConnectApple;
    private readonly BoutonSprite BoutonConnectGoogle;
    private readonly BoutonSprite BoutonConnectGest;
    private readonly MenuEntry boutonMenuSettings;
    private readonly MenuEntry boutonMenuContact;
    private readonly MenuEntry boutonMenuProfil;
    private readonly MenuEntry boutonMenuCarte;
    private readonly MenuEntry boutonMenuSpin;
    private readonly MenuEntry boutonMenuPuzzle;
    private readonly MenuEntry boutonMenuConcours;
    private readonly MenuEntry boutonMenuReglement;
    private readonly MenuEntry boutonMenuAide;
    private readonly MenuEntry boutonMenuSweeps;
    private readonly MenuEntry boutonMenuBoutique;
    private readonly MenuEntry BoutonSocial;
    private readonly Label txtPlay;
    private readonly Label txtTitre;
    private readonly Label TxtConnectApple;
    private readonly Label TxtConnectGoogle;
    private readonly Label TxtConnectGest;
    private readonly Label TxtSecurise1;
    private readonly Label TxtSecurise2;
    private readonly Label TxtSecurise3;
    private readonly Label TxtSecuriseOu;
    /// <summary>
    /// The first three badges show a number. The others are raised with 0 or 1 and show no count,
    /// though notifGeneral still adds some of them up.
    /// </summary>
    private readonly PastilleNotif notifGeneral = new();
    private readonly PastilleNotif notifMessages = new();
    private readonly PastilleNotif notifMultibonus = new();
    /// <summary>
    /// The spin has two badges because it appears twice, as a shortcut on the screen and as an
    /// entry in the side menu; InitNotifs gives them the same state.
    /// </summary>
    private readonly PastilleNotif notifSpinGlobal = new(showsCount: false);
    private readonly PastilleNotif notifSpin = new(showsCount: false);
    private readonly PastilleNotif notifBoutique = new(showsCount: false);
    private readonly PastilleNotif notifTresor = new(showsCount: false);
    private readonly PastilleNotif notifPuzzle = new(showsCount: false);
    private readonly PastilleNotif notifConcours = new(showsCount: false);
    private readonly PastilleNotif notifRoues = new(showsCount: false);
    /// <summary>
    /// One rope fewer than the 12 possible entries. GestionScale only shows or hides these, so a
    /// thirteenth entry needs another here.
    /// </summary>
    private readonly Node[] ListeSeparateurs = [.. Enumerable.Range(0, 11).Select(_ => Separator())];
    /// <summary>
    /// A separate set of nodes from the flags in the settings popup, though made from the same list
    /// of languages.
    /// </summary>
    private readonly BoutonSprite[] Drapeaux =
    [
        .. Enum.GetValues<PopUpSettings.Langues>().Select(code => PopupArt.Flag(code, 0.5f)),
    ];

    public vue_Menu()
    {
        // The view for choosing how to connect. Of its three buttons only the guest one gets its
        // place here. The flags and the glow that marks the selection share one parent, which
        // GestionScale pins near the left edge of the screen.
        GroupeNonConnecte = Group(
                FondModeConnect = Kit.Panel(5, 3.2f),
                BoutonConnectGoogle = PopupArt.GoogleButton(4.2f, out TxtConnectGoogle, 1),
                BoutonConnectApple = PopupArt.AppleButton(4.2f, out TxtConnectApple, 1),
                BoutonConnectGest = Kit.Button(Hue.Green, 4.2f, 1)
                    .With(TxtConnectGest = Kit.Caption(32, 2.9f).At(0, 0.04f))
                    .Named("Guest")
                    .At(0, -3.74f),
                GroupeSecurise = Group(
                    TxtSecurise1 = Kit.Amount(44, 4.7f).At(0, 1.5f),
                    TxtSecurise2 = Kit.LightBody(5.7f, 1.1f).At(0, 0.62f),
                    TxtSecurise3 = Kit.Caption(28, 4.6f).At(0, -0.22f),
                    TxtSecuriseOu = Kit.Body(2, 0.45f).At(0, -2.18f)
                ),
                ParentDrapeaux = Group(DrapeauSelection = Kit.Icon("AtlasFXCommons/glow", 0.9f)).With(Drapeaux)
            )
            .At(0, 0.3f)
            .Hidden();

        // The side menu hangs from its top edge, with rows going down into negative heights. Its x
        // is set by GestionScale to half the screen's width plus 1, and the planks stand at -1, so
        // their hit box, which reaches from 0 to 6.6 beside them, begins exactly at the right edge
        // of the screen. Entries are made without a place, except the sign-in one, whose -11.15
        // goes with the row spacing worked out in GestionScale.
        MenuDroite = Group(
                new SpriteView("AtlasMenu/side/planks")
                    .At(-1, -6.3f)
                    .Having(new HitBox(6.6f, 12) { Center = new(3.3f, 0, 0) }),
                Kit.TitleRibbon(4.2f, out txtTitre).At(1.5f, -1.35f),
                Group(ListeSeparateurs),
                boutonMenuSettings = new("Settings", EntryIcon("AtlasCommon/icon/settings")),
                boutonMenuContact = new("Messages", EntryIcon("AtlasCommon/icon/mail"), notifMessages),
                boutonMenuProfil = new("Profile", EntryIcon("AtlasCommon/captain")),
                boutonMenuCarte = new(
                    "Map",
                    Group(
                        IconeTresorCadeau = EntryIcon("AtlasCommon/icon/map"),
                        IconeTresorBateau = EntryIcon("AtlasCommon/icon/boat")
                    ),
                    notifTresor
                ),
                boutonMenuSpin = new("SlotMachine", EntryIcon("AtlasCommon/icon/slots"), notifSpin),
                boutonMenuPuzzle = new("Puzzles", EntryIcon("AtlasCommon/icon/cards"), notifPuzzle),
                boutonMenuConcours = new("Contest", EntryIcon("AtlasCommon/icon/trophy"), notifConcours),
                boutonMenuReglement = new("Terms", EntryIcon("AtlasPopupCommon/notice/charter")),
                boutonMenuAide = new("Privacy", EntryIcon("AtlasCommon/icon/lock")),
                boutonMenuSweeps = new("Sweepstakes", EntryIcon("AtlasPopupCommon/notice/tickets")),
                boutonMenuBoutique = new("Shop", EntryIcon("AtlasCommon/icon/shop"), notifBoutique),
                BoutonSocial = new MenuEntry("SignIn", EntryIcon("AtlasCommon/icon/friends"), plate: Hue.Green).At(
                    1,
                    -11.15f
                )
            )
            .At(0, 7.3f);

        // The view of a connected player. Glow, play button and sparkles float as one group, so
        // they stay together. The tab carries notifGeneral, the sum of the side menu's badges, and
        // gets its x from GestionScale. Its arrow is turned by 90 twice, on the icon and on its
        // holder; IconeFleche is the holder, so turning it leaves the icon's own angle alone.
        GroupeConnecte = Group(
                Group(
                        Kit.Icon("AtlasFXCommons/glow", 3).Scaled(2, 1).Tinted(Color.Hex(0xFFE680).WithAlpha(0.8f)),
                        boutonPlay = Kit.Button(Hue.Green, 3.6f, out txtPlay, 1.35f).Named("Play"),
                        Kit.Sparkles(3.8f, 1.4f, rate: 3)
                    )
                    .At(0, -2.5f)
                    .Floating(0.04f, 0.8f, 1.8f),
                boutonSpin = Shortcut("AtlasCommon/icon/slots", notifSpinGlobal).Named("SpinShortcut"),
                boutonRoues = Shortcut("AtlasCommon/icon/wheel", notifRoues).Named("Wheels"),
                boutonMultibonus = Shortcut("AtlasCommon/icon/gift", notifMultibonus).Named("DailyBonus"),
                fondGaucheMenu = Kit.Hotspot(20, 20),
                boutonMenu = new BoutonSprite()
                    .Wearing(new SpriteView("AtlasMenu/side/tab"))
                    .With(
                        IconeFleche = Group(Kit.Icon("AtlasCommon/icon/arrow", 0.56f).Turned(90)).Turned(90),
                        Kit.Icon("AtlasCommon/icon/menu", 0.52f).At(0.72f, 0),
                        notifGeneral.At(-0.38f, -0.34f)
                    )
                    .Named("Menu")
                    .At(0, 6.15f),
                MenuDroite
            )
            .Hidden();

        // The dark plate comes after the harbour and before the logo and views, and starts fully
        // transparent, so it is unseen until its alpha is raised.
        this.With(
            TrMovable = Group(
                new Harbour().OnLayer(Layers.Fond),
                OverlayNoir = new Plate(20, 20, Color.Hex(0x0A2E66).WithAlpha(0)),
                ImgLogo = new SpriteView().Fitted(4.8f, 4).At(0, 4.2f).Floating(0.06f, 1, 3.4f),
                Kit.Sparkles(4.2f, 2, rate: 2).At(0, 3.4f),
                GroupeNonConnecte,
                GroupeConnecte
            )
        );
    }

    /// <summary>
    /// One size for the icons of all entries, so that the column looks even.
    /// </summary>
    private static SpriteView EntryIcon(Sprite icon) => Kit.Icon(icon, 0.68f);

    /// <summary>
    /// The scale sits on a holder around the sprite, and it is this holder that GestionScale moves
    /// and switches.
    /// </summary>
    private static Node Separator() => Group(new SpriteView("AtlasMenu/side/rope")).Scaled(SeparatorScale, 1);

    /// <summary>
    /// Returns the button hidden and without a place: PlaceShortcuts positions it, and leaves no
    /// gap for it while it stays hidden. The badge becomes part of the button, so each shortcut
    /// needs one of its own.
    /// </summary>
    private static BoutonSprite Shortcut(Sprite icon, PastilleNotif badge) =>
        new BoutonSprite { spriteAlternatif = "AtlasCommon/button/round-orange" }
            .Wearing(Kit.Icon("AtlasCommon/button/round-blue", 1.08f))
            .With(Kit.Icon(icon, 0.76f).At(0, 0.04f), badge.At(0.38f, 0.42f))
            .Hidden();
}
