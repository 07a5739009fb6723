/*
 * Chooses the pieces that Poseidon turns into fish, and plays the strike. The choosers pick the
 * largest free group, a random group of booster size, or one cell that holds such a group
 * together, and reserve their choice before any animation. The routines then raise the trident,
 * strike the first target and convert the cells. The locks isLockedByPirate and isLockedByPoseidon
 * keep choices made in the same turn apart.
 */
using System.Diagnostics.CodeAnalysis;
using static MarvoZindo.Game.Match3.ModelPiece;
using static MarvoZindo.Game.Match3.SFXZindoManager;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

// Poseidon answers a hit by turning pieces into fish.
public sealed partial class Piece
{
    private const float BoltLinger = 0.4f;

    /// <summary>
    /// Looked up in the grid again at each enumeration, in the order of maTeam.
    /// </summary>
    private IEnumerable<Piece> GroupMembers => maTeam.Select(at => __t[at.x, at.y]);
    /// <summary>
    /// One reserved member rules out the whole group.
    /// </summary>
    private bool IsInFreeGroup => IsFreeTarget && !GroupMembers.Any(member => member.isLockedByPirate);

    /// <summary>Reserves the largest group that no enemy has touched; of equals, the last met.</summary>
    public static bool ChangePoisson([NotNullWhen(true)] out List<Piece>? team)
    {
        // MaxBy keeps the first of equals, so the reversal makes it the last: of groups of 4, 6
        // and 6, the second 6 wins. With no candidate, MaxBy gives null and the method returns
        // false.
        team = ByColumns.Where(cell => cell.IsInFreeGroup).Reverse().MaxBy(cell => cell.maTeam.Count)?.ReserveGroup();
        return team is { Count: > 0 };
    }

    /// <summary>Reserves, at random, a group that would make a booster.</summary>
    public static bool TeamChangePoisson([NotNullWhen(true)] out List<Piece>? team)
    {
        // Holds one cell for each group, so a large group is no likelier to be drawn than a small
        // one.
        List<Piece> groups = BoosterGroups(cell => cell.IsInFreeGroup);
        team = groups.Count > 0 ? Rng.Pick(groups).ReserveGroup() : null;
        return team != null;
    }

    /// <summary>Reserves the cell whose loss best spoils a group that would make a booster.</summary>
    public static bool CaseChangePoisson([NotNullWhen(true)] out Piece? piece)
    {
        piece = null;
        // A lone group may be chosen again and again. With several, those already marked by
        // Poseidon are left out: given two groups, the first call marks one, the second takes the
        // other, and a third finds none and returns false.
        List<Piece> groups = BoosterGroups(cell => cell.IsFreeTarget);
        bool several = groups.Count > 1;
        if (several)
            groups = BoosterGroups(cell => cell.IsFreeTarget && !cell.isLockedByPoseidon);
        if (groups.Count == 0)
            return false;

        Piece chosen = Rng.Pick(groups);
        List<Piece> members = [.. chosen.GroupMembers];
        // The index refers to maTeam, and it fits members because both have the same order.
        Piece worst = members[SelectLePlusChiantDeLaTeam.RetourneLePlusChiantDeLaTeam(chosen.maTeam)];
        // The worst cell is tried first, then the others in order; piece stays null when each is
        // reserved or a prison.
        piece = members.Prepend(worst).FirstOrDefault(member => !member.isLockedByPirate && !member.isprison);
        if (piece != null && several)
            members.ForEach(member => member.isLockedByPoseidon = true);
        return Reserve(piece);
    }

    public IEnumerator<Wait> ChangeCaseEnPoisson(Piece PC)
    {
        yield return RaiseTrident([PC]);

        // The piece changes only when the strike ends, and the board is locked from that moment.
        StrikeWithTrident(PC)
            .Then(() =>
            {
                PlayFX(ZindoSFX.LancerChoppe);
                PC.TurnIntoFish();
                Tableau.TLock = Tableau.TChute = BlessingLock;
            });
        yield return Wait.Seconds(BoltLinger);

        EnemyFX.PutBack();
    }

    private IEnumerator<Wait> ChangeCasesEnPoisson(List<Piece> PC)
    {
        yield return RaiseTrident(PC);

        PlayFX(ZindoSFX.PoseidonCri);
        // Held in a variable because the callback runs later, and EnemyFX looks the effect up by
        // the cell's type at the time of the call.
        EnemyEffect bolt = EnemyFX;
        Tween growth = StrikeWithTrident(PC[0]).Then(() => Tween.Pause(BoltLinger, bolt.Node).Then(bolt.PutBack));
        // Waits for the strike alone; the bolt lingers on its own while the fish appear.
        yield return Wait.Until(() => !growth.IsActive);

        foreach (Piece cell in PC.Where(cell => !cell.isprison))
        {
            // Each 0.2 s lock outlasts the 0.1 s pause, so the board stays held between fish. Ten
            // cells take 1 s, longer than the 0.7 s that the turn waits.
            Tableau.TLock = Tableau.TChute = 0.2f;
            PlayFX(ZindoSFX.ApparitionPoisson);
            cell.TurnIntoFish();
            cell.ChangeCouleur(Couleur.vide);
            yield return Wait.Seconds(0.1f);
        }
    }

    private Wait RaiseTrident(List<Piece> targets)
    {
        TakeTheStage();
        targets.ForEach(cell => cell.EnableSortingGroupForActionPirate());
        // Stored because a refresh without new data reads the facing from here. The list must not
        // be empty: its first cell gives both side and aim.
        isFacingRightPoseidon = posX < targets[0].posX;
        return Invoke(targets[0]);
    }

    private Tween StrikeWithTrident(Piece target)
    {
        PlayFX(ZindoSFX.EclairSorcier);
        Mage.Flare(fadeAfter: 0.25f);
        return Strike(target);
    }

    private void TurnIntoFish()
    {
        CacheAllPrevisu();
        PlayDestructionCaisse(false, 0);
        ChangeType(Type.poisson, isObjectif: false);
        // Undoes the raise made by RaiseTrident.
        sortingGroupEnfant.Enabled = false;
    }

    /// <summary>The first qualifying cell of each group that is large enough for a booster.</summary>
    private static List<Piece> BoosterGroups(Func<Piece, bool> qualifies) =>
        [
            .. ByColumns
                .Where(cell => cell.maTeam.Count >= SmallestBoosterGroup && qualifies(cell))
                .DistinctBy(cell => cell.maTeam.Min()),
        ];

    private List<Piece> ReserveGroup()
    {
        // Copied into a list, so that later changes to the board cannot alter what was reserved.
        List<Piece> members = [.. GroupMembers];
        members.ForEach(member => member.isLockedByPirate = true);
        return members;
    }
}
