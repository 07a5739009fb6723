namespace MarvoZindo.Game.Match3;

/// <summary>One member of a group, while <see cref="SelectLePlusChiantDeLaTeam"/> measures how the group splits.</summary>
public sealed class InfoScoreTeam(int id, int x, int y)
{
    private static readonly (int dx, int dy)[] sides = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    public readonly int id = id;
    public readonly int x = x;
    public readonly int y = y;

    /// <summary>The fragment that the member lies in, once measured.</summary>
    public List<InfoScoreTeam>? TeamPiece { get; set; }
    public bool TeamChecked => TeamPiece != null;

    /// <summary>Puts this member, and all that can be reached from it, into a fragment.</summary>
    public void CheckTeam(List<InfoScoreTeam> team, Dictionary<(int x, int y), InfoScoreTeam> grid)
    {
        (TeamPiece = team).Add(this);
        foreach ((int dx, int dy) in sides)
        {
            if (
                grid.GetValueOrDefault((x + dx, y + dy)) is { TeamChecked: false } next
                && !SelectLePlusChiantDeLaTeam.IsIndexEnMoins(next)
            )
                next.CheckTeam(team, grid);
        }
    }
}
