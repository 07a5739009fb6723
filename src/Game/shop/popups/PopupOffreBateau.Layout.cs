/*
 * Builds the boat offer's picture, its two perks, the buy button and the countdown. The texts stay
 * empty here: MajPopup fills them once the store is ready, while OnUpdate drives the countdown and
 * closes the popup when it runs out.
 */
namespace MarvoZindo.Game.Shop;

public sealed partial class PopupOffreBateau
{
    private readonly Label Titre;
    private readonly Label TexteBateau;
    private readonly Label TexteGems;
    private readonly Label TexteSpecial;
    private readonly Label TxtPrix;
    private readonly OfferCountdown TexteTemps;
    private readonly BoutonSprite Bouton_Acheter;
    private readonly BoutonSprite Bouton_Close;

    public PopupOffreBateau()
    {
        var frame = new PopupFrame(5.8f, 8.8f);
        (Titre, Bouton_Close) = (frame.Title, frame.Close.Ordered(1));
        // The outer group lifts everything by 0.9, so the positions inside are relative to it: the
        // countdown at -3.75 ends up at -2.85. The seal and its text share a group so that they
        // turn and pulse together.
        ParentPopUp.With(
            Group(
                    frame,
                    new SpriteView("AtlasOffres/boat/bay").At(0, 1.7f),
                    new SpriteView("AtlasOffres/boat/galleon").At(0, 0.6f).Floating(0.04f, 2.5f),
                    new SpriteView("AtlasOffres/boat/swell").At(0, 1.7f),
                    Kit.Sparkles(4.4f, 3).At(0, 1.8f),
                    Group(
                            new SpriteView("AtlasOffres/prop/seal"),
                            TexteSpecial = Kit.Paragraph(Lettering.White, 28, 1.25f, 0.85f)
                        )
                        .At(-2.2f, 2.75f)
                        .Turned(12)
                        .Having(new ScaleUpAndDown(0.96f, 1.06f, 0.15f)),
                    Perk("AtlasCommon/icon/boat", out TexteBateau).At(0, -0.72f),
                    Perk(Icons.Gem, out TexteGems).At(0, -1.68f),
                    Bouton_Acheter = Kit.Button(Hue.Orange, 3.6f, out TxtPrix, 1.05f).Named("Buy").At(0, -2.82f),
                    TexteTemps = new OfferCountdown().At(0, -3.75f)
                )
                .At(0, 0.9f)
        );
    }

    /// <summary>
    /// One gold row with an icon on the left. The label comes back through the out parameter
    /// because its text is set later.
    /// </summary>
    private static Node Perk(Sprite icon, out Label text) =>
        Group(
            Kit.Row(5, 0.88f, gold: true),
            Kit.Icon(icon, 0.78f).At(-1.95f, 0.03f),
            text = Kit.Paragraph(Lettering.White, 34, 3.7f, 0.7f).At(0.42f, 0.03f)
        );
}
