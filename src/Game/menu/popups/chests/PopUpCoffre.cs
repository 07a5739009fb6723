/*
 * Fills a chest's detail popup from the Data_Coffre in Datas, then hands over to the base
 * initialisation, whose result it returns. Any other data makes InitialiserPopup return false
 * before a label or sprite is touched.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>What a chest holds, and how much of its price in gold the player has gathered.</summary>
[Template("Popups/PopUpCoffre")]
public sealed partial class PopUpCoffre : Abs_PopUp
{
    private const int ContentText = 492;

    public override bool InitialiserPopup()
    {
        if (Datas is not Data_Coffre { coffre: var offer, numCoffre: var index })
            return false;
        Accept(PopUpManager.typePopUps.Coffre, y: -0.5f);
        Titre.Text = ModelTexte.GetTexte(ModelTexte.NOM_COFFRES[index]);
        chest.Sprite = ChestModel.Picture(index);
        TxtGain.Text = ModelTexte.GetTexte(ContentText);
        TexteGem.Text = offer.gem.ToSpacedString();
        TexteRhum.Text = offer.rhum.ToSpacedString();
        TexteTirelire.Text = Texte.FormatCentDollar(offer.tirelire);
        TextePuzzle.Text = $"{offer.nombre_de_cartes}";
        TxtBoutonPrix1.Text = $"{ModelSpin.pieces_or.ToSpacedString()}/{offer.cout_gold.ToSpacedString()}";
        // The cast keeps the division fractional: 150 gold against a cost of 600 gives 0.25, where
        // whole numbers would give 0.
        JaugeRemplissage.Value = (float)ModelSpin.pieces_or / ParamSpin.ListeCoffres[ModelSpin.coffre_actuel].cout_gold;
        Bouton_Close.action = CloseMe;
        return base.InitialiserPopup();
    }

    public override void GestionScale() => FitWidth(6.4f, 0.85f);
}
