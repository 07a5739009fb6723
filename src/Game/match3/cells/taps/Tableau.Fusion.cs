/*
 * Runs the timed sequences of fusions. DoAllNormalsToCombo dims the board, flies the group into
 * the tapped cell, explodes the members and makes the booster; DofxFusion shows the effect of two
 * boosters that meet. These are routines, so the board can change at every wait.
 */
using static MarvoZindo.Game.Match3.ModelPiece;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

public sealed partial class Tableau
{
    /// <summary>How long the members of a fusion hold back their own bursts.</summary>
    private const float MergeSilence = 0.5f;

    /// <summary>Collapses a large group into the tapped cell, which becomes a booster.</summary>
    public IEnumerator<Wait> DoAllNormalsToCombo(int x, int y)
    {
        Piece tapped = Pieces[x, y];
        List<Piece> team = TeamOf(tapped);
        Couleur colour = tapped.color;
        AfficherOverlay(LightDimming);
        (TLock, TChute) = (1.1f, 0.55f);
        // Cages and walls do not fly, though they still explode with the team below.
        foreach (Piece member in team.Where(cell => !cell.isprison && cell.type != Type.mur))
        {
            member.AfficherFusionDessusOverlay(true);
            member.FxFusion(tapped.Node.Position);
            member.DoLueurCombo();
        }
        yield return Wait.Seconds(0.3f);

        tapped.DoFxToCombo();
        if (tapped.tOverlay == Overlay.fumee)
            tapped.PlaySmokeDestru();
        yield return Wait.Seconds(0.45f);

        // By now 0.75 s have passed, enough for the two flights of 0.35 s in FxFusion.
        if (tapped.Destroyed)
            yield break;
        CacherOverlay(0);
        // The tapped cell is scheduled too. Once DoMeToCombo has made it a booster, click: true
        // drops its explosion, so the new booster survives.
        foreach (Piece member in team)
        {
            member.lastExplo = Clock.Time + MergeSilence;
            CallMonBoum(0, member.posX, member.posY, click: true, normalCombo: true);
        }
        // This one report counts both the piece and its smoke.
        vue_Zindo.CasseCasePourObjectif(tapped.type, tapped.color, tapped.tOverlay, tapped.Node.Position, false);
        if (tapped.tOverlay == Overlay.fumee)
            tapped.ChangeOverlay(Overlay.vide, false, isObjectif: false);
        // Comes after the report, as it changes the type and colour that the report reads.
        tapped.DoMeToCombo(tapped.boomActu == typeBoom.Couleur ? colour : Couleur.rouge);
        yield return Wait.Seconds(0.15f);

        // Brings back the pieces that FxFusion moved onto the tapped cell.
        team.ForEach(member => member.RepositionneEnfant());
    }

    /// <summary>Dims the board and shows a pair's effect. With no <paramref name="tempsOverlay"/> the board stays dim.</summary>
    public void CallFxFusion(Vector3 pos, Func<Effect> go, float delayDestroy, float tempsOverlay) =>
        StartRoutine(DofxFusion(pos, go, delayDestroy, tempsOverlay));

    public IEnumerator<Wait> FxFusionDoubleCouleur(Vector3 pos) =>
        DofxFusion(pos, PairEffects.FxCouleurFusion, 0.75f, -1);

    /// <summary>Flashes the board red five times.</summary>
    public IEnumerator<Wait> OverlayRouge()
    {
        yield return Wait.Seconds(0.2f);
        for (int step = 0; step < 10; step++)
        {
            yield return Wait.Seconds(0.1f);
            // Even steps light it and odd ones hide it, so step 9 leaves it off.
            OverlayRougeFX.SetActive(step % 2 == 0);
        }
    }

    private IEnumerator<Wait> DofxFusion(Vector3 pos, Func<Effect> go, float delayDestroy, float tempsOverlay)
    {
        AfficherOverlay(LightDimming);
        yield return Wait.Seconds(0.1f);

        Effect effect = parentPieces.Add(go().OverTheBoard());
        effect.Node.Position = pos;
        effect.Play();
        effect.Node.Destroy(delayDestroy);
        // The effect is still destroyed on time; only the dimming is left for others to lift.
        if (tempsOverlay <= 0)
            yield break;
        yield return Wait.Seconds(tempsOverlay);
        CacherOverlay(0);
    }
}
