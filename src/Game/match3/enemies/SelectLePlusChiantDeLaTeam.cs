namespace MarvoZindo.Game.Match3;

/// <summary>Finds the member of a group whose loss leaves the player the smallest fragments.</summary>
public static class SelectLePlusChiantDeLaTeam
{
    private static int IndexActu;

    /// <summary>The member's index in the group; of equals, the first.</summary>
    public static int RetourneLePlusChiantDeLaTeam(List<(int x, int y)>? team)
    {
        if (team is not { Count: > 0 })
            return 0;

        var grid = team.Select((at, id) => new InfoScoreTeam(id, at.x, at.y))
            .ToDictionary(member => (member.x, member.y));
        return Enumerable
            .Range(0, team.Count)
            .MinBy(index =>
            {
                IndexActu = index;
                return TestTeamSansIndex(grid).largest;
            });
    }

    /// <summary>The member is the one being left out, or an enemy has reserved its cell.</summary>
    public static bool IsIndexEnMoins(InfoScoreTeam piece) =>
        piece.id == IndexActu || Tableau.getPieces?[piece.x, piece.y].isLockedByPirate == true;

    private static (int largest, int fragments) TestTeamSansIndex(Dictionary<(int x, int y), InfoScoreTeam> grid)
    {
        foreach (InfoScoreTeam member in grid.Values)
            member.TeamPiece = null;

        (int largest, int fragments) = (0, 0);
        foreach (InfoScoreTeam member in grid.Values.Where(member => !member.TeamChecked && !IsIndexEnMoins(member)))
        {
            List<InfoScoreTeam> fragment = [];
            member.CheckTeam(fragment, grid);
            (largest, fragments) = (Math.Max(largest, fragment.Count), fragments + 1);
        }
        return (largest, fragments);
    }
}
