/*
 * Finds the pointer by itself once a frame and turns its position and held state into hover,
 * press, release and click calls. OnUpdate runs FollowPointer first, then the shared pulse, long
 * press and blink of ButtonBase, so these work on the press state just read. An inactive button
 * skips all of that. After a click the pointer is not followed until tLastClic has run down.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>A button for objects that get no pointer events: it looks for the pointer itself, once a frame.</summary>
public class BoutonSpriteRaycaster : ButtonBase
{
    private const float ClickTolerance = 10;
    private const float RestAfterClick = 0.5f;

    private bool _isDown;
    private bool _isOver;
    private Vector2 _lastPos;
    private Vector2 _clicPos;
    private float tLastClic;

    public bool doFXOver { get; set; }
    public SFXManager.CommonSFX sfxClick { get; set; } = SFXManager.CommonSFX.ClicBouton;

    public void StartScaleAnim() => DoScale = true;

    public void DesactiveBouton() => SetAvailable(false, spriteGris);

    public void ReactiveBouton() => SetAvailable(true, spriteBase);

    public void OnOver()
    {
        if (doFXOver && isActive)
            ShowScale(Over);
    }

    public void OnOut()
    {
        if (doFXOver)
            ShowScale(1);
    }

    public void OnDown()
    {
        if (doFX && isActive)
            ShowScale(Down);
        RaisePressed();
    }

    /// <summary>
    /// Relies on _isOver being up to date, since it chooses between the hover scale and the rest
    /// scale.
    /// </summary>
    public void OnUp()
    {
        if (doFX)
            ShowScale(_isOver && doFXOver ? Over : 1);
        RaiseReleased();
    }

    public void OnClick()
    {
        if (!BoutonSprite.CanClicOn(this))
            return;
        // Set before the callbacks run. For the next 0.5 unscaled seconds OnUpdate does not call
        // FollowPointer, so a quick second tap goes unseen.
        tLastClic = RestAfterClick;
        action?.Invoke();
        FinishClick(sfxClick);
    }

    protected override void OnEnable()
    {
        (tPressed, IsLongPressed) = (0, false);
        Relax();
    }

    protected override void OnDisable() => Relax();

    protected override void OnUpdate()
    {
        if (!isActive)
            return;
        tLastClic = Math.Max(tLastClic - Clock.UnscaledDelta, 0);
        if (tLastClic <= 0)
            FollowPointer();
        Pulse();
        TimeLongPress(_isDown);
        if (Blink())
            fondBouton?.Sprite = sClign ? spriteAlternatif : spriteBase;
    }

    private void FollowPointer()
    {
        _lastPos = InputHelper.GetTouchPosition(true);
        Vector2 point = Camera.ToWorld(_lastPos);
        bool over = leCollider?.Contains(point) == true && HitBox.Raycast(point) == leCollider;
        bool wasDown = _isDown;
        // A pointer that slides on while held counts as a press from the moment it enters. One
        // that slides off while held gets OnOut, but no OnUp or OnClick.
        _isDown = over && Input.PointerHeld;

        if (_isOver && !over)
            OnOut();
        else if (over && !_isOver)
            OnOver();
        _isOver = over;

        if (!_isDown)
        {
            if (over && wasDown)
            {
                OnUp();
                // The distance runs from where the press began to where it ended, and must be
                // strictly smaller. At a ScreenScale of 1, pressing at (100, 100) and releasing at
                // (106, 108) is exactly 10 apart, so it does not click.
                if (AreWithin(_clicPos, _lastPos, ClickTolerance))
                    OnClick();
            }
            _clicPos = default;
        }
        else if (!wasDown)
        {
            OnDown();
            _clicPos = _lastPos;
        }
    }

    private void SetAvailable(bool available, Sprite? look)
    {
        (isActive, tPressed) = (available, 0);
        fondBouton?.Sprite = look;
    }

    private void Relax()
    {
        (_isDown, _isOver, tClign, tScale) = (false, false, 0, 0);
        ShowScale(1);
    }
}
