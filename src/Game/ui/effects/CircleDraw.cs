/*
 * Rewrites the line's points each frame from the node's position, because they are in world space
 * and would not follow it otherwise.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>Draws a circle around its node, in world units.</summary>
public sealed class CircleDraw : Component
{
    private const int size = 210;
    /// <summary>
    /// Over 210 points this winds 2268 degrees, or 6.3 turns, so the outline overlaps itself.
    /// </summary>
    private const float StepDegrees = 10.8f;

    private readonly Line lineRenderer = new(new Vector2[size]) { InWorldSpace = true };

    public float radius { get; set; } = 3;
    public float thickness { get; set; } = 1;

    protected override void OnCreate() => Node.Attach(lineRenderer);

    protected override void OnUpdate()
    {
        lineRenderer.Width = thickness * 0.1f;
        for (int k = 0; k < size; k++)
            lineRenderer.Points[k] = Node.Position.XY() + radius * Angles.Direction((k + 1) * StepDegrees);
    }
}
