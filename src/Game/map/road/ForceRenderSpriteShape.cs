namespace MarvoZindo.Game.Map;

/// <summary>Has a road that is out of view laid out once, ahead of its first drawing.</summary>
public sealed class ForceRenderSpriteShape : Component
{
    protected override void OnEndOfFrame()
    {
        if (Node.Get<Ribbon>() is { } shape && !shape.WorldBounds.Overlaps(Camera.View))
            shape.Bake();
        RemoveFromNode();
    }
}
