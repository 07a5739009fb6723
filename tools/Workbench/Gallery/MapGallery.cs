/*
 * Pictures the sea map in its various states: a first visit, the road to the treasure island, a
 * notched screen, a purse too light, and the map after the cave. Most scenarios log in, open the
 * map at a chosen island with a chosen amount of rum, then move about with taps and scrolls,
 * taking a picture at each stop. The VueMap returned by OpenMapAt gives access to the islands to
 * tap or meet. Pieces is different: it starts from an empty world and places the map's parts there
 * by hand, without logging in.
 */
using MarvoZindo.Service.Cave;

namespace MarvoZindo.Workbench;

/// <summary>The sea map, its islands, the discovery of the treasure island, and the treasure map in pieces.</summary>
public static class MapGallery
{
    [Gallery(SeedStage.Map)]
    public static void FirstVisit(Driver game)
    {
        game.LogIn();
        VueMap map = game.OpenMapAt(0, rum: 900);
        var guide = game.WaitFor<Tuto>();
        for (int line = 1; line <= 2; line++)
        {
            // The bubble takes a tap only once canClick is true, so each of the two lines is
            // awaited, pictured and then tapped away.
            game.WaitFor(() => guide.canClick);
            game.Shot($"map-tutorial-{line}");
            game.TapBubble();
        }
        game.Wait(1.5f);
        game.Shot("map-tutorial-hand");
        game.Tap(map.Iles[0]);
        game.Wait(3);
        game.Shot("map-zoom");
        game.Tap(map.Iles[0].BoutonPerso);
        game.Wait(5);
        game.Shot("map-price");
        game.Tap("Pay");
        game.Wait(5);
        game.Shot("map-paid");
        game.Tap("Continue");
        game.Wait(1.5f);
        game.Shot("map-sailing");
        game.Wait(3.5f);
        game.Shot("map-arrived");
    }

    [Gallery(SeedStage.Map)]
    public static void Discovery(Driver game)
    {
        game.LogIn();
        VueMap map = game.OpenMapAt(20, rum: 2000);
        // Scrolls along the road in rising order and ends on island 20, where the map was opened
        // and where the islander is met next.
        foreach (int island in (int[])[3, 7, 11, 15, 18, 20])
        {
            VueMap.ScrollToEtape(island, 0);
            game.Wait(1.5f);
            game.Shot($"map-road-{island}");
        }
        game.MeetIslander(map.Iles[20]);
        game.Shot("map-last-island");
        game.Tap("Pay");
        game.Tap("Continue");
        game.Wait(4);
        game.Shot("map-discovery");
        game.Wait(3);
        game.Shot("map-discovery-said");
        game.Tap(ModelTexte.GetTexte(584));
        // The waits add up, since each starts where the last picture ended: steps 0 to 3 fall
        // about 2.8, 5.8, 9 and 15 seconds after the tap.
        foreach (var (step, seconds) in ((float[])[2.8f, 3, 3.2f, 6]).Index())
        {
            game.Wait(seconds);
            game.Shot($"map-discovery-{step}");
        }
    }

    [Gallery(SeedStage.Map)]
    public static void Notched(Driver game)
    {
        // Set before the map is opened, so that the map is laid out with these insets from the
        // start.
        Screen.Insets = (140, 70);
        game.LogIn();
        VueMap map = game.OpenMapAt(6, rum: 2000);
        game.ClosePopups();
        game.Wait(1.5f);
        game.Shot("map-notched");
        game.MeetIslander(map.Iles[6]);
        game.Shot("map-notched-price");
    }

    [Gallery(SeedStage.Map)]
    public static void ShortOfRum(Driver game)
    {
        game.LogIn();
        // The same island as in Notched, but with 40 rum instead of 2000, to show the price and
        // the answer to Pay when the player is short.
        VueMap map = game.OpenMapAt(6, rum: 40);
        game.ClosePopups();
        game.MeetIslander(map.Iles[6]);
        game.Shot("map-price-short");
        game.Tap("Pay");
        game.Wait(1.5f);
        game.Shot("map-price-short-tapped");
    }

    [Gallery(SeedStage.Map)]
    public static void AfterTheCave(Driver game)
    {
        game.LogIn();
        // The visit is written to the stored player before the map opens, so that the map is built
        // with the cave already visited.
        game.EditPlayer(player => player.State<CaveState>().Visits = 1);
        game.OpenMapAt(6, rum: 2000);
        game.ClosePopups();
        game.Wait(1.5f);
        game.Shot("map-badge-wide");
    }

    [Gallery(SeedStage.Cave)]
    public static void Summit(Driver game)
    {
        game.LogIn();
        game.GoTo(Scene.Carte);
        game.Wait(2);
        game.Shot("map-summit");
        VueMap.ScrollToEtapeIle(5, 0);
        game.Wait(1);
        game.Shot("map-island-blown");
    }

    [Gallery(Empty = true)]
    public static void Pieces(Driver game)
    {
        TreasureMap chart = World.Add(new TreasureMap().At(0, 1));
        chart.SetEtape(3);
        game.Wait(1);
        game.Shot("map-pieces");

        // The pieces and the complete map belong to the same chart, so one is hidden as the other
        // is shown. Two frames then pass before the complete map is given its state.
        chart.Morceaux.SetActive(false);
        chart.Complet.SetActive(true);
        game.Frames(2);
        chart.ScriptComplet.SetEtatActuel(4);
        game.Wait(1);
        game.Shot("map-pieces-stages");

        chart.SetActive(false);
        // Added ahead of the offers, whose pictures are fetched through this class's static
        // GetSpriteIle.
        World.Add(new HelperImagesIles());
        World.Add(new OffreIle(HelperImagesIles.GetSpriteIle(8)).At(-1.5f, 3)).Gain.SetDatas(Icons.Rum, "1 200");
        World.Add(new OffreIle(HelperImagesIles.GetSpriteIle(21)).At(1.5f, 3)).Gain.SetDatas(Icons.Gem, "80");
        MapCharacter[] folk = [new AnimeCanibaleQuiRit(), new AnimeChevre(), new AnimeGorille(), new AnimeGorille2()];
        // Spreads the four characters evenly in a row: x runs -2.25, -0.7, 0.85 and 2.4.
        foreach (var (i, character) in folk.Index())
            World.Add(character.At(1.55f * i - 2.25f, -2));
        World.Add(new MapPlancheTitre().At(0, 6)).AfficheTitre(ModelTexte.GetTexte(758), () => { });
        game.Wait(1);
        game.Shot("map-offers");
    }
}
