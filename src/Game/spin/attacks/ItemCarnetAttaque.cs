/*
 * Draws one past attack as a row: the other player's photo on one side, the pirate or the shield
 * on the other, and a sentence with the gold between them. SetDatasRevanche settles what depends
 * on the direction of the attack and then asks the photo to load. The sentence, the icons and the
 * amount depend on the name, so SetNom fills them in when the load reports it.
 */
namespace MarvoZindo.Game.Spin;

/// <summary>One attack in the log book. An attack that the player made is drawn mirrored, and in green.</summary>
public sealed class ItemCarnetAttaque : Component
{
    private const string USER_MOI =
        "<material=BubCyrilic SDF atkuser_vert Masked><color=white><size=110%>{user}</size></color></material>";
    private const string USER_LUI =
        "<material=BubCyrilic SDF atkuser_rouge Masked><color=white><size=110%>{user}</size></color></material>";
    private const float GainWidth = 2.2f;

    private static readonly Color ColorMoi = Color.Hex(0x1E6A18);
    private static readonly Color ColorLui = Color.Hex(0x9A1820);

    private readonly PlayerPhoto photo = new(0.82f);
    private readonly SpriteView srFond;
    private readonly SpriteView iconPirate;
    private readonly SpriteView iconBouclier;
    private readonly SpriteView icoGain;
    private readonly BoutonSprite BoutonI;
    private readonly Node ZonePhoto;
    private readonly Node ZoneAtk;
    private readonly Label texte;
    private readonly Label texteGain;

    public ItemCarnetAttaque() =>
        this.With(
            srFond = new SpriteView(FondLui),
            ZonePhoto = Group(photo, BoutonI = Kit.PictureButton("AtlasCommon/icon/info", 0.4f).At(0.36f, -0.33f)),
            ZoneAtk = Group(iconPirate = Kit.Icon(null, 1), iconBouclier = Kit.Icon(CrewIcons.Shield, 0.85f)),
            texte = Kit.Body(3.6f, 0.45f, 25).At(0, 0.25f),
            icoGain = Kit.Icon(Icons.Gold, 0.44f).At(0, -0.22f),
            texteGain = Kit.Amount(36, GainWidth).Aligned(TextAlign.Left).At(0, -0.21f)
        );

    public HistoAttaque? Joueur { get; private set; }

    private static Sprite FondMoi => "AtlasCommon/crew/row-sent";
    private static Sprite FondLui => "AtlasCommon/crew/row-received";

    public void SetDatasRevanche(HistoAttaque joueur)
    {
        Joueur = joueur;
        bool sent = joueur.type == TypeAttaque.ENVOYEE;
        // ENVOYEE gives -1, which puts the photo at x = 2.455 and the pirate at -2.35; another
        // type gives -2.455 and 2.35.
        float side = sent ? -1 : 1;
        Color colour = sent ? ColorMoi : ColorLui;
        texte.Style = Lettering.Body with { Face = colour };
        photo.Outline.Shaded(Shade.Silhouette).Color = colour;
        (srFond.Sprite, srFond.FlipX) = (sent ? FondMoi : FondLui, sent);
        (ZonePhoto.LocalX, ZoneAtk.LocalX) = (-2.455f * side, 2.35f * side);
        // Emptied because both texts are written by SetNom, which has to wait for the name.
        texte.Text = texteGain.Text = "";
        photo.Load(joueur, name => SetNom(joueur, name));
        BoutonI.action = () =>
            PopUpDetailJoueur.Afficher(joueur.getUrlImg(), joueur.atk_nom, joueur.atk_no_joueur, joueur.atk_ugc_id, -1);
    }

    private void SetNom(HistoAttaque attack, string nomAttaquant)
    {
        bool sent = attack.type == TypeAttaque.ENVOYEE;
        // A negative or_perdu is a marker for a blocked attack and not an amount, so the coin and
        // the number are hidden. The shield stands for exactly -1; another negative value keeps
        // the blocked sentence but shows the pirate.
        bool blocked = attack.or_perdu < 0;
        // The name goes into the coloured tag first, and the finished tag then replaces {user} in
        // the sentence.
        string name = (sent ? USER_MOI : USER_LUI).Replace("{user}", RichText.Literal(nomAttaquant));
        int line = (sent, blocked) switch
        {
            (false, false) => 954,
            (false, true) => 955,
            (true, false) => 956,
            (true, true) => 957,
        };
        texte.Text = ModelTexte.GetTexte(line).Replace("{user}", name);
        texte.Wrap = blocked;
        icoGain.SetActive(!blocked);
        texteGain.SetActive(!blocked);
        iconBouclier.SetActive(attack.or_perdu == -1);
        iconPirate.SetActive(attack.or_perdu != -1);
        iconPirate.Sprite = CrewIcons.Of(attack.no_pirate);
        if (blocked)
        {
            texte.At(0, 0).Box = new(3.6f, 0.9f);
            return;
        }
        texteGain.Text = attack.or_perdu.ToSpacedString();
        // Centres coin and number as a pair, so the text has to be set before its width is read.
        // With a rendered width of 1 the coin lands at -0.65 and the label at 0.75; the label is
        // left-aligned in a box 2.2 wide, so its digits start at -0.35, 0.3 to the right of the
        // coin's centre.
        icoGain.Node.LocalX = (texteGain.RenderedSize.X + 1) * -0.5f + 0.35f;
        texteGain.Node.LocalX = icoGain.Node.LocalX + 0.3f + GainWidth / 2;
    }
}
