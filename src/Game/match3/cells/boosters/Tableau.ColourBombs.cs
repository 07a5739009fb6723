/*
 * Fires a colour bomb, alone or merged with another booster. BoumCouleur leads to DoCouleurSeule,
 * which throws a bolt at each match and then bursts them together; ExplosionCouleur leads to
 * DoFxCouleur, whose bolts turn the matches into boosters that go off in turn. Both are routines
 * that fix their target list before the first bolt, set the shared TLock above each timed wait,
 * and end their bolts through RemoveBolts. The three-argument DoBoumCouleur sends a wave without
 * lightning.
 */
using static MarvoZindo.Game.Match3.SFXZindoManager;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

// The colour bomb, whose lightning finds every piece of its colour.
public sealed partial class Tableau
{
    private const int EveryColour = -1;

    public static void BoumCouleur(int x, int y) => instance?.DoBoumCouleur(x, y);

    public static Lightning GetCouleurEclair(int color) => new(Fx.Bright(color is >= 1 and <= 8 ? color : 1));

    /// <summary>A colour bomb and another booster: every piece of the colour becomes that booster.</summary>
    public static void ExplosionCouleur(int x, int y, Type typeCombo, int col)
    {
        if (instance is not { } board)
            return;
        TLock = 0.25f;
        board.Pieces[x, y].ActivateFxCouleur(col, true);
        board.Pieces[x, y].RepositionneEnfant();
        board.DoExplosionCouleur(x, y, typeCombo, col);
    }

    public void DoExplosionCouleur(int x, int y, Type typeCombo, int col) =>
        StartRoutine(DoFxCouleur(x, y, typeCombo, col));

    /// <summary>
    /// The colour is read here, at the call, because the body of DoCouleurSeule runs only when the
    /// routine is first stepped.
    /// </summary>
    public void DoBoumCouleur(int x, int y) => StartRoutine(DoCouleurSeule(x, y, (int)Pieces[x, y].color));

    /// <summary>Explodes a whole colour, or the whole board for -1, in a wave from (x, y).</summary>
    public void DoBoumCouleur(int x, int y, int color)
    {
        bool all = color == EveryColour;
        foreach (Piece cell in Cells.Where(cell => all || (int)cell.color == color))
        {
            // Distance 6 over the whole board gives 6 / 3 + 0.1 = 2.1, while distance 10 within
            // one colour gives 10 / 10 + 0.1 = 1.1.
            float delay = Distance(cell, Pieces[x, y]) / (all ? 3 : 10) + 0.1f;
            CallMonBoum(delay, cell.posX, cell.posY, isCombo: all, aDroite: cell.posX >= x);
        }
        TLock = 1;
    }

    private static IEnumerator<Wait> RemoveBolts(List<Lightning> bolts)
    {
        foreach (Lightning bolt in bolts)
        {
            TLock = 0.15f;
            yield return Wait.Seconds(0.01f);
            bolt.Node.Destroy();
        }
    }

    private static Lightning ThrowBolt(Piece from, Piece target, int colour, Action? onHit = null)
    {
        Lightning bolt = from.ParentFX.Add(GetCouleurEclair(colour).OverTheBoard());
        // The hit comes 0.2 after the throw, so a caller that relies on onHit must wait at least
        // that long after its last bolt.
        bolt.StretchTo(target.Node.Position, 0.2f)
            .Then(() =>
            {
                GlowCouleur glow = bolt.Node.Add(new GlowCouleur());
                glow.Node.Position = target.Node.Position;
                glow.SetCouleurContour(colour);
                onHit?.Invoke();
            });
        return bolt;
    }

    private IEnumerator<Wait> DoCouleurSeule(int x, int y, int color)
    {
        Piece bomb = Pieces[x, y];
        bomb.BoumAdjacent();
        // Pieces in prison count here, unlike in DoFxCouleur. With no match the bolts are skipped,
        // but the bomb still plays out and is neutralised.
        List<Piece> targets =
        [
            .. CellsByRow.Where(cell => cell.isnormalOuPrison && (int)cell.color == color && cell != bomb),
        ];
        List<Lightning> bolts = [];
        TLock = 0.15f;
        foreach (Piece target in targets)
        {
            TLock = 0.25f;
            PlayFX(ZindoSFX.EclairCouleur);
            yield return Wait.Seconds(0.1f);
            bolts.Add(ThrowBolt(bomb, target, color));
        }
        TLock = 1.2f;
        yield return Wait.Seconds(1);

        StopSFX(ZindoSFX.EclairCouleur);
        foreach (Piece target in targets)
            CallMonBoum(0.05f, target.posX, target.posY, isCombo: true);
        yield return Wait.For(RemoveBolts(bolts));

        TLock = 0.4f;
        bomb.ActivateFxCouleur(color, false);
        bomb.AnimDestructionPieceFlame(color);
        bomb.NeutralisePiece();
        CacherOverlay(0);
    }

    private IEnumerator<Wait> DoFxCouleur(int x, int y, Type typeCombo, int color)
    {
        Piece tapped = Pieces[x, y];
        AfficherOverlay(LightDimming);
        // The tapped cell goes last, so the last bolt converts it and its blast ends the chain.
        List<Piece> targets = [.. CellsByRow.Where(cell => cell.isnormal && (int)cell.color == color), tapped];
        List<Lightning> bolts = [];
        TLock = 0.32f;
        yield return Wait.Seconds(0.3f);

        tapped.AfficherFusionDessusOverlay(true);
        foreach (Piece target in targets)
        {
            TLock = 0.22f;
            yield return Wait.Seconds(0.1f);
            PlayFX(ZindoSFX.EclairCouleur);
            bolts.Add(ThrowBolt(tapped, target, color, () => Convert(target)));
        }
        TLock = 1.2f;
        yield return Wait.Seconds(1);

        tapped.ActivateFxCouleur(color, false);
        tapped.AnimDestructionPieceFlame(color);
        targets.ForEach(target => target.DesactiveSortingGroup());
        CacherOverlay(0);
        yield return Wait.For(RemoveBolts(bolts));

        TLock = 0.5f;
        // Blasts follow each other 0.25 apart: the first target waits 0.25, the fourth 1.
        foreach (var (index, target) in targets.Index())
            Blast(target, (index + 1) * 0.25f);

        void Convert(Piece target)
        {
            // When rockets are spread, each other target takes its own Piece.FuseRandom, while the
            // tapped cell keeps the exact rocket that was merged. Other kinds are copied as they
            // are.
            Type booster = isFusee((int)typeCombo) && target != tapped ? Piece.FuseRandom : typeCombo;
            target.ChangeTypeCombo(booster, true, false, true, color, true, true);
            target.AfficherFusionDessusOverlay(true);
        }
    }
}
