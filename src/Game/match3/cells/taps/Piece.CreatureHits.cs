/*
 * Applies a hit to an octopus, a large enemy, a chest, Poseidon or a small enemy. A large piece
 * can be struck through any of its cells, so the hit is passed to its anchor, whose DoneHit flag
 * keeps the lasting effects from running twice. HitLargePiece and HitSmallEnemy return true once
 * they have dealt with the hit, which tells the caller to try nothing else. The methods also set
 * Tableau.TLock to give their animations time.
 */
using static MarvoZindo.Game.Match3.SFXZindoManager;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

// Hits on enemies and on pieces of several cells, which act on their anchor.
public sealed partial class Piece
{
    private const float ExpulsionLock = 0.55f;

    private static readonly ZindoSFX[] sonPirates =
    [
        ZindoSFX.ExpulsionEnnemi1,
        ZindoSFX.ExpulsionEnnemi2,
        ZindoSFX.ExpulsionEnnemi3,
        ZindoSFX.ExpulsionEnnemi4,
    ];

    /// <summary>
    /// Written on the anchor at the first hit only, and read again by later hits while DoneHit is
    /// set.
    /// </summary>
    private Vector2 enemyRestPosition;

    public void HitOnRefTo()
    {
        if (RefTo is { IsPoulpe: true })
            HitPoulpe(IsOnTheRight);
    }

    /// <summary>An octopus loses one cell a turn.</summary>
    public void HitPoulpe(bool aDroite)
    {
        (Tableau.TLock, Tableau.TChute) = (0.7f, 0.5f);
        // The times above are set even when the octopus was already hit; everything below happens
        // once, on the anchor.
        Piece octopus = Ancre;
        if (octopus.DoneHit)
            return;
        octopus.DoneHit = true;
        if (octopus.type is Type.poulpe2 or Type.poulpe3)
        {
            PlayFX(ZindoSFX.AssomePoulpe);
            octopus.PlayAssommePoulpe();
        }
        StartRoutine(octopus.DoHitPoulpe(aDroite));
    }

    public void HitPirate4Cases(bool aDroite)
    {
        Piece enemy = Ancre;
        ZindoSFX cry = enemy.type switch
        {
            Type.shaman or Type.sorcier => ZindoSFX.MortSorcierShaman,
            Type.sirene => ZindoSFX.SireneMort,
            Type.papa_poulpe => ZindoSFX.PapaPoulpeMort,
            _ => Rng.Pick(sonPirates),
        };
        // A second hit finds him in mid-air, which is no place to come back to.
        if (!enemy.DoneHit)
            enemy.enemyRestPosition = enemy.ParentPirates.LocalPosition.XY();
        // The throw and its cry play again on every hit, from the saved rest position. The
        // counters and the cells below are dealt with only at the first.
        enemy.ExpulserEnnemis(enemy.ParentPirates, aDroite, enemy.enemyRestPosition, cry);
        Tableau.TLock = ExpulsionLock;
        if (enemy.DoneHit)
            return;

        enemy.DoneHit = true;
        enemy.compteurTourSorcier = enemy.compteurPrisonnier = enemy.compteurIvrogne = enemy.compteurPapaPoulpe = 0;
        enemy.LibererCases();
    }

    public void HitCochon4Cases()
    {
        Piece chest = Ancre;
        if (chest.DoneHit)
            return;
        chest.DoneHit = true;
        chest.ViderCase(true, true);
        chest.LibererCases();
    }

    public void AnimHitPoseidon() => ShakeEnfant(new Vector3(0.15f, 0.075f, 0));

    /// <summary>The large pieces that take any hit in the same way. False for every other content.</summary>
    private bool HitLargePiece(bool aDroite)
    {
        // The order matters. An octopus struck on its own cell keeps the direction of the blast,
        // while one struck through another cell goes by HitOnRefTo, which takes the side from the
        // column. The shelves are called on this cell, not on the anchor, so they know which cell
        // was struck.
        Piece anchor = Ancre;
        if (IsPoulpe)
            HitPoulpe(aDroite);
        else if (anchor.IsPoulpe)
            HitOnRefTo();
        else if (anchor.IsPoseidon)
            anchor.AngerPoseidon();
        else if (anchor.isEtagereTasse)
            FrapperEtagereTasse(aDroite);
        else if (anchor.isEtagereRhum)
            FrapperEtagereRhum(aDroite);
        else if (anchor.IsCochonCashMode)
            anchor.BreakChest();
        else
            return false;
        // True even if DoneHit stopped the effect: the hit is used up all the same.
        return true;
    }

    private bool HitSmallEnemy(bool aDroite)
    {
        if (isExpulsed || type is not (Type.cannibale or Type.pirate1 or Type.crabe) || shownView is not { } view)
            return false;
        ZindoSFX cry = type switch
        {
            Type.cannibale => ZindoSFX.CanibaleMort,
            Type.crabe => ZindoSFX.CrabeExpulser,
            _ => Rng.Pick(sonPirates),
        };
        // Set before the throw, so a second hit cannot take a position in mid-air for the resting
        // place.
        isExpulsed = true;
        ExpulserEnnemis(view.Node, aDroite, view.Node.LocalPosition.XY(), cry);
        Tableau.TLock = ExpulsionLock;
        return true;
    }

    /// <summary>
    /// The hit removes nothing: it shakes him and raises hasActionPoseidon, once until DoneHit is
    /// cleared.
    /// </summary>
    private void AngerPoseidon()
    {
        if (DoneHit)
            return;
        DoneHit = hasActionPoseidon = true;
        AnimHitPoseidon();
    }

    private void BreakChest()
    {
        PlayFX(ZindoSFX.CashMode);
        GestionFxAInstancier(Type.Piece1, true);
        DebrisTirelire.At(0.4f, -0.35f).Play();
        AnimBilletTirelire.At(0.383f, 0.19f).Play();
        vue_Zindo.CallPiecesFX(Piece2.Node.Position);
        HitCochon4Cases();
        Tableau.TLock = BreakLock;
    }

    private IEnumerator<Wait> DoHitPoulpe(bool aDroite)
    {
        PiecePoulpe view = P_Type_Poulpe;
        if (type == Type.poulpe1)
        {
            // Replaces the 0.7 s set by HitPoulpe, so that the lock outlasts the 0.7 s wait below.
            Tableau.TLock = 0.8f;
            view.Renderer.Sprite = PiecePoulpe.PoulpeFlou;
            view.Trail.Enabled = true;
            PlayFX(ZindoSFX.ExpulserPoulpe);
            ExpulserSurCotes(view.Node, aDroite, view.RestPosition, true);
            yield return Wait.Seconds(0.7f);
            masterPiece = false;
            yield break;
        }

        bool isLong = type == Type.poulpe3;
        if (isLong)
            view.Anim_HitPoulpe3();
        else
            view.Anim_HitPoulpe2();
        yield return Wait.Seconds(0.6f);

        // The last cell lies to the right: a poulpe3 in column 2 covers 2 to 4, frees column 4
        // after 0.6 s and becomes a poulpe2 at 0.8 s. The RefTo test spares a cell that no longer
        // belongs to this octopus.
        if (Voisine(isLong ? 2 : 1, 0) is { } tip && tip.RefTo == this)
        {
            tip.RefTo = null;
            tip.ViderCase(false, true);
        }
        yield return Wait.Seconds(0.2f);
        ChangeType(isLong ? Type.poulpe2 : Type.poulpe1);
    }
}
