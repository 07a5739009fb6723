namespace MarvoZindo.Engine;

/// <summary>Arithmetic on angles in degrees.</summary>
public static class Angles
{
    /// <summary>The same direction, from 0 up to but excluding 360.</summary>
    public static float Wrap(float degrees)
    {
        float wrapped = degrees - 360 * MathF.Floor(degrees / 360);
        return wrapped >= 360 ? 0 : wrapped;
    }

    public static Vector3 Wrap(Vector3 degrees) => new(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));

    /// <summary>The shortest turn from one direction to another, from -180 to 180.</summary>
    public static float Between(float from, float to)
    {
        float turn = Wrap(to - from);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>The unit vector of a direction: 0 is right, 90 is up.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
}
