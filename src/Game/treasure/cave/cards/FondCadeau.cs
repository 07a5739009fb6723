/*
 * Builds one card of the gift catalogue, with a photo side whose button opens the gift and a back
 * that describes it. SetCadeau fills both sides and dresses the button for a gift that is won,
 * chosen or still to unlock. A tap goes through OnPointerClick to RetournerCarte, which asks the
 * CardTurner to turn; the turner holds which side is up, and ShowSide, handed to it as a callback,
 * brings the nodes into line. Cards act on each other through the static MesPotos list, so a card
 * has to be in it for a tap elsewhere to turn it back.
 */
namespace MarvoZindo.Game.Treasure;

/// <summary>A gift's card in the catalogue, placed by its top left corner. A tap turns it over to its description.</summary>
public sealed class FondCadeau : Component, IPointerTarget
{
    public const float Width = 2.8f;
    public const float Height = 3.6f;
    public const int Chosen = 733;

    private const int UnlockFor = 732;
    private const int Won = 735;
    /// <summary>
    /// Alpha the front keeps while the back is up: it is faded to 5 percent rather than switched
    /// off.
    /// </summary>
    private const float ShowThrough = 0.05f;

    private readonly CardTurner turner;
    private readonly Node Recto;
    private readonly Node Verso;
    private readonly CardPhoto photo = CardPhoto.OfGift(2.45f);
    private readonly Label texteBouton;
    private readonly Label TxtVerso;
    private readonly SpriteView wonMark;

    public FondCadeau() =>
        this.With(
            new HitBox(Width - 0.1f, Height - 0.2f).At(Width / 2, -Height / 2),
            turner = new CardTurner(ShowSide)
                .At(Width / 2, -Height / 2 + 0.1f)
                .Scaled(0.83f)
                .With(
                    Verso = Group(new SpriteView("AtlasCaverne/card/back"), TxtVerso = Kit.Body(2.45f, 2.9f, 34)),
                    Recto = Group(
                            new SpriteView("AtlasCaverne/card/velvet"),
                            photo.At(0, 0.28f),
                            new SpriteView("AtlasCaverne/card/frame"),
                            wonMark = Kit.Icon("AtlasCommon/icon/trophy", 0.95f).At(1.15f, 1.42f).Turned(-12),
                            boutonChoisir = Kit.Button(Hue.Orange, 2.9f, out texteBouton, 0.95f).At(0, -1.55f)
                        )
                        .Scaled(-1, 1)
                        .Faded(ShowThrough)
                )
        );

    /// <summary>Every card of the catalogue: only one of them shows its back at a time.</summary>
    public static List<FondCadeau> MesPotos { get; } = [];

    public BoutonSprite boutonChoisir { get; }
    public bool isRecto => turner.isRecto;

    /// <summary>
    /// Face of the chosen gift's button; SpBoutonRose, the orange one, goes to a gift still to
    /// unlock.
    /// </summary>
    private static Sprite SpBoutonNormal => "AtlasCommon/button/green";
    private static Sprite SpBoutonRose => "AtlasCommon/button/orange";

    /// <summary>
    /// A statusGain of zero or more means the gift is won, and that is tested first, so a won gift
    /// reads as won even when it is also the selected one. The button's action captures this gift
    /// and replaces the one set before. The last step turns the card without animation, so a
    /// refilled card that was on its back starts on its photo.
    /// </summary>
    public void SetCadeau(ModelCadeauCaverne c)
    {
        TxtVerso.Text = $"{c.nom}<br><br>{c.description}";
        photo.SetUrlPhoto(c.UrlImage_BIG);
        boutonChoisir.action = () => vue_Caverne.OpenGift(c);
        wonMark.SetActive(c.statusGain >= 0);
        if (c.statusGain >= 0)
            ModeGagne();
        else if (c.position == ModelCaverne.PositionSelect)
            ModeSelected();
        else
            ModeSelection(c.coutDeDeblocage);
        turner.AfficheRecto(anim: false);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!CardTurner.IsTap(pointer))
            return;

        SFXManager.PlayFX(SFXManager.CommonSFX.ApparitionPopup);
        RetournerCarte();
    }

    /// <summary>
    /// When this card is about to show its back, the others are first sent to their fronts. With A
    /// on its back, a tap on B turns A to its photo and then B to its description; a second tap on
    /// B turns B alone.
    /// </summary>
    private void RetournerCarte()
    {
        if (isRecto)
        {
            foreach (FondCadeau other in MesPotos.Where(card => card != this))
                other.turner.AfficheRecto();
        }
        turner.RetournerCarte();
    }

    private void ModeSelection(int cost)
    {
        string label = ModelTexte.GetTexte(UnlockFor).Replace("{cout}", Texte.FormatDollar(cost));
        Dress(SpBoutonRose, "<material=BubCyrilic SDF Boutique_Prix>" + label);
    }

    private void ModeSelected() => Dress(SpBoutonNormal, ModelTexte.GetTexte(Chosen));

    /// <summary>
    /// Writes just the label, so the button keeps the face it already wears.
    /// </summary>
    private void ModeGagne() => texteBouton.Text = ModelTexte.GetTexte(Won);

    private void Dress(Sprite face, string label)
    {
        boutonChoisir.spriteBase = face;
        boutonChoisir.SetSpriteBase();
        texteBouton.Text = label;
    }

    /// <summary>
    /// Since the front stays active at low alpha, its button would still take taps over the
    /// description; the collider is therefore switched with the side, and the label hidden with it.
    /// </summary>
    private void ShowSide()
    {
        Verso.SetActive(!isRecto);
        Recto.Alpha = isRecto ? 1 : ShowThrough;
        texteBouton.SetActive(isRecto);
        if (isRecto)
            boutonChoisir.EnableCollider();
        else
            boutonChoisir.DisableCollider();
    }
}
