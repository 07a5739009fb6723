/*
 * Lays shared interface pieces on a plain coloured sheet and photographs them without opening the
 * screens that use them. Each gallery entry logs in, asks Stage for a new sheet, fills it through
 * the node that comes back, and then takes its shots. GalleryVerb finds the entries by their
 * attribute through reflection, so they can stay private with no caller in sight.
 */
namespace MarvoZindo.Workbench;

/// <summary>The shared widgets, the reward flights and the book.</summary>
internal static class ToolkitGallery
{
    [Gallery]
    private static void Widgets(Driver game)
    {
        game.LogIn();
        (ModelTresor.etape_scenario, ModelTresor.NBClicCave) = (EtapeScenario.Monde, 1);
        Node stage = Stage();
        // Integer division splits the eight types into two rows: type 5 lands in column 1 of row
        // 1, at x -0.6 and y 4.3.
        for (int type = 0; type < 8; type++)
        {
            stage
                .Add(
                    // Four to a row, small enough for the row to show whole on the narrowest phone.
                    new PastillePromo(calendar: type is not (0 or 6))
                        .At(type % 4 * 1.2f - 1.8f, 5.8f - type / 4 * 1.5f)
                        .Scaled(0.8f)
                )
                .Init(new([], 2100 + type % 7, type, ModelPrincipal.GetTimeStamp() + 9000 * (type + 1)), null);
        }
        // The gift badges, the slider and the count are small enough to show whole on the narrowest phone.
        stage.Add(new PastilleCadeau().At(2, 3.3f).Scaled(0.5f));
        stage.Add(new PastilleCadeau().At(1.95f, 1.45f).Scaled(0.5f)).ModePastille();
        stage.Add(new Slider(2.6f).At(-1.05f, 0.8f)).SetPos(0.6f);
        stage.Add(new PastilleNotif().At(0.7f, 0.8f)).SetNB(12);
        stage.Add(new Infobulle().At(-0.7f, -2.3f)).Open("Videos need your consent before they can play.", "Settings");
        var list = new ScrollList(5.4f, 1.9f);
        stage.Add(Kit.Inset(5.6f, 2).At(0, -3.5f).With(list));
        // Eight rows of 0.7 add up to 5.6, far more than the list's 1.9, so the list has something
        // to scroll.
        for (int rank = 1; rank < 9; rank++)
            list.Add(Kit.Row(5.2f, 0.7f, gold: rank == 2).With(Kit.Caption(30, 4, $"Deckhand {rank}")), 0.7f);
        game.Wait(0.5f);
        game.Shot("widgets");
    }

    [Gallery]
    private static void Rewards(Driver game)
    {
        game.LogIn();
        Node counter = Stage().Add(Kit.Counter(Icons.Gem, 1.8f, out _).At(-2, 6.2f));
        foreach (FXGains.TypeGain type in Enum.GetValues<FXGains.TypeGain>())
        {
            // Even values start on the left and odd ones on the right, each 1.8 below the last:
            // value 3 starts at (1.3, -1.4).
            var from = new Vector2((int)type % 2 * 2.6f - 1.3f, 4 - 1.8f * (int)type);
            FXGains.StartFXGain(
                type,
                10,
                from,
                counter,
                amplitude: 1.2f,
                sortingLayer: "MegaTop",
                sortingOrder: 1,
                cnt: 1250
            );
        }
        // The flights all start before this one wait, so a single picture holds every type.
        game.Wait(1.1f);
        game.Shot("reward-flights");
    }

    [Gallery(Empty = true)]
    private static void Book(Driver game)
    {
        Sprite[] pictures = [Icons.Gem, Icons.Gold, Icons.Rum, Icons.Token, Icons.Piggy];
        BookAdvanced book = Stage().Add(new BookAdvanced(6, 4.4f).At(0, 1));
        book.bookPages = [.. pictures.Select(picture => Kit.Panel(3, 4.4f).With(Kit.Icon(picture, 2)).Node)];
        // The pages and the open page are set before DoStart, and the drags come only after it.
        book.currentPage = 2;
        book.DoStart();
        book.DragRightPageToPoint(new(0.2f, -1));
        game.Shot("book-forward");
        book.DragLeftPageToPoint(new(1, -1.2f));
        game.Shot("book-backward");
    }

    // The sheet hides the menu it is laid on, and keeps its taps too.
    private static Node Stage() =>
        World.Add(Group(new Plate(20, 20, Color.Hex(0x1595C8)), Kit.Blocker()).OnLayer(Layers.MegaTop));
}
