namespace MarvoZindo.Game.Ui;

public partial class BookAdvanced
{
    /// <summary>The point that the corner was last asked to follow.</summary>
    private Vector2 f;

    /// <summary>The turning leaf's bottom outer corner.</summary>
    public Vector2 c { get; private set; }
    public FlipMode mode { get; private set; }
    public bool pageDragging { get; private set; }

    private Vector2 sb => new(0, -pageHeight / 2);
    private Vector2 st => new(0, pageHeight / 2);
    private float radius1 => pageWidth;
    private float radius2 => new Vector2(pageWidth, pageHeight).Length();

    /// <summary>The side of the spine that the leaf starts from: 1 is the right.</summary>
    private int Side => mode == FlipMode.RightToLeft ? 1 : -1;
    private Vector2 StartCorner => Side > 0 ? EndBottomRight : EndBottomLeft;
    private Vector2 EndCorner => Side > 0 ? EndBottomLeft : EndBottomRight;

    private (Node Front, Node Back, Node Beneath) Leaf => Side > 0 ? (Left, Right, RightNext) : (Right, Left, LeftNext);

    public void DragRightPageToPoint(Vector2 point)
    {
        if (currentPage >= bookPages.Count)
        {
            currentPage = TotalPageCount;
            return;
        }
        Lift(FlipMode.RightToLeft);
        SetPages(currentPage, currentPage - 1, currentPage + 1, currentPage + 2);
        Curl(point);
    }

    public void DragLeftPageToPoint(Vector2 point)
    {
        if (currentPage <= 0)
        {
            currentPage = 0;
            return;
        }
        Lift(FlipMode.LeftToRight);
        SetPages(currentPage - 2, currentPage - 3, currentPage - 1, currentPage);
        Curl(point);
    }

    public void UpdateBookRTLToPoint(Vector2 followLocation)
    {
        mode = FlipMode.RightToLeft;
        Curl(followLocation);
    }

    public void UpdateBookLTRToPoint(Vector2 followLocation)
    {
        mode = FlipMode.LeftToRight;
        Curl(followLocation);
    }

    /// <summary>The nearest that the corner can get to a point without tearing the leaf from the spine.</summary>
    public Vector2 Calc_C_Position(Vector2 followLocation)
    {
        f = followLocation;
        return Tether(Tether(f, sb, radius1), st, radius2);

        static Vector2 Tether(Vector2 point, Vector2 peg, float reach) =>
            Vector2.Distance(point, peg) <= reach ? point : peg + reach * Vector2.Normalize(point - peg);
    }

    /// <summary>The direction of the fold, and its foot <paramref name="t1"/> on the book's bottom edge.</summary>
    public float Calc_T0_T1_Angle(Vector2 c, Vector2 bookCorner, out Vector2 t1)
    {
        Vector2 t0 = (c + bookCorner) / 2;
        Vector2 toCorner = bookCorner - t0;
        float foot = t0.X - toCorner.Y * MathF.Tan(MathF.Atan2(toCorner.Y, toCorner.X));
        t1 = sb with { X = normalizeT1X(foot, bookCorner, sb) };
        // With the corner on the bottom edge the two points meet, and the fold stands upright.
        return Vector2.Distance(t0, t1) < 1e-4f ? -90 : Angles.Of(t1 - t0);
    }

    public static float normalizeT1X(float t1, Vector2 corner, Vector2 sb) =>
        (corner.X - sb.X) * (t1 - sb.X) < 0 ? sb.X : t1;

    private void Lift(FlipMode direction)
    {
        Rest();
        (pageDragging, mode) = (true, direction);
        var (front, back, beneath) = Leaf;
        front.SiblingIndex = 0;
        front.SetActive(true);
        back.SetActive(true);
        beneath.SetParent(NextPageClip, keepWorldPose: false);
        beneath.Get<RectClip>()?.Enabled = true;

        float reach = 2 * radius2;
        var (leftOfFold, rightOfFold) = (new Rect(-reach, -reach, 0, reach), new Rect(0, -reach, reach, reach));
        (ClippingPlane.Area, NextPageClip.Area) = Side > 0 ? (leftOfFold, rightOfFold) : (rightOfFold, leftOfFold);
        foreach (var (shadow, page) in ((SpriteView, Node)[])[(Shadow, back), (CastShadow, beneath)])
        {
            shadow.Node.SetParent(page, keepWorldPose: false);
            shadow.FlipX = Side < 0;
            shadow.SetActive(enableShadowEffect);
        }
    }

    private void Curl(Vector2 followLocation)
    {
        c = Calc_C_Position(followLocation);
        float lean = Angles.Wrap(Calc_T0_T1_Angle(c, StartCorner, out Vector2 t1)) % 180 - 90;
        Place(ClippingPlane.Node, t1, lean);
        Place(NextPageClip.Node, t1, lean);

        var (front, back, beneath) = Leaf;
        var flat = new Vector2(Side * pageWidth / 2, 0);
        Place(front, flat, 0);
        Place(beneath, flat, 0);
        float backAngle = c == t1 ? 0 : Angles.Of(Side * (t1 - c));
        Place(back, c + Rotated(flat with { Y = pageHeight / 2 }, backAngle), backAngle);

        // The shadows thin out as the leaf comes down, so that they do not vanish all at once.
        Shadow.Alpha = CastShadow.Alpha = Maths.Clamp01(2 * Vector2.Distance(c, EndCorner) / pageWidth);
        Place(Shadow.Node, t1, lean);
        Place(CastShadow.Node, t1, lean);
    }

    /// <summary>Poses a part of the book in the panel's space, whichever part it hangs from.</summary>
    private void Place(Node part, Vector2 position, float angle)
    {
        (position, angle) = SeenFrom(part.Parent);
        part.At(position.WithZ()).Turned(angle);

        (Vector2, float) SeenFrom(Node? parent)
        {
            if (parent == null || parent == BookPanel)
                return (position, angle);
            var (outerPosition, outerAngle) = SeenFrom(parent.Parent);
            return (Rotated(outerPosition - parent.LocalPosition.XY(), -parent.Angle), outerAngle - parent.Angle);
        }
    }

    private static Vector2 Rotated(Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
}
