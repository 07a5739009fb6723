/*
 * Sets the shared interface parts side by side in one picture, and opens the full-tokens popup in
 * a logged-in game. Parts runs on an empty world, so nothing but what it adds is on screen.
 */
namespace MarvoZindo.Workbench;

/// <summary>The shared kit, and the popup that is the model for all others.</summary>
internal static class KitGallery
{
    [Gallery(Empty = true)]
    private static void Parts(Driver game)
    {
        // Several Kit calls hand their inner label or bar back through an out parameter. These are
        // collected while the tree is built and filled in afterwards, which keeps the layout apart
        // from the sample texts.
        World.Add(
            Group(
                new Plate(20, 20, Color.Hex(0x1595C8)),
                Kit.Counter(Icons.Gem, 1.8f, out Label gems).At(-2, 6.3f),
                Kit.Counter(Icons.Rum, 1.8f, out Label rum).At(0.1f, 6.3f),
                Kit.TitleRibbon(6, out Label title).At(0, 5.3f),
                Kit.NavyPanel(6, 2).At(0, 3.6f).With(Kit.Amount(70, 3, "+1 250").At(-1, 0), Kit.Spinner(1).At(1.8f, 0)),
                Kit.Panel(6, 3)
                    .At(0, 1)
                    .With(
                        Kit.Inset(5.2f, 2.2f),
                        Kit.Row(5, 0.9f).At(0, 0.5f),
                        Kit.Row(5, 0.9f, gold: true).At(0, -0.5f)
                    ),
                Kit.Gauge(5, out GaugeBar bar).At(0, -1),
                Kit.Button(Hue.Green, 2.6f, out Label play).At(-1.5f, -2),
                Kit.Button(Hue.Orange, 2.6f, out Label buy, 0.7f).At(1.5f, -2),
                Kit.RoundButton(Hue.Blue, "AtlasCommon/icon/settings").At(-1, -3.2f),
                Kit.CloseButton().At(1, -3.2f)
            )
        );
        (gems.Text, rum.Text, title.Text, play.Text, buy.Text) = (
            "120",
            "4 850",
            "Level complete!",
            "Play",
            "50 <sprite=1>"
        );
        bar.Value = 0.6f;
        // One frame passes between the last change and the picture, so that the texts and the
        // gauge are drawn with their new values.
        game.Frames();
        game.Shot("kit");
    }

    [Gallery(SeedStage.Map)]
    private static void TokensFull(Driver game)
    {
        game.LogIn();
        // Opens the popup directly, with its particles on, so no tokens need to be earned first.
        game.Open<PopupJetonsMax>(new AbsPopupData(PopUpManager.typePopUps.JetonsMax) { AfficherParticules = true });
        game.Shot("popup-tokens-full");
    }
}
