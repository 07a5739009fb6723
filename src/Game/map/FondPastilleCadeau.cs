namespace MarvoZindo.Game.Map;

/// <summary>Keeps the tail of the gift badge's bubble on its node while the bubble changes size.</summary>
public sealed class FondPastilleCadeau(SpriteView spriteRenderer) : Component
{
    /// <summary>From the bubble's right edge to its tail.</summary>
    public const float TailInset = 1.1f;

    protected override void OnLateUpdate()
    {
        Vector2 corner = spriteRenderer.Bounds.Size / 2 - new Vector2(TailInset, 0);
        spriteRenderer.At((-corner * spriteRenderer.Node.Scale.XY()).WithZ());
    }
}
