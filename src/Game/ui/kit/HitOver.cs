namespace MarvoZindo.Game.Ui;

/// <summary>
/// Keeps the hit box of the button on its node over a picture that the button does not carry, as a switch's knob, which
/// slides along its track, takes a tap anywhere on the track.
/// </summary>
public sealed class HitOver(Visual face) : Component
{
    /// <summary>The box as laid out, round what the button carries.</summary>
    private Rect own;

    protected override void OnCreate()
    {
        own = Node.Get<HitBox>()?.Area ?? default;
        Follow();
    }

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        if (Node.Get<HitBox>() is not { } box || !face.IsAlive)
            return;
        Rect area = face.WorldBounds;
        if (
            !Node.TryProject(area.Center, out Vector2 center)
            || !Node.TryProject(new(area.Right, area.Top), out Vector2 corner)
        )
            return;
        Vector2 half = Vector2.Abs(corner - center);
        Rect both = own.Union(Rect.Around(center, 2 * half));
        box.Center = both.Center.WithZ(box.Center.Z);
        box.Size = new(both.Width, both.Height, box.Size.Z);
    }
}
