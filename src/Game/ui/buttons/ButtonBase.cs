/*
 * Holds the state and timers that buttons share and leaves pointer detection to the derived class.
 * That class reports presses through RaisePressed and RaiseReleased, ends a click with
 * FinishClick, and calls Pulse, Blink and TimeLongPress once a frame. Scale changes go through
 * ShowScale, which multiplies the rest scale rather than the current one, so repeated effects do
 * not add up. OnCreate fills in the looks that were not set beforehand.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>What both kinds of button share: callbacks, looks, the pulse, the blink and the long press.</summary>
public abstract class ButtonBase : Component
{
    private const int FakeDownMilliseconds = 150;

    private HitBox? bCollider;
    /// <summary>
    /// Remembered apart from the collider, so that a choice made before the node has one is applied
    /// again by OnCreate.
    /// </summary>
    private bool coliderDisabled;

    public Action? action { get; set; }
    public Action<int>? actionID { get; set; }
    public int ID { get; set; }
    public Action? Pressed { get; set; }
    public Action? Released { get; set; }
    public Action? LongPress { get; set; }

    // Bound by layouts, and left alone by the code that sets the callbacks above.
    public event Action? onPress;
    public event Action? onRelease;
    public event Action? onclick;
    public event Action<int>? onclickID;

    public bool isActive { get; set; } = true;
    public float LongPressDelay { get; set; } = 1;
    public bool IsLongPressed { get; private protected set; }

    /// <summary>Whether hovering and pressing change the scale, by <see cref="Over"/> and <see cref="Down"/>.</summary>
    public bool doFX { get; set; } = true;
    public float Over { get; set; } = 1;
    public float Down { get; set; } = 0.97f;

    /// <summary>The rest scale; zero stands for the node's scale at creation.</summary>
    public Vector3 ScaleInitial { get; set; }

    public SpriteView? fondBouton { get; set; }
    public Sprite? spriteBase { get; set; }
    public Sprite? spriteAlternatif { get; set; }
    public Sprite? spriteGris { get; set; }

    public bool DoClignotement { get; set; }
    public float SpeedClignotement { get; set; } = 0.3f;

    public bool DoScale { get; set; }
    public bool SmoothScale { get; set; } = true;
    public float SizeForScale { get; set; } = 1.1f;
    public float SpeedScale { get; set; } = 0.25f;

    /// <summary>
    /// Looked up on first use and then kept. While the node has no HitBox the result is null, and
    /// the next read searches again.
    /// </summary>
    public HitBox? leCollider => bCollider ??= Node.Get<HitBox>();

    private protected float tClign { get; set; }
    private protected bool sClign { get; private set; }
    private protected float tScale { get; set; }
    private protected bool sScale { get; set; }
    private protected float tPressed { get; set; }

    public void SetBaseScale(float s) => ScaleInitial = new(s);

    public void SetBaseScale(Vector3 v) => ScaleInitial = v;

    public void StopScaleAnim()
    {
        DoScale = false;
        ShowScale(1);
    }

    public void DisableCollider() => SetColliderDisabled(true);

    public void EnableCollider() => SetColliderDisabled(false);

    /// <summary>Looks pressed for a moment, without clicking.</summary>
    public void FakeDownEffect()
    {
        Press().Forget();

        async Task Press()
        {
            ShowScale(Down);
            // The button may be destroyed during this wait. ShowScale tests IsAlive, so the late
            // return to rest then does nothing.
            await AsyncUtils.Delay(FakeDownMilliseconds);
            ShowScale(1);
        }
    }

    protected override void OnCreate()
    {
        // A rest scale set before creation wins over the node's own, as do the sprite view and
        // base sprite below.
        if (!HasRestScale)
            ScaleInitial = Node.Scale;
        fondBouton ??= Node.Get<SpriteView>();
        spriteBase ??= fondBouton?.Sprite;
        SetColliderDisabled(coliderDisabled);
    }

    private protected void ShowScale(float factor)
    {
        // Without a rest scale the product would be about zero and hide the button, so the node is
        // left as it is. With a rest scale of 2, a factor of 0.97 gives 1.94.
        if (IsAlive && HasRestScale)
            Node.Scale = ScaleInitial * factor;
    }

    private protected void RaisePressed()
    {
        onPress?.Invoke();
        Pressed?.Invoke();
    }

    private protected void RaiseReleased()
    {
        onRelease?.Invoke();
        Released?.Invoke();
    }

    /// <summary>The rest of a click, after <see cref="action"/>.</summary>
    private protected void FinishClick(SFXManager.CommonSFX sound)
    {
        // Callbacks run in this order, after the caller's action, and the sound comes last.
        actionID?.Invoke(ID);
        onclick?.Invoke();
        onclickID?.Invoke(ID);
        if (sound != SFXManager.CommonSFX.None)
            SFXManager.PlayFX(sound);
    }

    private protected void Pulse()
    {
        if (!DoScale)
            return;
        bool wasGrowing = sScale;
        // The time left over carries into the next phase. With a SpeedScale of 0.25, a timer at 0
        // and a frame of 0.3 s, the phase flips once and 0.05 remains. SpeedScale must be above
        // zero, because the subtraction is what ends the loop.
        for (tScale += Clock.Delta; tScale >= SpeedScale; tScale -= SpeedScale)
            sScale = !sScale;
        // Without smoothing, the scale is written only in a frame where the phase flips, so it
        // jumps between roughly the rest size and the full size.
        if (!SmoothScale && sScale == wasGrowing)
            return;
        float progress = tScale / SpeedScale;
        // The shrinking phase plays the same curve backwards. Growing with 0.05 of 0.25 s gone,
        // progress is 0.2, the easing gives 0.08, and a SizeForScale of 1.1 yields 1.008.
        ShowScale(float.Lerp(1, SizeForScale, EasingFunctions.InOutQuad(sScale ? progress : 1 - progress)));
    }

    /// <summary>Runs the blink's clock, and says whether its phase has changed.</summary>
    private protected bool Blink()
    {
        if (!DoClignotement || fondBouton == null)
            return false;
        bool phase = sClign;
        for (tClign += Clock.Delta; tClign >= SpeedClignotement; tClign -= SpeedClignotement)
            sClign = !sClign;
        // An even number of flips in one long frame counts as no change. At 0.3 s a phase, a frame
        // of 0.7 s flips twice and returns false, with 0.1 s kept.
        return sClign != phase;
    }

    private protected void TimeLongPress(bool isDown)
    {
        // Letting go clears the flag, which rearms the long press. While the flag is set no time
        // is added, so LongPress fires once per hold.
        if (!isDown)
            (IsLongPressed, tPressed) = (false, 0);
        else if (!IsLongPressed && (tPressed += Clock.Delta) > LongPressDelay)
        {
            IsLongPressed = true;
            LongPress?.Invoke();
            tPressed = 0;
        }
    }

    /// <summary>Whether two screen points are closer than a distance given for a screen 1024 pixels high.</summary>
    private protected static bool AreWithin(Vector2 a, Vector2 b, float distance) =>
        Vector2.Distance(a, b) < distance / ResolutionUtils.ScreenScale;

    /// <summary>
    /// Compares the squared length, so a scale vector shorter than 0.00001 counts as unset.
    /// </summary>
    private bool HasRestScale => ScaleInitial.LengthSquared() >= 1e-10f;

    private void SetColliderDisabled(bool disabled)
    {
        coliderDisabled = disabled;
        leCollider?.Enabled = !disabled;
    }
}
