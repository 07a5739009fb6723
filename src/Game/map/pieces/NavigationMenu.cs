/*
 * Moves the board vertically while the pointer is held. The first held frame records the pointer
 * in pos1, and each later frame measures the whole drag from there, adding it to the board
 * position saved while the pointer was up.
 */
namespace MarvoZindo.Game.Map;

/// <summary>Pans a board up and down under the finger.</summary>
public sealed class NavigationMenu(Node Plateau) : Component
{
    private const int MaxPosY = 0;
    private const int MinPosY = -90;

    private Vector2? pos1;
    private Vector2 posPlateau;

    public float ScaleActuel { get; set; } = 1;

    protected override void OnUpdate()
    {
        if (!Input.PointerHeld)
        {
            (pos1, posPlateau) = (null, Plateau.LocalPosition.XY());
            return;
        }
        Vector2 pos2 = PointerProbe.Position(centerTouches: true);
        Vector2 drag = pos2 - (pos1 ??= pos2);
        if (drag.Length() < 0.07f)
            return;

        var target = new Vector3(
            0,
            Math.Clamp(posPlateau.Y + 1.5f * drag.Y, MinPosY * ScaleActuel, MaxPosY * ScaleActuel),
            0
        );
        // A held drag sets a new target each frame, so the previous move must stop first.
        Plateau.KillTweens();
        Plateau.LocalMoveTo(target, Math.Clamp(0.25f * Vector3.Distance(Plateau.LocalPosition, target), 0.15f, 0.35f));
    }
}
