/*
 * Carries out what a merged pair of boosters does, one Explosion method per pair, called from
 * FirePair once the members are neutralised. Each returns at once without a board. They build on
 * the rocket, star, bomb and colour blasts of the same class, delayed with LancerExplosion, or
 * staged in a routine for the double star and the mega cannon. TLock is shared, and the blasts set
 * it too, so the order of the assignments counts.
 */
using static MarvoZindo.Game.Match3.SFXZindoManager;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

// What each pair of boosters does, once it has gathered on (x, y).
public sealed partial class Tableau
{
    private const float LongPairLock = 4;
    private const int NewStars = 5;

    /// <summary>The middle of the grid, among the cells' own positions.</summary>
    private static Vector3 MilieuZindo => new(Size / 2 * Piece.Width, Size / 2 * -Piece.Height, 0);

    /// <summary>
    /// Built on first use, hidden, and then kept for later pairs; Cannon is kept in the same way.
    /// </summary>
    private Plate OverlayRougeFX =>
        field ??= parentPieces.Add(
            new Plate(6.3f, 5.8f, new Color(1, 0.1f, 0, 0.25f), 0.2f)
                .At(MilieuZindo)
                .OverTheBoard()
                .Ordered(-1)
                .Hidden()
        );

    private MegaCannon Cannon => field ??= parentPieces.Add(new MegaCannon().At(MilieuZindo).OverTheBoard());

    /// <summary>The middle of what the round's holes leave.</summary>
    public static Piece? GetPieceMiddle()
    {
        // A round of nothing but holes has no middle; leaving here also keeps Min and Max from
        // running on an empty list.
        if (instance?.Cells.Where(cell => !cell.isTrou).ToList() is not { Count: > 0 } used)
            return null;
        return instance.Pieces[Middle(cell => cell.posX), Middle(cell => cell.posY)];

        // Shifts the grid's middle by half the difference between the unused margins. If Size is 9
        // and columns 2 to 8 are used, the margins are 2 and 0, so 4 + (2 - 0) / 2 = 5.
        int Middle(Func<Piece, int> axis) => Size / 2 + (used.Min(axis) - (Size - 1 - used.Max(axis))) / 2;
    }

    public static void ExplosionDoubleFusee(int x, int y)
    {
        if (!HasInstance)
            return;
        BoumFuseeDouble(x, y, false, false);
        // Comes after the blast because FireLine has just set TLock to 0.35 and 0.36.
        TLock = 0.5f;
    }

    public static void ExplosionFuseeBombe(int x, int y)
    {
        if (!HasInstance)
            return;
        TLock = 0.5f;
        LancerExplosion(250, () => DoBoum3Rangees(x, y));
    }

    public static void ExplosionFuseeEtoile(int x, int y) => instance?.DoExploFuseeEtoile(x, y);

    public static void ExplosionDoubleBombe(int x, int y)
    {
        if (instance is not { } board)
            return;
        board.Pieces[x, y].PlayDestructionBombe(big: true);
        board.StartRoutine(board.OverlayRouge(), nameof(OverlayRouge));
        TLock = 0.9f;
        LancerExplosion(
            700,
            () =>
            {
                PlayFX(ZindoSFX.DoubleBombe);
                BoumBombe(x, y, 2 * maxBombe);
            }
        );
    }

    public static void ExplosionBombeEtoile(int x, int y)
    {
        if (instance is not { } board)
            return;
        LancerExplosion(
            700,
            () =>
            {
                board.doBoumEtoile(x, y, explosif: true);
                BoumFuseeDouble(x, y, isEtoile: true, isExplosif: true);
            }
        );
        // The piece is looked up now, not when the delay of 2300 ends, so the animation stays with
        // the piece that stands here at the call.
        LancerExplosion(2300, board.Pieces[x, y].PlayBoomAnim);
        TLock = LongPairLock;
    }

    public static void ExplosionDoubleEtoile(int x, int y) => instance?.DoExploDoubleEtoile(x, y);

    public static void ExplosionDoubleCouleur(int x, int y)
    {
        if (instance is not { } board)
            return;
        board.StartRoutine(board.AfficherAnimExplosion(x, y));
        TLock = LongPairLock;
    }

    private static void DoBoum3Rangees(int x, int y)
    {
        foreach (int column in Flanks(x))
            BoumFuseeV(column, y, false, false, false);
        foreach (int row in Flanks(y))
            BoumFuseeH(x, row, false, false, false);
        BoumFuseeDouble(x, y, false, false);

        // Drops lines that fall off the grid: an inner cell fires six lines in all, a cell on one
        // edge five, a corner four.
        static IEnumerable<int> Flanks(int line) => new[] { line - 1, line + 1 }.Where(next => next is >= 0 and < Size);
    }

    private void DoExploFuseeEtoile(int x, int y)
    {
        DoBoum3Rangees(x, y);
        LancerExplosion(200, () => doBoumEtoile(x, y, false));
        TLock = 1;
    }

    private void DoExploDoubleEtoile(int x, int y)
    {
        StartRoutine(DoFxDoubleEtoileCreation(x, y));
        TLock = LongPairLock;
    }

    private IEnumerator<Wait> DoFxDoubleEtoileCreation(int x, int y)
    {
        List<Piece> candidates = [.. Cells.Where(cell => cell.isnormal)];
        // NewStars is a ceiling: up to five plain cells are all taken, and five draws from more
        // may name the same cell twice. The tapped cell is added later, so it still fires when
        // this list is empty.
        List<Piece> chosen =
            candidates.Count <= NewStars
                ? candidates
                : [.. Enumerable.Range(0, NewStars).Select(_ => Rng.Pick(candidates))];
        yield return Wait.Seconds(1.15f);

        chosen.ForEach(cell => cell.PlayFusionPieceEtoile(0.3f, -1));
        yield return Wait.Seconds(0.35f);

        foreach (Piece cell in chosen.Append(Pieces[x, y]))
        {
            cell.NeutralisePiece();
            cell.ChangeType(Type.etoile, couleur: true, couleurParticules: 1);
            Blast(cell, 0.75f);
        }
    }

    private IEnumerator<Wait> AfficherAnimExplosion(int x, int y)
    {
        Cannon.RollIn();
        yield return Wait.Seconds(1);

        PlayFX(ZindoSFX.MecheCanon);
        yield return Wait.Seconds(1.01f);

        Cannon.Fire();
        PlayFX(ZindoSFX.CanonMegaCouleur);
        StopSFX(ZindoSFX.MecheCanon);
        GameController.ShakeCamera(0.15f, 0.4f, 0);
        yield return Wait.Seconds(0.9f);

        // The shot is dropped 1 + 1.01 + 0.9 = 2.91 seconds into the routine, within the 4 of
        // LongPairLock; its callback starts the wave over the whole board.
        Cannon.DropShot(() =>
        {
            PlayFX(ZindoSFX.ExplosionMegaCouleur);
            GameController.ShakeCamera(0.07f, 1.1f, 0);
            DoBoumCouleur(x, y, EveryColour);
        });
        yield return Wait.Seconds(1.8f);
        CacherOverlay(0);
    }
}
