/*
 * Compares the pointer's state in this frame with the hovered and pressed nodes remembered from
 * earlier ones, and calls the handlers that the difference asks for. Dispatch finds the target by
 * climbing from the top-most hit box, settles hovering first and then handles the press. Drag and
 * release go to the node that was pressed, not to the one now under the pointer.
 */
namespace MarvoZindo.Engine;

/// <summary>Turns the pointer's state into events for <see cref="IPointerTarget"/>s.</summary>
public static class PointerRouter
{
    private static Node? hovered;
    private static Node? pressed;
    private static Vector2 pressPosition;
    private static bool mayClick;

    /// <summary>Keeps the press under way from ending in a click, as when it has become a drag.</summary>
    public static void CancelClick() => mayClick = false;

    /// <summary>The node whose components would get an event at a screen point.</summary>
    public static Node? TargetAt(Vector2 screenPoint)
    {
        Vector2 point = Camera.ToWorld(screenPoint);
        // A point outside the camera's view has no target, even if a box lies there.
        Node? node = Camera.View.Contains(point) ? HitBox.Under(point)?.Node : null;
        while (node != null && !HasTarget(node))
            node = node.Parent;
        return node;
    }

    internal static void Dispatch()
    {
        TouchPhase? phase = Input.MainTouch?.Phase;
        // A still pointer is not tested again, so a node that slides under it gets its enter event
        // only at the next move, press or release.
        if (!Input.PointerMoved && phase is not (TouchPhase.Began or TouchPhase.Ended))
            return;

        Node? target = TargetAt(Input.PointerPosition);
        if (target != hovered)
        {
            Send(hovered, static (each, pointer) => each.OnPointerExit(pointer));
            Send(hovered = target, static (each, pointer) => each.OnPointerEnter(pointer));
        }

        switch (phase)
        {
            case TouchPhase.Began:
                (pressed, pressPosition, mayClick) = (target, Input.PointerPosition, true);
                Send(pressed, static (each, pointer) => each.OnPointerDown(pointer));
                break;
            case TouchPhase.Moved:
                Send(pressed, static (each, pointer) => each.OnPointerDrag(pointer));
                break;
            case TouchPhase.Ended:
                Send(pressed, static (each, pointer) => each.OnPointerUp(pointer));
                // Checked after the up handlers have run, so one of them can still call
                // CancelClick. The target was found before them, so a node that moves away in its
                // up handler still gets the click.
                if (mayClick && pressed == target)
                    Send(pressed, static (each, pointer) => each.OnPointerClick(pointer));
                pressed = null;
                break;
        }
    }

    private static bool HasTarget(Node node)
    {
        foreach (Component component in node.ComponentSpan)
        {
            // A target that isn't running doesn't count, so the event climbs on to the parent.
            if (component is IPointerTarget && component.IsRunning)
                return true;
        }
        return false;
    }

    private static void Send(Node? node, Action<IPointerTarget, PointerEvent> handler)
    {
        // For hover events outside a press, PressPosition is still that of the last press.
        var pointer = new PointerEvent(Input.PointerPosition, pressPosition);
        // The count is read again on each turn, so a handler may add or remove components. With a
        // null node the comparison is false and nothing is sent.
        for (int i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is IPointerTarget target && node.Components[i].IsRunning)
                Guard.Run((handler, target, pointer), static call => call.handler(call.target, call.pointer));
        }
    }
}
