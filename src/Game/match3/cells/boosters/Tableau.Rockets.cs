/*
 * Fires the straight lines of rockets and the diagonals of stars. FireLine and doBoumEtoile place
 * the moving rocket with PlaceRocket, collect the cells it crosses with Walk, which also records
 * where the rocket must stop, and pass them to BlastLines, which gives each cell a delay that
 * grows with its step. A star's full blast is doBoumEtoile plus BoumFuseeDouble, eight directions
 * in all. The static entry points do nothing without a board.
 */
using static MarvoZindo.Game.Match3.SFXZindoManager;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

// Rockets and stars, which clear straight lines up to the first obstacle.
public sealed partial class Tableau
{
    /// <summary>The cells that a rocket crosses in a second.</summary>
    public const float delayExplosif = 15;

    /// <summary>A cell in the way of a blast: its place along the line, and the side its content is thrown to.</summary>
    private readonly record struct Strike(Piece Cell, int Step, bool ToTheRight);

    public static FxFusee? InstancierFuseeAt(int x, int y, bool Vertical, bool etoile, bool enCroix) =>
        instance?.PlaceRocket(x, y, Vertical, etoile, enCroix);

    public static void BoumFuseeH(int x, int y, bool isEtoile, bool enCroix, bool isExplosif) =>
        instance?.FireLine(x, y, vertical: false, isEtoile, enCroix, isExplosif);

    public static void BoumFuseeV(int x, int y, bool isEtoile, bool enCroix, bool isExplosif) =>
        instance?.FireLine(x, y, vertical: true, isEtoile, enCroix, isExplosif);

    public static void BoumFuseeDouble(int x, int y, bool isEtoile, bool isExplosif)
    {
        // isEtoile is passed twice, since a star's straight lines also form its cross; with
        // enCroix set, PlaceRocket keeps them off the diagonal angles.
        BoumFuseeH(x, y, isEtoile, isEtoile, isExplosif);
        BoumFuseeV(x, y, isEtoile, isEtoile, isExplosif);
    }

    public static void BoumEtoile(int x, int y, int delay)
    {
        if (instance is not { } board)
            return;
        TLock = 0.75f;
        LancerExplosion(
            delay,
            () =>
            {
                PlayFX(ZindoSFX.ExplosionEtoile);
                board.doBoumEtoile(x, y, false);
                BoumFuseeDouble(x, y, true, false);
            }
        );
    }

    /// <summary>A star's four diagonals.</summary>
    public void doBoumEtoile(int x, int y, bool explosif)
    {
        Piece star = Pieces[x, y];
        FxFusee rising = PlaceRocket(x, y, vertical: false, etoile: true, enCroix: false);
        FxFusee falling = PlaceRocket(x, y, vertical: true, etoile: true, enCroix: false);
        List<Strike> strikes =
        [
            .. Walk(star, -1, -1, ref falling.posToStopGaucheHaut),
            .. Walk(star, -1, 1, ref rising.posToStopBasGauche),
            .. Walk(star, 1, -1, ref rising.posToStopDroiteHaut),
            .. Walk(star, 1, 1, ref falling.posToStopBasDroite),
        ];
        // The diagonal's length is cut to a whole number, then divided by the speed: step 3 gives
        // sqrt(18) = 4.24, so 4 / 15 + 0.1 = 0.37.
        BlastLines(strikes, explosif, step => (int)MathF.Sqrt(2 * step * step) / delayExplosif + 0.1f);
        TLock = 0.25f;
    }

    /// <summary>The cells in one direction, up to and with the first obstacle.</summary>
    private static List<Strike> Walk(Piece from, int dx, int dy, int range = Size, bool stops = true)
    {
        List<Strike> line = [];
        // Ends at the range, where Voisine finds no cell, or after the first obstacle, which is
        // itself added so that it gets hit.
        for (int step = 1; step <= range && from.Voisine(dx * step, dy * step) is { } cell; step++)
        {
            // A vertical line has no side of its own, so columns above 3 throw to the right and
            // the others to the left.
            line.Add(new Strike(cell, step, dx == 0 ? from.posX > 3 : dx > 0));
            if (stops && cell.isObstacleCombos)
                break;
        }
        return line;
    }

    private static List<Strike> Walk(Piece from, int dx, int dy, ref Vector3 stopPoint)
    {
        List<Strike> line = Walk(from, dx, dy);
        // Without an obstacle at the end, stopPoint keeps the value the rocket was created with.
        // An empty line does not match either.
        if (line is [.., { Cell: { isObstacleCombos: true } obstacle }])
            stopPoint = obstacle.Node.Position;
        return line;
    }

    private FxFusee PlaceRocket(int x, int y, bool vertical, bool etoile, bool enCroix)
    {
        bool diagonal = etoile && !enCroix;
        // Only a star outside a cross is diagonal: -135 for the line through bottom left and top
        // right, -45 for the other.
        float angle = diagonal ? (vertical ? -45 : -135) : (vertical ? -90 : 0);
        FxFusee rocket = etoile || enCroix ? FxFusee.FXEtoile(diagonal) : FxFusee.FXFusee();
        Pieces[x, y].Node.Add(rocket.Turned(angle).OverTheBoard());
        rocket.Node.Destroy(1.5f);
        return rocket;
    }

    private void FireLine(int x, int y, bool vertical, bool isEtoile, bool enCroix, bool isExplosif)
    {
        Piece origin = Pieces[x, y];
        TLock = vertical ? 0.36f : 0.35f;
        Blast(origin, 0.35f);

        FxFusee rocket = PlaceRocket(x, y, vertical, isEtoile, enCroix);
        List<Strike> strikes = vertical
            ? [.. Walk(origin, 0, -1, ref rocket.posToStopHaut), .. Walk(origin, 0, 1, ref rocket.posToStopBas)]
            : [.. Walk(origin, -1, 0, ref rocket.posToStopGauche), .. Walk(origin, 1, 0, ref rocket.posToStopDroite)];
        // A plain line reaches step 3 after 3 / 15 + 0.2 = 0.4, an explosive one after 0.3.
        BlastLines(strikes, isExplosif, step => step / delayExplosif + (isExplosif ? 0.1f : 0.2f));

        LancerExplosion(
            200,
            () =>
            {
                PlayFX(ZindoSFX.ExplosionFusee);
                if (!isEtoile)
                    PlayFX(ZindoSFX.CanonZindo);
            }
        );
    }

    /// <summary>An explosive line only turns its first two cells into bombs.</summary>
    private void BlastLines(List<Strike> strikes, bool explosive, Func<int, float> delayAtStep)
    {
        // Steps count from the origin in each direction, so up to two cells stay on either side.
        // Trimming comes first because strikes.Count is passed to each Blast.
        if (explosive)
            strikes.RemoveAll(strike => strike.Step > 2);
        foreach (var (cell, step, toTheRight) in strikes)
            Blast(cell, delayAtStep(step), strikes.Count, toTheRight, explosive ? Type.Bombe : Type.none);
    }
}
