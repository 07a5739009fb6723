/*
 * Plays through the level screen and takes a named picture at each moment worth seeing, from the
 * opening banner to the win, the defeat and a few flourishes. Every method marked Gallery is a
 * scenario of its own that asks for the map seed stage and builds its own level or board. Inside a
 * scenario the order matters, since each step acts on the screen the step before it left. State
 * the game exposes is polled with WaitFor, while fixed waits aim at one moment of an animation, so
 * a change in animation timing changes what the picture shows.
 */
using MarvoZindo.Service;

namespace MarvoZindo.Workbench;

/// <summary>The level screen: its banners, objectives, tooltips, padlock, win and defeat.</summary>
internal static class LevelScreenGallery
{
    [Gallery(SeedStage.Map)]
    private static void Opening(Driver game)
    {
        game.LoadLevel(29);
        game.GoTo(Scene.Zindo);
        game.Wait(1);
        game.Shot("banner");
        game.Tap("Play");
        game.WaitFor(() => game.Shows(ModelTexte.GetTexte(382)));
        game.Wait(0.6f);
        game.Shot("objectives");
        game.Tap("Objectives");
        game.WaitFor(() => Tableau.CanPlay);
        game.Wait(1.5f);
        game.Shot("playing");
        // Each string serves as both the button to tap and the picture's suffix, as in
        // tooltip-MovesInfo. The tooltip is closed before the next turn.
        foreach (string button in new[] { "Objective", "MovesInfo", "LevelInfo" })
        {
            game.Tap(button);
            game.Wait(0.5f);
            game.Shot($"tooltip-{button}");
            game.Tap("CloseInfo");
        }
        game.Tap("HudToggle");
        game.Wait(0.6f);
        game.Shot("hud");
        game.Tap("Play");
        game.Wait(0.6f);
        vue_Zindo.CallClefFrom(game.CellAt(2, 8).Node.Position);
        game.Wait(1.35f);
        game.Shot("padlock");
    }

    [Gallery(SeedStage.Map)]
    private static void Victory(Driver game)
    {
        game.LogIn();
        // The chained assignment gives the stored player and the game's own counter the same 50
        // wins, so the two agree when the level ends.
        game.EditPlayer(player => player.LevelsWon = ModelJoueur.PartiesGagnees = 50);
        // One tap wins: the goal is 2 red, and cell (0, 0) belongs to the red pair that opens the
        // first row of Pairs.
        game.StartBoard(Pairs, goals: "2 red", moves: 8, level: 40);
        game.TapCell(0, 0);
        game.WaitFor(() => vue_Zindo.SequenceFinDePartie);
        game.Wait(0.5f);
        game.Shot("victory");
        game.Wait(0.7f);
        game.Shot("victory-leaving");
        game.WaitFor(() => vue_Zindo.recupeCoup);
        game.Wait(0.9f);
        game.Shot("bolts");
        game.PlayOnUntil(() => Tableau.EtatActu is Tableau.EtatDeJeu.menu or Tableau.EtatDeJeu.menu_secu);
        game.Wait(0.5f);
        game.Shot("new-chapter");
        game.Tap("Play");
        game.Wait(1.1f);
        game.Shot("safe-level");
    }

    [Gallery(SeedStage.Map)]
    private static void Defeat(Driver game)
    {
        // The goals add up to 100 pieces with a single move, so playing one pair is bound to leave
        // the player out of moves.
        game.StartBoard(Pairs, goals: "30 red, 30 blue, 20 green, 20 yellow", moves: 1, level: 63);
        game.Wait(1);
        game.Shot("last-move");
        game.PlayCell(0, 0);
        game.Wait(1);
        game.Shot("out-of-moves");
        game.Tap("Buy");
        game.Wait(0.9f);
        game.Shot("bought-moves");
        game.WaitFor(() => Tableau.CanPlay);
        // The bought moves would let the level go on, so the defeat is called for directly instead
        // of being played out.
        ActionsZindo.Perdu(vue_Zindo.DoDefaite);
        game.Wait(0.7f);
        game.Shot("defeat");
        game.Wait(0.53f);
        game.Shot("defeat-leaving");
    }

    [Gallery(SeedStage.Map)]
    private static void Flourishes(Driver game)
    {
        game.StartLevel(29);
        game.ClosePopups();
        game.WaitFor(() => Tableau.CanPlay);
        vue_Zindo.AfficheTutoObjectifs();
        game.Wait(3);
        game.Shot("goals-lesson");
        game.TapBubble();
        game.Wait(1);
        vue_Zindo.PlayAnimGainNote();
        game.Wait(0.35f);
        game.Shot("note");
        game.Wait(2);
        // The animation is a routine that runs only once started, and the level screen's instance
        // hosts it, so that screen must already be open.
        vue_Zindo.Instance!.StartRoutine(vue_Zindo.PlayAnimEtendreBiere(game.CellAt(2, 3).Node.Position, null));
        game.Wait(0.45f);
        game.Shot("beer");
    }

    /// <summary>
    /// Nine rows of nine cells: two rows written out, then seven of dots. Colours lie in pairs,
    /// except for the lone b and y.
    /// </summary>
    private static string Pairs => "rrb......\nggy......\n" + string.Concat(Enumerable.Repeat(".........\n", 7));
}
