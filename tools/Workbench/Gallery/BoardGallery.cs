/*
 * Plays short scripted scenes on the board and takes named shots at chosen moments. Each method
 * gets a driver, sets up a level or a board written as text, makes its move, then alternates waits
 * with shots. The waits add up, so changing one shifts the later shots timed from the same point.
 * Where the moment depends on the game's state, the script first waits for a condition and counts
 * on from there.
 */
using MarvoZindo.Service;

namespace MarvoZindo.Workbench;

/// <summary>The board's own dressing: lessons, doors, the shuffle and the points medal.</summary>
internal static class BoardGallery
{
    [Gallery(SeedStage.Map)]
    private static void Lessons(Driver game)
    {
        foreach (int level in new[] { 1, 3 })
        {
            game.StartLevel(level);
            game.Wait(3);
            game.Shot($"lesson-{level}");
            game.TapAt(Camera.View.Center - new Vector2(0, 4));
            game.Wait(1.4f);
            game.Shot($"lesson-{level}-hand");
        }
    }

    [Gallery(SeedStage.Map)]
    private static void Shuffle(Driver game)
    {
        // The bomb leaves a board on which no two pieces of a colour touch.
        game.StartBoard("@-rbgy\n ---gyr\n ---ybg", sky: "red");
        game.TapCell(0, 0);
        game.WaitFor(() => Tableau.EtatActu == Tableau.EtatDeJeu.fin);
        // Timed from the moment the state turns to fin: the banner is shot 0.2 s after it and the
        // flying pieces at 0.65 s.
        game.Wait(0.2f);
        game.Shot("shuffle-banner");
        game.Wait(0.45f);
        game.Shot("shuffle-flying");
        game.Settle();
        game.Shot("shuffle-done");
    }

    [Gallery(SeedStage.Map)]
    private static void Stack(Driver game)
    {
        game.LoadLevel(29);
        game.GoTo(Scene.Zindo);
        game.Wait(1);
        game.Tap("Play");
        game.WaitFor(() => Tableau.EtatActu == Tableau.EtatDeJeu.lancement);
        foreach (float wait in new[] { 1.2f, 0.8f })
        {
            game.Wait(wait);
            // The name carries this step's own wait in tenths of a second, not the time since the
            // launch state: rounds-scrolling-12 is shot after 1.2 s, rounds-scrolling-8 about 2 s
            // in.
            game.Shot($"rounds-scrolling-{(int)(wait * 10)}");
        }
    }

    [Gallery(SeedStage.Map)]
    private static void Turn(Driver game)
    {
        game.StartBoard(
            """
            gbgyrbgyb
            yrrrgbyrg
            brrrrybgb
            gbrygbyrg
            ybgyrgbyb
            --gbyrg--
            -bgyrybg-
            """
        );
        // Column 2, row 5, both counted from zero: the middle of three g stacked in rows 4 to 6.
        game.TapCell(2, 5);
        foreach (
            var (wait, name) in new[] { (0.05f, "turn-bursting"), (0.12f, "turn-falling"), (0.15f, "turn-landing") }
        )
        {
            // Each wait runs on from the previous shot, so the three fall at about 0.05, 0.17 and
            // 0.32 s after the tap.
            game.Wait(wait);
            game.Shot(name);
        }
    }

    [Gallery(SeedStage.Map)]
    private static void CashMode(Driver game)
    {
        game.StartPiggyBoard(cashModesPlayed: 3);
        game.TapCell(0, 0);
        game.WaitFor(() => vue_Zindo.PirateModeStarted && Tableau.CanPlay);
        game.Wait(0.5f);
        game.Shot("cash-mode");
        // True sorts above false, so a cell whose team has more than one member beats a lone one,
        // and the greatest posY decides among those. With no such team, a lone cell would be
        // picked.
        Piece chest = game.Board.Cells.MaxBy(cell => (cell.maTeam.Count > 1, cell.posY))!;
        game.TapCell(chest.posX, chest.posY);
        game.Wait(0.3f);
        game.Shot("cash-mode-breaking");
        game.WaitFor(() => vue_Zindo.IsPirateModeStopped, 60);
        game.Wait(0.5f);
        game.Shot("cash-mode-over");
    }

    [Gallery(SeedStage.Map)]
    private static void Doors(Driver game)
    {
        game.StartBoard(
            """
            ......... .........
            ......... .........
            ......... .........
            ......... .........
            ......... .........
            ......... .........
            ......... .........
            ....K.... .........
            ....rr... .........
            """
        );
        // Hits the left r of the bottom pair, right under the K.
        game.TapCell(4, 8);
        game.WaitFor(() => vue_Zindo.IsInNext);
        game.Wait(0.15f);
        game.Shot("door-rising");
        game.Wait(1.2f);
        game.Shot("door-closed");
        game.Wait(0.35f);
        game.Shot("door-opened");
        game.Settle();
        // Called directly rather than through a move, once the board has settled, so the shots
        // below are timed from this call: 0.6 s, then about 1.34 s.
        game.Board.DecremetePtsCase();
        game.Wait(0.6f);
        game.Shot("points-lost");
        // The new value lands on the gauge and pops there at the top of its swing.
        game.Wait(0.74f);
        game.Shot("points-lost-gauge");
    }
}
