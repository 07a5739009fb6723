namespace MarvoZindo.Engine;

public sealed partial class Node
{
    private Vector3 localPosition;
    private Vector3 localRotation;
    private Vector3 scale = Vector3.One;
    private float contentScale = 1;
    private Matrix4x4 matrix;
    private bool matrixIsStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidateMatrix();
        }
    }

    /// <summary>Degrees about x, y and z, read back from 0 to 360. Positive z turns anticlockwise.</summary>
    public Vector3 LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Angles.Wrap(value);
            InvalidateMatrix();
        }
    }

    /// <summary>The local scale. A negative x mirrors.</summary>
    public Vector3 Scale
    {
        get => scale;
        set
        {
            scale = value;
            InvalidateMatrix();
        }
    }

    /// <summary>
    /// A factor on top of <see cref="Scale"/>. It lets a widget whose rest scale is, say, 0.2 be laid out in the units
    /// it is seen in; see <see cref="Layout.ShownAt"/>.
    /// </summary>
    public float ContentScale
    {
        get => contentScale;
        set
        {
            contentScale = value;
            InvalidateMatrix();
        }
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value, localPosition) ?? value;
    }

    public Vector3 Rotation
    {
        get => Parent == null ? localRotation : Angles.Wrap(Parent.Rotation + localRotation);
        set => LocalRotation = value - (Parent?.Rotation ?? default);
    }

    /// <summary>The product of the scales from the top of the tree down to this node.</summary>
    public Vector3 WorldScale
    {
        get => scale * InheritedScale;
        set
        {
            Vector3 above = InheritedScale;
            Scale = new(
                above.X == 0 ? scale.X : value.X / above.X,
                above.Y == 0 ? scale.Y : value.Y / above.Y,
                above.Z == 0 ? scale.Z : value.Z / above.Z
            );
        }
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public float LocalX
    {
        get => localPosition.X;
        set => LocalPosition = localPosition with { X = value };
    }

    public float LocalY
    {
        get => localPosition.Y;
        set => LocalPosition = localPosition with { Y = value };
    }

    public float ScaleX
    {
        get => scale.X;
        set => Scale = scale with { X = value };
    }

    public float ScaleY
    {
        get => scale.Y;
        set => Scale = scale with { Y = value };
    }

    /// <summary>The local rotation about z.</summary>
    public float Angle
    {
        get => localRotation.Z;
        set => LocalRotation = localRotation with { Z = value };
    }

    /// <summary>From local units to world units.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (matrixIsStale)
            {
                matrix = Parent == null ? LocalMatrix() : LocalMatrix() * Parent.Matrix;
                matrixIsStale = false;
            }
            return ref matrix;
        }
    }

    private Vector3 InheritedScale =>
        Parent == null ? Vector3.One : Parent.WorldScale * new Vector3(Parent.contentScale, Parent.contentScale, 1);

    public void SetScale(float uniform) => Scale = new(uniform, uniform, 1);

    public void SetScale(float x, float y) => Scale = new(x, y, 1);

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, Matrix);

    public Vector3 ToLocal(Vector3 world) => ToLocal(world, Vector3.Zero);

    /// <summary>The local point that is drawn at a world point. False when the node is scaled or turned to nothing.</summary>
    public bool TryProject(Vector2 world, out Vector2 local)
    {
        ref readonly Matrix4x4 m = ref Matrix;
        bool visible = Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var inverse);
        local = visible ? Vector2.Transform(world, inverse) : default;
        return visible;
    }

    private Vector3 ToLocal(Vector3 world, Vector3 fallback)
    {
        if (Matrix4x4.Invert(Matrix, out var inverse))
            return Vector3.Transform(world, inverse);
        return TryProject(world.XY(), out var flat) ? new Vector3(flat, fallback.Z) : fallback;
    }

    private Matrix4x4 LocalMatrix()
    {
        var local = Matrix4x4.CreateScale(scale.X * contentScale, scale.Y * contentScale, scale.Z);
        if (localRotation != Vector3.Zero)
        {
            Vector3 radians = Vector3.DegreesToRadians(localRotation);
            local *= radians is { X: 0, Y: 0 }
                ? Matrix4x4.CreateRotationZ(radians.Z)
                : Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }
        local.Translation = localPosition;
        return local;
    }

    // A stale node's descendants are all stale already, so repeated moves cost nothing until the next read.
    private void InvalidateMatrix()
    {
        if (matrixIsStale)
            return;
        matrixIsStale = true;
        foreach (Node child in ChildSpan)
            child.InvalidateMatrix();
    }
}
