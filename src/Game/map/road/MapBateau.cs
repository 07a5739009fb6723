/*
 * Shows the boat at a position with one of five drawings, chosen from its heading and mirrored for
 * the other side. SetPositionEtRotation turns a rotation into a signed drawing number, and
 * SetBaseScale uses the sign of LastID to flip the node. StartMove and EndMove form a pair that
 * switches the sailing sound and the ripples on and off.
 */
namespace MarvoZindo.Game.Map;

/// <summary>The boat on the map. It turns by showing the drawing nearest to its heading, mirrored when going right.</summary>
public sealed class MapBateau : Component
{
    public const float RestScale = 4;

    /// <summary>The heading of each drawing, from going left down to going up the screen.</summary>
    private static readonly float[] Rotations = [90, 68, 45, 22, 0];

    private readonly Sprite[] Sprites = [.. Rotations.Select(heading => Sprite.Get($"AtlasMap/boat/{heading:0}"))];
    private readonly Emitter ParticulesTrail;
    private readonly Node Debug;
    private int LastID = -1;
    private float BaseScale = RestScale;

    public MapBateau()
    {
        // The ripples live in world space, so they stay behind on the water as the boat moves on.
        ParticulesTrail = new Emitter("AtlasMap/road/ripples")
        {
            Rate = 12,
            InWorldSpace = true,
            Lifetime = 0.9f,
            Speed = 0,
            StartAngle = 0,
            Size = 0.5f,
            EndScale = 2,
            FadeOut = 0.9f,
        };
        this.ShownAt(RestScale)
            .With(
                ParticulesTrail.Hidden(),
                Debug = new Node("Heading"),
                Image = new SpriteView(Sprites[0]).Floating(0.025f, 2.5f)
            );
    }

    public SpriteView Image { get; }

    /// <summary>The number, from 1, of the drawing for a heading; negative when it is to be mirrored.</summary>
    public static int GetSpriteIndex(float value)
    {
        int count = Rotations.Length;
        // The midpoints are 79, 56.5, 33.5 and 11. A heading of 60 is below 79 but not below 56.5,
        // so it gives 2; headings between -11 and 11 give 5, the upward drawing, unmirrored.
        if (value > -Boundary(count - 2))
            return 1 + Enumerable.Range(0, count - 1).FirstOrDefault(k => Boundary(k) <= value, count - 1);
        // Mirrors the same midpoints: -20 lies between -33.5 and -11 and gives -4, the drawing for
        // 22 flipped. Down at -90 no midpoint matches and the result is -1.
        return -1 - Enumerable.Range(1, count - 1).LastOrDefault(j => -Boundary(j - 1) <= value);

        static float Boundary(int k) => (Rotations[k] + Rotations[k + 1]) / 2;
    }

    public void SetPositionEtRotation(Vector3 position, float rotation)
    {
        // Brings the rotation within 0 to 360, so the heading runs from -90 to 270, with 0
        // pointing up the screen.
        while (rotation < 0)
            rotation += 360;
        while (rotation > 360)
            rotation -= 360;
        float heading = rotation - 90;
        Node.LocalPosition = position;
        Debug.Rotation = new(0, 0, heading);

        int number = GetSpriteIndex(heading);
        if (number == LastID)
            return;
        LastID = number;
        Image.Sprite = Sprites[Math.Abs(number) - 1];
        // Needs the new LastID, whose sign decides the mirroring.
        SetBaseScale(BaseScale);
    }

    public void SetBaseScale(float sc)
    {
        BaseScale = sc;
        Node.SetScale(LastID < 0 ? -sc : sc, sc);
    }

    public void StartMove()
    {
        SFXMapManager.PlayFX(SFXMapManager.MapSFX.BateauAvance);
        ParticulesTrail.SetActive(true);
    }

    public void EndMove()
    {
        SFXMapManager.StopSFX(SFXMapManager.MapSFX.BateauAvance);
        ParticulesTrail.SetActive(false);
    }
}
