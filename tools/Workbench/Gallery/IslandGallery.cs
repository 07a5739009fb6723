/*
 * Pictures the treasure island, its dynamite board and the presentations of winners. Most entries
 * log in and move through the game's own scenes, editing the player's Stage where a later one is
 * needed. PanAndZoom instead starts on an empty world and builds its own sea and map. The scene or
 * board is opened after the edit, and opened again when the stage changes midway.
 */
using MarvoZindo.Service.Treasure;

namespace MarvoZindo.Workbench;

/// <summary>The treasure island, its dynamite board and the presentations of the cave's winners.</summary>
internal static class IslandGallery
{
    [Gallery(SeedStage.Island)]
    private static void FirstStage(Driver game)
    {
        game.LogIn();
        game.GoTo(Scene.Carte);
        game.Wait(2);
        game.Shot("island-stages");
        game.OpenDynamiteBoard(rum: 5000);
        game.BuyDynamite(clicks: 7);
        game.Shot("island-final-bundle");
        game.Wait(6);
        game.Shot("island-second-stage");
    }

    [Gallery(SeedStage.Island)]
    private static void TallBoard(Driver game)
    {
        game.LogIn();
        // Stages count from 0, so 8 is the ninth.
        game.EditPlayer(player => player.State<RoadState>().Stage = 8);
        game.GoTo(Scene.Carte);
        game.Wait(2);
        game.Shot("island-ninth-stage");
        TableauBombeurs board = game.OpenDynamiteBoard(rum: 5000);
        game.Shot("island-board-fresh");
        // Rows run from 1 to hauteur inclusive. Setting each to 1 alters only the model, so
        // InitialiserTableau must then rebuild the board that is already open.
        for (int row = 1; row <= ModelTresor.hauteur; row++)
            ModelTresor.schema_etape[row] = 1;
        board.InitialiserTableau();
        game.Wait(0.2f);
        game.Shot("island-board");
    }

    [Gallery(SeedStage.Island)]
    private static void Notched(Driver game)
    {
        Screen.Insets = (140, 70);
        game.LogIn();
        game.GoTo(Scene.Carte);
        game.Wait(2);
        game.Shot("island-notched-stages");
        game.OpenDynamiteBoard(rum: 5000);
        game.Shot("island-notched-board");
        game.Tap("Close");
        game.Wait(1);
        // The open board belongs to the earlier stage, so it is closed first; the phone then goes
        // to the menu and opens a new one for stage 8.
        game.EditPlayer(player => player.State<RoadState>().Stage = 8);
        game.GoTo(Scene.Menu);
        game.ClosePopups();
        game.OpenDynamiteBoard(rum: 5000);
        game.Shot("island-notched-tall-board");
    }

    [Gallery(Empty = true)]
    private static void PanAndZoom(Driver game)
    {
        TreasureMap chart = new TreasureMap().At(0, 7).Scaled(1.9f);
        World.Add(new SpriteView("AtlasMap/sea/depths").Sized(10, 12).At(0, 1).OnLayer(Layers.Fond));
        World.Add(new NavigationBombeurs(Group(chart)));
        chart.SetEtape(3);
        // Swaps the map in pieces for the complete one, which is the object whose state is set
        // below.
        chart.Morceaux.SetActive(false);
        chart.Complet.SetActive(true);
        // The complete map has only just been activated, so it gets two frames to start before its
        // script receives a state.
        game.Frames(2);
        chart.ScriptComplet.SetEtatActuel(6);
        game.Frames();
        game.Drag(new(0, 4), new(0, -0.5f));
        game.Wait(0.5f);
        game.Shot("island-pan");
    }

    [Gallery(SeedStage.Cave)]
    private static void Winners(Driver game)
    {
        game.LogIn();
        // The welcome is passed as a callback, to be shown once the list of winners has been
        // obtained.
        ModelCarouselGagnants.Get(() => WelcomeGagnants.AfficheWelcome(World.Root, null));
        game.Wait(7);
        game.Shot("winners-welcome");
        game.Tap("Next");
        game.Wait(2);
        game.Shot("winners-carousel");
        game.Tap("Next");
        game.Wait(4);
        game.Shot("winners-closing");
        game.Tap("Next");
        game.Wait(1);

        // Relies on the list obtained above and throws if it is empty.
        ModelGagnantCaverne winner = ModelCarouselGagnants.Gagnants[0];
        // Rebuilds a winner in the keyed form that FromLogin takes, so the latest-winner screen
        // can be shown without a new login.
        Dictionary<string, object?> latest = new()
        {
            ["name"] = winner.NomCadeau,
            ["url"] = winner.UrlImage,
            ["prix"] = (double)winner.Prix,
            ["nom"] = winner.nomJoueur,
            ["prenom"] = winner.prenomJoueur,
        };
        ModelLastGagnant.FromLogin(new() { ["dernier_gagnant"] = latest });
        LoginGagnants.AfficheGagnant(null);
        game.Wait(8);
        game.Shot("winners-latest");
        game.Tap("Next");
        // The entry ends only once the screen has really gone, which also checks that Next closes
        // it.
        game.WaitFor(() => !LoginGagnants.IsShown);
    }
}
