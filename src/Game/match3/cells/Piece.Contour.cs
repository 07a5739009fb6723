namespace MarvoZindo.Game.Match3;

// Directions are (dx, dy) on the grid, so a negative dy is above. A place is open when it is a hole or off the board.
public sealed partial class Piece
{
    private static readonly (int dx, int dy)[] sides = [(1, 0), (-1, 0), (0, 1), (0, -1)];
    private static readonly (int dx, int dy)[] corners = [(1, 1), (-1, 1), (1, -1), (-1, -1)];

    public FondEtContourPiece? fondEtContourDesPieces { get; private set; }

    /// <summary>Lays the cell's floor and the corner pieces of the frame.</summary>
    public void ManageCase()
    {
        fondEtContourDesPieces?.Node.DestroyNow();
        fondEtContourDesPieces = Parent_fondEtContourDesPieces.Add(
            new FondEtContourPiece(isTrou, gold: vue_Zindo.PirateMode)
        );
        foreach ((int dx, int dy) in corners)
        {
            if (HasAngle(dx, dy))
                fondEtContourDesPieces.AddAngle(dx, dy);
        }
    }

    /// <summary>Adds the bars between the corner pieces, and the floor that reaches under them.</summary>
    public void setBarresBorders()
    {
        if (fondEtContourDesPieces is not { } contour)
            return;

        foreach ((int dx, int dy) in sides)
        {
            if (HasBarre(dx, dy))
                contour.AddBarre(dx, dy);
        }
        foreach ((int dx, int dy) in corners)
        {
            if (!HasAngle(dx, dy))
                continue;
            // An end bar stops halfway when it meets another corner, on this side of the edge or on the other.
            contour.AddEndBars(
                dx,
                dy,
                shortAcross: HasAngle(-dx, dy) || Voisine(0, dy)?.HasAngle(-dx, -dy) == true,
                shortUpright: HasAngle(dx, -dy) || Voisine(dx, 0)?.HasAngle(-dx, -dy) == true
            );
        }

        if (HasFond(-1) && Voisine(0, -1)?.HasFond(1) != true)
            contour.AddFond(-1);
        if (HasFond(1))
            contour.AddFond(1);
    }

    private bool IsOpen(int dx, int dy) => Voisine(dx, dy)?.isTrou != false;

    /// <summary>The frame turns here: inside a hole between two cells, or around a cell's free corner.</summary>
    private bool HasAngle(int dx, int dy) =>
        isTrou ? !IsOpen(dx, 0) && !IsOpen(0, dy) : IsOpen(dx, 0) && IsOpen(0, dy) && IsOpen(dx, dy);

    /// <summary>The frame runs straight past this side and past both cells next to it.</summary>
    private bool HasBarre(int dx, int dy) =>
        !isTrou
        && !IsOpen(dy, dx)
        && !IsOpen(-dy, -dx)
        && IsOpen(dx, dy)
        && IsOpen(dx + dy, dy + dx)
        && IsOpen(dx - dy, dy - dx);

    private bool HasFond(int dy) => HasBarre(0, dy) || HasAngle(-1, dy) || HasAngle(1, dy);
}
