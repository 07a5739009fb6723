/*
 * Turns pointer events into presses, releases and clicks, and keeps the button's sprite and
 * lettering in step. A click that passes the checks on activity, long press and distance reaches
 * OnClick, which asks the whitelist and then runs the actions. OnUpdate reopens the button for
 * another click and drives the pulse, the blink and the long press timing. Changes of look go
 * through Show, which remembers the look even when it cannot draw it yet.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>The game's button: goes on a node with a <see cref="HitBox"/> and usually a sprite. <see cref="Kit"/> makes them.</summary>
public partial class BoutonSprite : ButtonBase, IPointerTarget
{
    private const float ClickTolerance = 30;

    private Look spriteActu = Look.None;
    /// <summary>
    /// Lets one click through between two updates; OnUpdate clears it.
    /// </summary>
    private bool clickedThisFrame;
    private bool isDown;
    private (string Base, string Alternate, string Grey) lettering = ("", "", "");

    private enum Look
    {
        None = -1,
        Base,
        Alternate,
        Grey,
    }

    /// <summary>Called on the next click only.</summary>
    public Action? actionOneTime { get; set; }
    public SFXManager.CommonSFX sfxOnClick { get; set; } = SFXManager.CommonSFX.ClicBouton;
    public bool IsDestroyed => !IsAlive;
    public bool HasFondBouton { get; private set; }

    public Label? TxtBouton { get; private set; }
    public string TxtBoutonTxt { get; private set; } = "";
    public string? TxtBoutonMatBase { get; private set; }
    public string? TxtBoutonMatAlt { get; private set; }
    public string? TxtBoutonMatGris { get; private set; }

    /// <summary>
    /// Scale feedback pauses while the button blinks or is inactive.
    /// </summary>
    private bool GivesFeedback => doFX && isActive && !DoClignotement;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        // The pointer may drift up to ClickTolerance between press and release; beyond that the
        // gesture is not a click. A long press has already had its effect, so its release does not
        // click as well.
        if (isActive && !IsLongPressed && AreWithin(pointer.Position, pointer.PressPosition, ClickTolerance))
            OnClick();
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        GiveFeedback(Down);
        // While the button is held, a second down event raises no second press.
        if (!isActive || isDown)
            return;
        isDown = true;
        RaisePressed();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        GiveFeedback(1);
        // A button greyed while held must not wake up later believing that it is still held.
        bool wasDown = isDown;
        isDown = false;
        if (isActive && wasDown)
            RaiseReleased();
    }

    public virtual void OnPointerEnter(PointerEvent pointer) => GiveFeedback(Over);

    public virtual void OnPointerExit(PointerEvent pointer) => GiveFeedback(1);

    public void OnClick()
    {
        if (!CanClicOn(this) || clickedThisFrame)
            return;
        // Set before the actions run, so that an action which calls OnClick again is refused
        // instead of recursing.
        clickedThisFrame = true;
        action?.Invoke();
        // Runs after action, so a one-time handler that action has just stored is called within
        // this same click.
        actionOneTime?.Invoke();
        actionOneTime = null;
        FinishClick(sfxOnClick);
    }

    public void SetSpriteBase() => Show(Look.Base);

    public void SetSpriteAlt() => Show(Look.Alternate);

    public void SetSpriteGris() => Show(Look.Grey);

    public void StartScaleAnim(bool? sscale = null) => (sScale, tScale, DoScale) = (sscale ?? sScale, 0, true);

    public void StartClignotement() => (tClign, DoClignotement) = (0, true);

    public void StopClignotement()
    {
        DoClignotement = false;
        // The blink may stop on the alternate look, so the base one is put back.
        SetSpriteBase();
    }

    /// <summary>Gives the button a label to letter in each look's material, from the next change of look on.</summary>
    public void SetTextBouton(
        Label txtBouton,
        string txtBoutonTxt,
        string? txtBoutonMatAlt,
        string? txtBoutonMatBase = null,
        string? txtBoutonMatGris = "BubCyrilic SDF BoutonGris"
    )
    {
        (TxtBouton, TxtBoutonTxt) = (txtBouton, txtBoutonTxt);
        (TxtBoutonMatAlt, TxtBoutonMatBase, TxtBoutonMatGris) = (txtBoutonMatAlt, txtBoutonMatBase, txtBoutonMatGris);
        // A null or empty material leaves the text without a material tag, so it keeps the label's
        // own.
        lettering = (Lettered(txtBoutonMatBase), Lettered(txtBoutonMatAlt), Lettered(txtBoutonMatGris));

        string Lettered(string? material) =>
            string.IsNullOrEmpty(material) ? txtBoutonTxt : $"<material={material}>{txtBoutonTxt}";
    }

    public void DesactiveBouton()
    {
        (isActive, tPressed) = (false, 0);
        SetSpriteGris();
    }

    public void ReactiveBouton()
    {
        (isActive, tPressed) = (true, 0);
        SetSpriteBase();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Without a grey sprite of its own, the button greys to its background's initial sprite.
        // This must be read before Show replaces that sprite.
        spriteGris ??= fondBouton?.Sprite;
        HasFondBouton = fondBouton != null;
        // Applies a look requested before creation: DesactiveBouton called early only records
        // Grey, as HasFondBouton is still false.
        Show(spriteActu);
    }

    /// <summary>
    /// The up event may not arrive while the button is disabled, so a hold left from before is
    /// forgotten here.
    /// </summary>
    protected override void OnEnable() => (isDown, IsLongPressed, tPressed) = (false, false, 0);

    protected override void OnUpdate()
    {
        // Comes before the activity check, so that a button deactivated by its own click can click
        // again once reactivated.
        clickedThisFrame = false;
        if (!isActive)
            return;
        Pulse();
        if (Blink())
            Show(sClign ? Look.Base : Look.Alternate);
        TimeLongPress(isDown);
    }

    private void GiveFeedback(float factor)
    {
        if (GivesFeedback)
            ShowScale(factor);
    }

    private void Show(Look look)
    {
        spriteActu = look;
        if (look == Look.None || !HasFondBouton || IsDestroyed)
            return;
        // The lettering of each look is composed once, so that a blinking button makes no new text at each blink.
        var (sprite, text) = look switch
        {
            Look.Base => (spriteBase, lettering.Base),
            Look.Alternate => (spriteAlternatif ?? spriteBase, lettering.Alternate),
            _ => (spriteGris, lettering.Grey),
        };
        fondBouton?.Sprite = sprite;
        TxtBouton?.Text = text;
    }
}
