/*
 * Shorthands for changing the activity, parent, position, rotation and scale of scene elements.
 * Most resolve the element to its node through NodeOf and write one property there, so the effect
 * is immediate and nothing is kept here. SetPos and the X and Y setters beside it write the node's
 * position, while the SetLocal family writes its local position.
 */
namespace MarvoZindo.Game.Ui;

using static MarvoZindo.Engine.Layout;

public static partial class ExtensionsMethods
{
    public static void enable(this Element go) => go.SetActive(true);

    /// <summary>
    /// Does nothing for a null element or one that is no longer alive, so it suits cleanup code.
    /// </summary>
    public static void disableSafe(this Element? go)
    {
        if (go is { IsAlive: true })
            go.SetActive(false);
    }

    public static void setActive(this Element c, bool state) => c.SetActive(state);

    public static string GetPath(this Element t) => "/" + NodeOf(t).Path;

    public static void SetSafeParent(this Element me, Element? parent, bool worldPositonStay = true) =>
        NodeOf(me).SetParent(parent, worldPositonStay);

    public static void SetPosX(this Element t, float v) => NodeOf(t).X = v;

    public static void SetPosY(this Element t, float v) => NodeOf(t).Y = v;

    public static void SetPos(this Element t, Vector2 position) => NodeOf(t).Position = position.WithZ();

    public static void SetPos(this Element t, float x, float y) => t.SetPos(new Vector2(x, y));

    public static void SetLocalX(this Element t, float v) => NodeOf(t).LocalX = v;

    public static void SetLocalY(this Element t, float v) => NodeOf(t).LocalY = v;

    /// <summary>
    /// Replaces all three coordinates: leaving z out resets it to 0, whereas SetLocalX and
    /// SetLocalY change one axis.
    /// </summary>
    public static void SetLocal(this Element t, float x, float y, float z = 0) =>
        NodeOf(t).LocalPosition = new(x, y, z);

    public static void SetEulerZ(this Element t, float v) => NodeOf(t).Rotation = NodeOf(t).Rotation with { Z = v };

    public static void AddEulerZ(this Element t, float v) => NodeOf(t).Rotation += new Vector3(0, 0, v);

    public static void SetScale(this Component t, float v) => t.Node.SetScale(v);

    public static void SetScale(this Component t, float x, float y) => t.Node.SetScale(x, y);

    public static void SetScaleX(this Element t, float v) => NodeOf(t).ScaleX = v;

    public static void SetScaleY(this Element t, float v) => NodeOf(t).ScaleY = v;

    public static void SetScaleZ(this Element t, float v) => NodeOf(t).Scale = NodeOf(t).Scale with { Z = v };

    /// <summary>Scales so that <paramref name="pivot"/>, a point of the parent, stays where it is.</summary>
    public static void ScaleAround(this Element t, Vector3 pivot, Vector3 scale)
    {
        var node = NodeOf(t);
        // The ratio needs the old scale, so the position is written before the scale. With pivot
        // 0, position 10 and X scale going from 1 to 2, the position becomes 20. The X ratio
        // serves all axes, and the current X scale must not be 0.
        node.LocalPosition = pivot + (node.LocalPosition - pivot) * (scale.X / node.ScaleX);
        node.Scale = scale;
    }

    public static void ScaleAround(this Element t, Vector3 pivot, float s) => t.ScaleAround(pivot, new Vector3(s));
}
