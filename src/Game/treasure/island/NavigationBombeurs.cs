/*
 * Turns touches into vertical dragging and pinch zooming of a map. On each frame OnUpdate picks
 * one path: two touches zoom, a held pointer drags, and otherwise Reset records the present scale
 * and position as the start of the next gesture. Plateau carries the offset and the content node
 * inside it carries the scale; during a zoom the content is lent to Pivot, so that it grows about
 * the fingers.
 */
namespace MarvoZindo.Game.Treasure;

/// <summary>Lets a stage map be dragged up and down, and pinched to zoom about the fingers.</summary>
public sealed class NavigationBombeurs : Component
{
    private const float MaxZoom = 1.4f;
    private const float MinZoom = 0.7f;
    private const float ZoomTotal = MaxZoom - MinZoom;
    private const float MaxPosX = 19;
    private const float MinPosX = -19;
    private const float MaxPosY = -4;
    private const float MinPosY = -11.5f;
    private const float DragThreshold = 0.07f;

    private readonly Node parent;
    private readonly Node Pivot = new("Pivot");
    /// <summary>
    /// Start and latest positions of a drag, in world units; during a pinch they hold the two raw
    /// touch positions instead.
    /// </summary>
    private Vector2? pos1;
    private Vector2? pos2;
    private Vector2 posPlateau;
    private float? distancePose;
    private float ScalePose = 1;
    private bool Canmove;

    public NavigationBombeurs(Node content) => this.With(Plateau = Group(parent = content), Pivot);

    public static NavigationBombeurs? Instance { get; private set; }

    /// <summary>The map that moves.</summary>
    public Node Plateau { get; }
    public float ScaleActuel { get; private set; } = 1;
    public float MaxPosXScaled => MaxPosX * ScaleActuel;
    public float MinPosXScaled => MinPosX * ScaleActuel;
    public float MaxPosYScaled => MaxPosY * ScaleActuel;
    public float MinPosYScaled => MinPosY * ScaleActuel;

    public static void FocusExplosion(int etape) => Instance?.FocusExplostionTableau(etape);

    public void FocusExplostionTableau(int etape) => MovePlateau();

    protected override void OnCreate()
    {
        Instance = this;
        // The content is at scale 1 when the view is 6.4 wide, and in proportion otherwise.
        parent.SetScale(ResolutionUtils.SpriteViewWidth / 6.4f);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void OnUpdate()
    {
        if (Input.Touches is [var first, var second])
            GestionZoom(first.Position, second.Position);
        else if (Input.PointerHeld)
            GestionMonoClick();
        else
            Reset();
    }

    private void Reset()
    {
        (distancePose, pos1, pos2) = (null, null, null);
        (ScalePose, posPlateau, Canmove) = (ScaleActuel, Plateau.LocalPosition.XY(), true);
    }

    private void GestionMonoClick()
    {
        // The first held frame makes the finger its own start, so the distance is zero and a tap
        // does not move the map.
        Vector2 finger = Camera.ToWorld(InputHelper.GetTouchPosition(true));
        (pos1, pos2) = (pos1 ?? finger, finger);
        if (Vector2.Distance(pos1.Value, finger) >= DragThreshold)
            MovePlateau();
    }

    private void MovePlateau()
    {
        // After a pinch, pos1 and pos2 are not a drag. Reset drops them and takes the present
        // position as the start, so lifting one finger does not make the map jump.
        if (!Canmove)
            Reset();
        // With either position null the difference is null and the move is zero, so FocusExplosion
        // with no finger down only glides Plateau to its recorded height, within the limits.
        DoMovePlateau(pos2 - pos1 ?? Vector2.Zero);
    }

    private void DoMovePlateau(Vector2 to)
    {
        // From -6, a finger moved down by 2 aims at -6 - 3 = -9. At scale 1 the limits are -11.5
        // and -4, and they grow with the zoom. X returns to 0, undoing any sideways shift left by
        // a pinch.
        var target = new Vector3(0, Math.Clamp(posPlateau.Y + 1.5f * to.Y, MinPosYScaled, MaxPosYScaled), 0);
        Plateau.KillTweens();
        Plateau.LocalMoveTo(target, Math.Clamp(0.25f * Vector3.Distance(Plateau.LocalPosition, target), 0.15f, 0.35f));
    }

    private void GestionZoom(Vector2 first, Vector2 second)
    {
        (pos1, pos2) = (first, second);
        Pivot.Position = Camera.ToWorld((first + second) / 2).WithZ();
        float distance = Vector2.Distance(first, second);
        if (distancePose == null)
            (ScalePose, distancePose) = (ScaleActuel, distance);
        DoSwapZoom(distancePose.Value, distance);
        // Must follow DoSwapZoom, whose Reset at a zoom limit sets Canmove to true.
        Canmove = false;
    }

    private void DoSwapZoom(float from, float to)
    {
        // Fingers going from 400 to 500 apart on a screen whose sides add up to 3000 give 100 *
        // (400 / 3000) / 50, about 0.27, which raises the scale by about 0.19.
        float share = Math.Abs(from - to) * (from / (Screen.Width + Screen.Height)) / 50;
        parent.SetParent(Pivot, keepWorldPose: true);
        if (to > from)
            ZoomPlateau(share);
        else if (to < from)
            DezoomPlateau(share);
        parent.SetParent(Plateau, keepWorldPose: true);
        // The offset gained by scaling about Pivot passes to Plateau and the content returns to
        // its origin, so dragging has only Plateau to move.
        Plateau.Position += parent.LocalPosition;
        parent.At(0, 0);
    }

    private void ZoomPlateau(float PourcentZoom) => SetZoom(ScalePose + ZoomTotal * PourcentZoom);

    private void DezoomPlateau(float PourcentZoom) => SetZoom(ScalePose - ZoomTotal * PourcentZoom);

    private void SetZoom(float zoom)
    {
        ScaleActuel = Math.Clamp(zoom, MinZoom, MaxZoom);
        Pivot.SetScale(ScaleActuel);
        // Clamp returns the limit itself, so this exact comparison holds. Restarting the gesture
        // there lets the zoom respond as soon as the fingers turn back.
        if (ScaleActuel is MinZoom or MaxZoom)
            Reset();
    }
}
