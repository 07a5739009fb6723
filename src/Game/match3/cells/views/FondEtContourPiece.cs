namespace MarvoZindo.Game.Match3;

/// <summary>A cell's share of the board's floor and frame. It holds only the pieces that are drawn.</summary>
public sealed class FondEtContourPiece : Component
{
    private const int FloorOrder = 100;
    private const int BarOrder = 101;
    private const int AngleOrder = 102;

    /// <summary>From a cell's edge to the middle of the frame.</summary>
    private const float Offset = 0.125f;
    private const float Thickness = 0.2f;
    private const float AngleArm = 0.1f;
    private const float FloorMargin = 0.1f;

    /// <summary>Pieces overlap by this much, so that no seam shows.</summary>
    private const float Overlap = 0.04f;

    private static readonly Vector2 half = new(Piece.Width / 2, Piece.Height / 2);
    private static readonly Color navy = Color.Hex(0x12305A);

    private readonly bool hole;
    private readonly string barreDroite;
    private readonly string barreCoude;

    public FondEtContourPiece(bool hole, bool gold)
    {
        this.hole = hole;
        barreDroite = gold ? "AtlasZindoTableau/frame/bar-gold" : "AtlasZindoTableau/frame/bar";
        barreCoude = gold ? "AtlasZindoTableau/frame/bend-gold" : "AtlasZindoTableau/frame/bend";
        if (!hole)
            AddFloor(Vector2.Zero, Piece.Width + 2 * FloorMargin, Piece.Height + Overlap);
    }

    /// <summary>Where the frame's middle line passes: outside a cell, inside a hole.</summary>
    private Vector2 Reach => half + new Vector2(hole ? -Offset : Offset);

    public void AddAngle(int dx, int dy)
    {
        var towards = new Vector2(dx, -dy);
        Node.Add(
            new SpriteView(barreCoude) { FlipX = dx > 0, FlipY = dy > 0 }
                .At((towards * Reach).WithZ())
                .Ordered(AngleOrder)
        );
        if (hole)
            AddFloor(towards * (half - new Vector2(Offset / 2)), Offset + Overlap, Offset + Overlap);
    }

    public void AddBarre(int dx, int dy) =>
        AddBar(new Vector2(dx, -dy) * Reach, dx == 0 ? Piece.Width : Piece.Height, upright: dx != 0);

    /// <summary>The two bars that leave a corner, each to the cell's far edge or, when short, to its middle.</summary>
    public void AddEndBars(int dx, int dy, bool shortAcross, bool shortUpright)
    {
        var towards = new Vector2(dx, -dy);
        Vector2 start = Reach - new Vector2(AngleArm);
        var end = new Vector2(shortAcross ? 0 : -half.X, shortUpright ? 0 : -half.Y);
        Vector2 middle = (start + end) / 2;
        AddBar(towards * new Vector2(middle.X, Reach.Y), start.X - end.X, upright: false);
        AddBar(towards * new Vector2(Reach.X, middle.Y), start.Y - end.Y, upright: true);
    }

    /// <summary>The strip of floor between the upper or lower edge and the frame.</summary>
    public void AddFond(int dy) =>
        AddFloor(
            new Vector2(0, -dy * (half.Y + (hole ? -FloorMargin : FloorMargin) / 2)),
            Piece.Width + 1.5f * FloorMargin,
            FloorMargin + Overlap
        );

    private void AddBar(Vector2 centre, float length, bool upright) =>
        Node.Add(
            new SpriteView(barreDroite)
                .Sized(length + Overlap, Thickness)
                .At(centre.WithZ())
                .Turned(upright ? 90 : 0)
                .Ordered(BarOrder)
        );

    private void AddFloor(Vector2 centre, float width, float height) =>
        Node.Add(new Plate(width, height, navy).At(centre.WithZ()).Ordered(FloorOrder));
}
