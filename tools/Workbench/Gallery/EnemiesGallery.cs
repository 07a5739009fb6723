/*
 * Sets enemies on drawn boards and pictures them at rest, winding up, acting and afterwards. Three
 * entries only supply a board and its legend to Show, which makes them act with a single tap;
 * Sorcerer runs its own short sequence for a charged wizard. Each board needs its pair of r at the
 * top left, because that is the cell played.
 */
using MarvoZindo.Service;

namespace MarvoZindo.Workbench;

/// <summary>Every enemy, at rest and in the middle of its action.</summary>
internal static class EnemiesGallery
{
    [Gallery(SeedStage.Map)]
    private static void Throwers(Driver game) =>
        Show(
            game,
            "throwers",
            """
            rr.......
            .........
            .........
            SS.......
            SS.......
            AABB.CCDD
            AABB.CCDD
            EEGG.HHII
            EEGG.HHII
            """,
            "A innkeeper, B prisoner, C bomber, D mason, E shaman, G siren, H officer, I castaway, S cups 2"
        );

    [Gallery(SeedStage.Map)]
    private static void Casters(Driver game) =>
        Show(
            game,
            "casters",
            """
            rr....F..
            .........
            R........
            R...a..PP
            R..i...PP
            RAA.CC.PP
            @AA.CC..z
            EEGG.HHII
            EEGG.HHII
            """,
            "A fisherman, C shooter, E wizard, G priest, H drinker, I octopus-father, R rum 4"
        );

    [Gallery(SeedStage.Map)]
    private static void Crew(Driver game) =>
        Show(
            game,
            "crew",
            """
            rr....T..
            .........
            .........
            .........
            .........
            .........
            .........
            AA.BB..CC
            AA.BB..CC
            """,
            "A chief, B crab-man, C shooter"
        );

    [Gallery(SeedStage.Map)]
    private static void Sorcerer(Driver game)
    {
        game.StartBoard("rr.AA.BB\n...AA.BB", where: "A wizard, B crab-man");
        // Column 3 of row 0 is a cell of A, the wizard. Its counter is set before the move, so the
        // picture half a second later shows it charged.
        game.CellAt(3, 0).compteurTourSorcier = 1;
        game.PlayCell(0, 0);
        game.Wait(0.5f);
        game.Shot("sorcerer-charged");
    }

    /// <summary>
    /// Takes four pictures named after the board, such as throwers, throwers-winding-up,
    /// throwers-acting and throwers-after.
    /// </summary>
    private static void Show(Driver game, string name, string board, string where)
    {
        game.StartBoard(board, where: where, level: 80);
        game.Wait(1);
        game.Shot(name);
        // The same counters go on every cell, whatever stands there, so that enemies that count
        // turns are ready to act on this one move instead of several moves later.
        foreach (Piece cell in game.Board.Cells)
            (cell.compteurIvrogne, cell.compteurTourSorcier, cell.hasActionPoseidon) = (4, 2, true);
        game.TapCell(0, 0);
        // The clock starts when some cell is marked with an enemy action, not at the tap. The two
        // pictures then fall 0.36 s and 0.64 s into the action, however long the match itself
        // took.
        game.WaitFor(() => game.Board.Cells.Any(cell => cell.CaseAvecActionPirate));
        game.Wait(0.36f);
        game.Shot($"{name}-winding-up");
        game.Wait(0.28f);
        game.Shot($"{name}-acting");
        game.Settle();
        game.Shot($"{name}-after");
    }
}
