/*
 * Lays out boards from text, one character to a cell, to picture what can stand on them and how
 * obstacles react to a hit. StartBoard takes the drawing, and its "where" text gives a kind and a
 * number to letters that cover several cells, such as the two-by-two S.
 */
using MarvoZindo.Service;

namespace MarvoZindo.Workbench;

/// <summary>Everything that stands on a cell, the frame around odd shapes, and the obstacles' reactions.</summary>
internal static class CellsGallery
{
    [Gallery(SeedStage.Map)]
    private static void Kinds(Driver game)
    {
        game.StartBoard(
            """
            -rbygponc
            =y@g!-K+*
            321#UX-TF
            qqqzJrr-b
            SSR~~~b-%
            SSR~y~-%%
            bbR~~~(g-
            bbR-~g)--
            b-y-g-r--
            """,
            where: "S cups 8, R rum 3"
        );
        game.Wait(1);
        game.Shot("kinds");
    }

    [Gallery(SeedStage.Map)]
    private static void Reactions(Driver game)
    {
        game.StartBoard(
            """
            yyyyybbbb
            gggggbbbp
            ggggooooo
            pynpooooo
            nSSnpnpon
            pSSrrrrFy
            nyp(U3nyp
            pnypTy|pF
            npnyn#pny
            """,
            where: "S cups 5"
        );
        game.Shot("previews");
        // Column first, then row, both from zero at the top left: (4, 5) lies in the run of four
        // r, which touches S on one side and F on the other.
        game.TapCell(4, 5);
        game.Wait(0.3f);
        game.Shot("hit");
        game.Settle();
        game.Shot("spilt");
        game.TapCell(6, 7);
        game.Wait(0.75f);
        game.Shot("fish-lost");
    }
}
