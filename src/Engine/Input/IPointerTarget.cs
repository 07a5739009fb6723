namespace MarvoZindo.Engine;

/// <summary>
/// A component that is told about the pointer. Events go to the top-most <see cref="HitBox"/> and climb from its node
/// to the first one that has such a component; with none, the box simply blocks.
/// </summary>
public interface IPointerTarget
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }

    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The pointer that was pressed here has moved, wherever it is now.</summary>
    void OnPointerDrag(PointerEvent pointer) { }

    /// <summary>The pointer that was pressed here has been released, wherever it is now.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Pressed and released here. It comes after <see cref="OnPointerUp"/>.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}
