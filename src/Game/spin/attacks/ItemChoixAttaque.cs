/*
 * Shows one player as a row with a photo, a name and the buttons that suit the list it stands in.
 * One of the three SetDatas methods picks the buttons and how far the name may reach, then hands a
 * HistoAttaque to Show, which starts the load. The name and the right to open the player's details
 * arrive later through SetNom and OfferDetail.
 */
using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Spin;

/// <summary>A player in a list of targets, or a friend in the list that manages them.</summary>
public sealed class ItemChoixAttaque : Component
{
    private const float NameWidth = 3.7f;

    private readonly PlayerPhoto photo = new(0.66f);
    private readonly BoutonSprite BoutonItem;
    private readonly BoutonSprite Bouton;
    private readonly BoutonSprite BoutonInvite;
    private readonly BoutonSprite BoutonInvited;
    private readonly BoutonSprite BoutonDelete;
    /// <summary>
    /// A plain picture, unlike the buttons around it: the tap that opens the details is taken by
    /// BoutonItem, so the two are switched together.
    /// </summary>
    private readonly SpriteView BoutonI;
    private readonly Label texte;
    private readonly Label txtBouton;
    private readonly Label txtBoutonInvite;

    public ItemChoixAttaque() =>
        this.With(
            BoutonItem = new BoutonSprite { doFX = false }
                .Wearing(Kit.Row(5.4f, 0.92f))
                .Named("Player"),
            photo.At(-2.2f, 0.02f),
            BoutonI = Kit.Icon("AtlasCommon/icon/info", 0.3f).At(-1.87f, -0.24f),
            texte = Kit.Line(Lettering.Body, 30, NameWidth).Aligned(TextAlign.Left).At(0.2f, 0.02f),
            Bouton = Kit.Button(Hue.Red, 1.75f, out txtBouton, 0.66f).Named("Attack").At(1.72f, 0),
            BoutonInvite = Kit.Button(Hue.Green, 1.4f, out txtBoutonInvite, 0.62f)
                .Named("Invite")
                .At(1.25f, 0)
                .Hidden(),
            BoutonInvited = Kit.PictureButton("AtlasCommon/icon/tick", 0.5f).At(1.65f, 0).Hidden(),
            BoutonDelete = Kit.PictureButton("AtlasCommon/button/close", 0.58f).Named("Delete").At(2.3f, 0).Hidden()
        );

    /// <summary>Whether this is a friend from the sibling games.</summary>
    public bool AmiManageExterne { get; private set; }

    /// <summary>Empty until the name has loaded.</summary>
    public string NomDeMonAmi { get; private set; } = "";

    public static void AfficheTxtDejaInvite() => AffichageInfos.AfficheMessage(1299);

    public void SetDatasRevanche(HistoAttaque joueur, Action<HistoAttaque> OnClic, bool isRandom)
    {
        // A random target skips the limit on revenge. For the others, a grey button at the limit
        // still answers a tap, with a message instead of the attack.
        if (isRandom)
            SetButton(Hue.Orange, 625, () => OnClic(joueur));
        else if (joueur.nb_vengeance < ParamSpin.MAX_VENGEANCE)
            SetButton(Hue.Red, 626, () => OnClic(joueur));
        else
            SetButton(Hue.Grey, 952, () => AffichageInfos.AfficheMessage(953));
        Show(joueur);
    }

    public void SetDatasAmi(int ugc_id, Action<int> OnClic)
    {
        if (ModelHistoAttaque.CanAttackAmi(ugc_id))
            SetButton(Hue.Blue, 627, () => OnClic(ugc_id));
        else
            SetButton(Hue.Grey, 1148, null);
        Show(Friend(ugc_id));
    }

    public void SetDatasManageAmi(int ugc_id, Action<int> OnDelete, Action<int>? OnInvite)
    {
        // Whether OnInvite was given decides which kind of friend this is. It is stored before
        // Show, because OfferDetail reads it when the load reports back.
        AmiManageExterne = OnInvite != null;
        // A friend without social info does not match the pattern and counts as not invited, so
        // the invite button is offered.
        bool invited = AmiManageExterne && ModelProfilSocial.GetInfoAmi(ugc_id) is { HasInvite: true };
        txtBoutonInvite.Text = GetTexte(1296);
        BoutonDelete.action = () => OnDelete(ugc_id);
        BoutonInvite.action = () => OnInvite?.Invoke(ugc_id);
        BoutonInvited.action = AfficheTxtDejaInvite;
        BoutonInvite.SetActive(AmiManageExterne && !invited);
        BoutonInvited.SetActive(invited);
        BoutonDelete.SetActive(true);
        Bouton.SetActive(false);
        EndNameAt(
            !AmiManageExterne ? 1.95f
            : invited ? 1.3f
            : 0.5f
        );
        Show(Friend(ugc_id));
    }

    /// <summary>
    /// Wraps a friend in an attack record that holds just the id and what GetUGCInfosFromAmis adds,
    /// so that Show can treat friends and attackers alike.
    /// </summary>
    private static HistoAttaque Friend(int ugc_id)
    {
        var friend = new HistoAttaque { atk_ugc_id = ugc_id };
        friend.GetUGCInfosFromAmis();
        return friend;
    }

    private void SetButton(Hue hue, int text, Action? action)
    {
        Bouton.Recolour(hue);
        (txtBouton.Text, Bouton.action) = (GetTexte(text), action);
        EndNameAt(0.8f);
    }

    /// <summary>
    /// Turns the x where the name must stop into a right margin. The label is centred at 0.2 and
    /// 3.7 wide, so it ends at 2.05; stopping at 0.8, just before the attack button, takes a margin
    /// of 1.25.
    /// </summary>
    private void EndNameAt(float x) => texte.Margins = new(0, 0, texte.Node.LocalX + NameWidth / 2 - x, 0);

    private void Show(HistoAttaque joueur)
    {
        BoutonI.SetActive(false);
        BoutonItem.isActive = false;
        // The picture and the name are read from the record at the tap, not now, so what the load
        // adds to the record by then is used.
        BoutonItem.action = () => PopUpDetailJoueur.Afficher(joueur.IMG, joueur.NOM, -1, joueur.atk_ugc_id, -1);
        photo.Load(joueur, SetNom, _ => OfferDetail());
    }

    /// <summary>
    /// NomDeMonAmi keeps the plain name, which the search compares with the typed text, while the
    /// label gets the form prepared for rich text.
    /// </summary>
    private void SetNom(string name) => (NomDeMonAmi, texte.Text) = (name, RichText.Literal(name));

    private void OfferDetail()
    {
        BoutonItem.isActive = !AmiManageExterne;
        BoutonI.SetActive(!AmiManageExterne);
    }
}
