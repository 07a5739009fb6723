/*
 * Builds the shop tile of one chest and fills in its texts. Chest lays out the picture and two
 * labels without text, so MajOffreCoffre has to run before the name and price show, and again to
 * pick up a changed price or tutorial step.
 */
namespace MarvoZindo.Game.Shop;

// TODO: the gem and rum tiles
public sealed class ConteneurOffreNormale : Component
{
    private const int TutorialPriceText = 704;

    private readonly Label TxtGain = Kit.Paragraph(Lettering.White, 36, 1.9f, 0.85f);
    private readonly Label TxtPrix = Kit.Caption(38, 1.85f);

    public int IdOffre { get; init; }
    public Action? OnOpenPopupInfoCoffre { get; set; }
    public Action? OnClosePopupInfoCoffre { get; set; }
    public Action? OnAchatCoffre { get; set; }

    /// <summary>A chest's tile, 2.35 wide and 3.6 high.</summary>
    public static ConteneurOffreNormale Chest(int index)
    {
        var tile = new ConteneurOffreNormale { IdOffre = index };
        // The floating period grows with the index, 2.3, 2.6 and 2.9 for chests 0 to 2, so
        // neighbouring chests do not bob in step.
        return tile.With(
            Kit.NavyInset(2.35f, 3.6f),
            Kit.Halo(2.3f).At(0, -0.05f),
            Kit.Icon(ChestModel.Picture(index), 2.35f).At(0, -0.05f).Floating(period: 2.3f + 0.3f * index),
            tile.TxtGain.At(0, 1.25f),
            Kit.Row(2.1f, 0.72f, gold: true).At(0, -1.28f),
            tile.TxtPrix.At(0, -1.25f)
        );
    }

    public void MajOffreCoffre()
    {
        TxtGain.Text = ModelTexte.GetTexte(ModelTexte.NOM_COFFRES[IdOffre]);
        // The first chest shows a text in place of its price while affiche_tuto is 3; the others
        // show their cost at that step too.
        TxtPrix.Text =
            IdOffre == 0 && ModelSpin.affiche_tuto == 3
                ? ModelTexte.GetTexte(TutorialPriceText)
                : "<sprite=2> " + ParamSpin.ListeCoffres[IdOffre].cout_gold.ToSpacedString();
    }
}
