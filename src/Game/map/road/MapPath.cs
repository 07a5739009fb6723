/*
 * Builds the sea road from two ribbons, its stops and its boat, and keeps them in step with the
 * player's stage. SetEtape jumps to a stage, refreshing the markers and the boat; AnimeBateau
 * first jumps to the stop before the target, then sails the curve frame by frame. A stage set
 * before OnStart is held in EtapeWaiting and applied there, once the markers have their numbers
 * and the ribbons are baked. Stops, markers and stages share one index from 0, which PosStop turns
 * into a control point.
 */
namespace MarvoZindo.Game.Map;

/// <summary>The sea road: its curve, a marker on each stop, and the boat that sails from one to the next.</summary>
public sealed class MapPath : Component
{
    /// <summary>The stop that removes the road for good and anchors the boat at its end.</summary>
    public const int RoadEnded = 99;

    private const int FaintShadowVariant = 3;
    private const int RoadVariant = 4;
    private const int ShadowVariant = 5;

    /// <summary>The share of a segment over which the heading is measured.</summary>
    private const float HeadingSpan = 0.02f;

    /// <summary>The control point of each stop.</summary>
    private static readonly int[] PosStop =
    [
        0,
        2,
        4,
        5,
        6,
        8,
        9,
        10,
        11,
        13,
        14,
        15,
        16,
        18,
        20,
        22,
        23,
        24,
        26,
        27,
        28,
        29,
    ];

    private readonly Ribbon SpriteShape = Shape();
    private readonly Ribbon SpriteShapeShadow = Shape();
    private readonly Node Slots;
    /// <summary>
    /// -1 means that no stage is waiting.
    /// </summary>
    private int EtapeWaiting = -1;
    private int EtapeActuelle = -1;
    /// <summary>
    /// Stays at -1 until OnStart counts the points, which is how SetEtape knows that it must wait.
    /// </summary>
    private int MaxPoint = -1;

    public MapPath()
    {
        // The last leg fades into the mist.
        SpriteShapeShadow.Points[^2] = SpriteShapeShadow.Points[^2] with
        {
            Variant = FaintShadowVariant,
        };
        ListePoints = [.. PosStop.Select((point, stop) => new MapPoint(stop + 1).At(Spline[point].Position.WithZ()))];
        this.With(
            SpriteShapeShadow.At(0.02f, -0.05f).Ordered(5),
            SpriteShape.Ordered(5),
            Slots = Group(ListePoints).Ordered(12),
            MonBateau = new MapBateau().Ordered(13)
        );
    }

    /// <summary>
    /// The index of the last stop, 21, one less than the number of stops.
    /// </summary>
    public static int NbEtapes => PosStop.Length - 1;
    public List<MapPoint> ListePoints { get; }
    public MapBateau MonBateau { get; }
    public Node LeBateau => MonBateau.Node;
    public List<CurvePoint> Spline => SpriteShape.Points;

    public void SetEtape(int etape)
    {
        if (MaxPoint <= 0)
        {
            EtapeWaiting = etape;
            return;
        }
        if (etape == EtapeActuelle)
            return;
        (EtapeWaiting, EtapeActuelle) = (-1, etape);
        ValideBoutons(etape);
        SetBateauPos(etape);
        // RoadEnded lies beyond the stops, so SetBateauPos has already clamped it and anchored the
        // boat at the last one. Only the markers and ribbons remain to be hidden.
        if (etape != RoadEnded)
            return;
        Slots.SetActive(false);
        SpriteShape.Enabled = SpriteShapeShadow.Enabled = false;
    }

    public void AnimeBateau(int to, Action? onComplete = null, float vitesse = 1)
    {
        // Puts the boat and markers at the departure stop. EtapeActuelle keeps that value after
        // the voyage, so a later SetEtape for the target is not skipped as a repeat.
        SetEtape(to - 1);
        StartRoutine(AnimeBateauToPos(to, vitesse, onComplete));
    }

