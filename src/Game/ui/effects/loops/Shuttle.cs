namespace MarvoZindo.Game.Ui;

/// <summary>An effect whose value goes back and forth between two bounds at a constant speed.</summary>
public abstract class Shuttle(float min, float max, float speed) : Component
{
    public float min { get; set; } = min;
    public float max { get; set; } = max;
    public float speed { get; set; } = speed;
    public bool up { get; set; } = true;

    protected float Advance(float value)
    {
        float bound = up ? max : min;
        value += (up ? speed : -speed) * Clock.Delta;
        if (up ? value < bound : value > bound)
            return value;
        up = !up;
        return bound;
    }
}
