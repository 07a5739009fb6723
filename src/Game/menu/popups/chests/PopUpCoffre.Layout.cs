/*
 * Builds the chest popup once, in the constructor, and keeps the labels, chest picture, close
 * button and gauge in fields to be filled later. The chest has no picture until one is set.
 */
namespace MarvoZindo.Game.Menu;

public sealed partial class PopUpCoffre
{
    private readonly SpriteView chest;
    private readonly BoutonSprite Bouton_Close;
    private readonly Label Titre;
    private readonly Label TxtGain;
    private readonly Label TexteGem;
    private readonly Label TexteRhum;
    private readonly Label TexteTirelire;
    private readonly Label TextePuzzle;
    private readonly Label TxtBoutonPrix1;
    private readonly GaugeBar JaugeRemplissage;

    public PopUpCoffre()
    {
        Node crest = Group(Kit.Halo(6), chest = Kit.Icon(null, 4.8f).Floating(), Kit.Sparkles(4.6f, 2.6f));
        var frame = new PopupFrame(6.2f, 6.2f, crest.At(0, 1.9f));
        (Titre, Bouton_Close) = (frame.Title, frame.Close);
        // The four cells stand 2.7 by 1.5 apart, which leaves 0.15 between them. The gold icon is
        // centred on the gauge's left end, at half its 4.7 width, and the shift of 0.25 makes up
        // for the overhang: icon and bar together run from -2.6 to 2.6.
        ParentPopUp.With(
            frame,
            TxtGain = Kit.Body(4.6f, 0.5f, 36).At(0, 1.95f),
            Content(Icons.Gem, out TexteGem).At(-1.35f, 0.85f),
            Content(Icons.Rum, out TexteRhum).At(1.35f, 0.85f),
            Content(Icons.Piggy, out TexteTirelire).At(-1.35f, -0.65f),
            Content("AtlasCommon/icon/cards", out TextePuzzle).At(1.35f, -0.65f),
            Kit.Gauge(4.7f, out JaugeRemplissage, height: 0.66f)
                .At(0.25f, -2.1f)
                .With(TxtBoutonPrix1 = Kit.Caption(38, 3.8f), Kit.Icon(Icons.Gold, 1).At(-2.35f, 0))
        );
    }

    private static Node Content(Sprite icon, out Label amount) =>
        Group(
            Kit.NavyInset(2.55f, 1.35f),
            Kit.Icon(icon, 1).At(-0.66f, 0),
            amount = Kit.Amount(46, 1.25f).At(0.52f, 0)
        );
}