    /// <summary>Sails to a stop from the one before it, at <paramref name="vitesse"/> segments a second.</summary>
    public IEnumerator<Wait> AnimeBateauToPos(int pos, float vitesse = 1, Action? onComplete = null)
    {
        // Stop 0 has no stop before it to sail from, so nothing moves and onComplete is not
        // called.
        if (pos < 1)
            yield break;
        pos = Math.Min(pos, NbEtapes);
        MonBateau.StartMove();
        // Sailing to stop 1 covers points 0 to 2, two segments, and takes about two seconds at
        // speed 1; sailing to stop 3 covers points 4 to 5 and takes about one.
        var (first, last) = (PosStop[pos - 1], PosStop[pos]);
        var (left, arrived) = (false, false);
        for (int segment = first; segment < last; segment++)
        {
            for (float t = 0; t < 1; t += Clock.Delta * vitesse)
            {
                PlaceBoat(segment, t);
                // The departure marker raises its flag once, when the boat is a fifth of the way
                // along the first segment.
                if (!left && segment == first && t >= 0.2f)
                {
                    left = true;
                    ListePoints[pos - 1].Previous();
                }
                // The target's barrel disappears at 0.8 of the last segment, just before the boat
                // takes its place.
                if (!arrived && segment == last - 1 && t >= 0.8f)
                {
                    arrived = true;
                    ListePoints[pos].Actual();
                }
                yield return Wait.Frame;
            }
        }
        MonBateau.EndMove();
        onComplete?.Invoke();
    }

    public void SetBateauPos(int etape)
    {
        etape = Math.Clamp(etape, 0, NbEtapes);
        // A stop is reached as the end of the segment before it, since the last point starts no
        // segment: stop 3, at point 5, is segment 4 at share 1. Stop 0 has no earlier segment and
        // uses the start of the first.
        if (PosStop[etape] is > 0 and var point)
            PlaceBoat(point - 1, 1);
        else
            PlaceBoat(0, 0);
        MonBateau.SetBaseScale(etape == NbEtapes ? 6 : MapBateau.RestScale);
    }

    public void ValideBoutons(int topos)
    {
        foreach (var (stop, marker) in ListePoints.Index())
        {
            // With topos 3, stops 0 to 2 show flags, 3 shows no barrel, 4 is lit and 5 to 20 are
            // dull. Stop 21 shows no barrel at any stage.
            if (stop == NbEtapes || stop == topos)
                marker.Actual();
            else if (stop < topos)
                marker.Previous();
            else if (stop == topos + 1)
                marker.Next();
            else
                marker.Others();
        }
    }

    public void ResetPathColors()
    {
        List<CurvePoint> shadow = SpriteShapeShadow.Points;
        for (int i = 0; i < MaxPoint; i++)
        {
            Spline[i] = Spline[i] with { Variant = RoadVariant };
            // Keeps the faint leg set in the constructor, which this loop would otherwise darken.
            if (shadow[i].Variant != FaintShadowVariant)
                shadow[i] = shadow[i] with { Variant = ShadowVariant };
        }
        SpriteShape.Bake();
        SpriteShapeShadow.Bake();
    }

    protected override void OnStart()
    {
        // Must come first: ResetPathColors loops up to MaxPoint, and SetEtape only takes effect
        // once it is positive.
        MaxPoint = Spline.Count;
        foreach (var (stop, marker) in ListePoints.Index())
        {
            marker.SetID(stop);
            marker.actionID = VueMap.ClickIle;
        }
        ResetPathColors();
        if (EtapeWaiting >= 0)
            SetEtape(EtapeWaiting);
    }

    private static Ribbon Shape()
    {
        Sprite dash = "AtlasMap/road/dash";
        // The sprite order matters: positions 3, 4 and 5 match the faint shadow, road and shadow
        // variants.
        var shape = new Ribbon(dash, dash, dash, "AtlasMap/road/faint-shadow", dash, "AtlasMap/road/shadow");
        shape.Points.AddRange(SeaChart.Road(PosStop));
        return shape.Having(new ForceRenderSpriteShape());
    }

    private void PlaceBoat(int segment, float t)
    {
        // Measures the heading over a full 0.02 even at the end of a segment: at t = 1 it compares
        // 0.98 with 1, where looking further ahead would leave the segment.
        float ahead = Math.Min(t + HeadingSpan, 1);
        MonBateau.SetPositionEtRotation(Along(t).WithZ(), Angles.Of(Along(ahead) - Along(ahead - HeadingSpan)));

        Vector2 Along(float share) => Spline[segment].Towards(Spline[segment + 1], share);
    }
}
