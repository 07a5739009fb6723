namespace MarvoZindo.Game.Ui;

/// <summary>Detects a click on a drag area shown over a web page, where no pointer event arrives.</summary>
public sealed class BoutonIframe : Component
{
    private bool _isDown;

    public Action? OnClick { get; set; }

    public static Vector2 GetTouchPosition() => InputHelper.GetTouchPosition(CenterMultiTouches: true);

    protected override void OnUpdate()
    {
        bool wasDown = _isDown;
        if (!wasDown && !Input.PointerHeld)
            return;
        bool over = HitBox.Raycast(PointerProbe.Position(), PointerProbe.DragMask) != null;
        _isDown = over && Input.PointerHeld;
        if (over && wasDown && !_isDown)
            OnClick?.Invoke();
    }
}
