/*
 * Shows the gift now being dug for as a panel with its picture, name and a button that opens it.
 * The constructor lays out the fixed parts, and SetCadeau fills them from a model and may be
 * called again for another gift.
 */
namespace MarvoZindo.Game.Treasure;

/// <summary>The catalogue's banner of the gift being dug for. It hangs below its origin.</summary>
public sealed class CadeauEnCours : Component
{
    private const int YourGift = 734;

    private readonly CardPhoto photo = CardPhoto.OfGift(2.3f);
    private readonly Label Titre;
    private readonly Label Texte;
    private readonly Label texteBouton;
    private readonly BoutonSprite boutonChoisir;

    /// <summary>
    /// The panel is 3.2 high and centred 1.65 below the origin, so its top edge lies 0.05 under it.
    /// A change of height needs a new offset.
    /// </summary>
    public CadeauEnCours() =>
        this.With(
            Group(
                    Kit.NavyPanel(6.35f, 3.2f).Having(new HitBox(6.35f, 3.2f)),
                    Group(Kit.Halo(2.8f), photo.Floating()).At(-1.6f, 0),
                    Titre = Kit.Amount(44, 2.9f).At(1.3f, 0.9f),
                    Texte = Kit.Paragraph(Lettering.White, 34, 2.9f, 0.85f).At(1.3f, 0.15f),
                    boutonChoisir = Kit.Button(Hue.Green, 2.9f, out texteBouton, 0.85f)
                        .Named("KeepDigging")
                        .At(1.3f, -0.8f)
                )
                .At(0, -1.65f)
        );

    public void SetCadeau(ModelCadeauCaverne c)
    {
        Titre.Text = ModelTexte.GetTexte(YourGift);
        Texte.Text = c.nom;
        texteBouton.Text = ModelTexte.GetTexte(FondCadeau.Chosen);
        photo.SetUrlPhoto(c.UrlImage_BIG);
        // Replaced at each call, so the button opens the gift set last.
        boutonChoisir.action = () => vue_Caverne.OpenGift(c);
    }
}
