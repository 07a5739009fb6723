/*
 * Slides the side menu open and shut, by drag or by button. OnUpdate follows the pointer: while it
 * is held, GestionMonoClick measures the drag and OnSlide either moves the content or toggles the
 * menu; once released, ResetScroll rearms the gesture and sends a half-dragged menu back.
 * AfficheMenu is the one place that flips ouvert, and RestX derives the resting position from it.
 */
namespace MarvoZindo.Game.Menu;

public sealed partial class vue_Menu
{
    private const float SlideTime = 0.25f;
    private const float PosxFerme = 0;
    private const float DragDeadZone = 0.2f;
    private const float ToggleDistance = 1.5f;
    private const float ToggleSpeed = 10;

    private float PosxOuvert = -4;
    private float PosxOuvertBtn = -4;
    private float PosxFermeBtn = -4;
    private bool ouvert;

    /// <summary>Cleared by a toggle until the pointer is released: one toggle a press.</summary>
    private bool CanSlide = true;

    /// <summary>The content is following a drag that has not toggled the menu.</summary>
    private bool HasScroll;
    private (float X, float Time)? dragStart;
    private float dragDistance;

    private float RestX => ouvert ? PosxOuvert : PosxFerme;

    protected override void OnUpdate()
    {
        if (Input.PointerHeld)
            GestionMonoClick();
        else
            ResetScroll(HasScroll);
    }

    /// <summary>
    /// Records the start on the first held frame even when sliding is barred, so distance and time
    /// count from the press itself.
    /// </summary>
    private void GestionMonoClick()
    {
        float x = Camera.ToWorld(InputHelper.GetTouchPosition()).X;
        var start = dragStart ??= (x, (float)Clock.Time);
        dragDistance = x - start.X;
        if (VueStarted && !PopUpManager.HasPopup && !PopupsMultibonusUGCNew.HasPopup && !HasTuto)
            OnSlide((float)Clock.Time - start.Time);
    }

    private void OnSlide(float elapsed)
    {
        // Made positive in the direction that would toggle: leftwards when closed, rightwards when
        // open. A drag the other way is negative and stops at the dead zone.
        float pull = ouvert ? dragDistance : -dragDistance;
        if (!CanSlide || pull <= DragDeadZone)
            return;

        // The button under the finger slides with it, and would take the release for a click.
        if (HitBox.Under(Input.PointerInWorld)?.Node.IsWithin(Node) != false)
            PointerRouter.CancelClick();
        // Far enough or fast enough. A pull of 0.5 toggles after 0.04 s, as 10 * 0.04 = 0.4, but
        // after 0.1 s it needs 1.0 and the content only follows the finger.
        if (pull >= ToggleDistance || pull >= ToggleSpeed * elapsed)
        {
            AfficheMenu();
            return;
        }
        HasScroll = true;
        // A slide still running would overwrite the position set on the next line.
        TrMovable.KillTweens(complete: true);
        TrMovable.LocalX = RestX + dragDistance;
    }

    /// <summary>
    /// Runs on each frame without a pointer, so the parameter limits the slide back to the frame
    /// after a real drag.
    /// </summary>
    private void ResetScroll(bool resetPosMenu)
    {
        (dragStart, CanSlide, HasScroll) = (null, true, false);
        // The time shrinks with the distance left: a drag of 1.2 out of 4 returns in 0.3 * 0.25 =
        // 0.075 s.
        if (resetPosMenu)
            SlideToRest(Math.Abs(dragDistance / PosxOuvert) * SlideTime);
    }

    private void AfficheMenu()
    {
        // Refuses a second toggle in the same press. Clearing HasScroll as well keeps the release
        // from replacing the slide begun here.
        if (!CanSlide)
            return;
        (CanSlide, HasScroll) = (false, false);
        ouvert = !ouvert;
        fondGaucheMenu.SetActive(ouvert);
        PopEntries();
        SlideToRest(SlideTime);
        boutonMenu.KillTweens();
        boutonMenu.LocalMoveXTo(ouvert ? PosxOuvertBtn : PosxFermeBtn, SlideTime).Ease(OutBack);
        IconeFleche.RotateTo(ouvert ? -90 : 90, 0.2f);
    }

    /// <summary>
    /// Reads RestX at the call, so ouvert must be changed first. Each step places the shortcuts
    /// again so that they keep up with the content.
    /// </summary>
    private void SlideToRest(float seconds)
    {
        TrMovable.KillTweens();
        TrMovable.LocalMoveXTo(RestX, seconds).Ease(OutBack).OnStep(PlaceShortcuts);
    }

    /// <summary>
    /// Restarts the entries from zero size, one after another: delays are 0.15, 0.22, 0.29 and so
    /// on. Earlier tweens are killed first, since a quick second toggle can arrive before they end.
    /// </summary>
    private void PopEntries()
    {
        const float Time = 0.225f;
        const float Overshoot = 1.87f;
        foreach (var (row, entry) in ListeBoutons.Index())
        {
            float delay = 0.15f + 0.07f * row;
            entry.KillTweens();
            entry.Scaled(0).ScaleTo(MenuEntry.RestScale, Time).Ease(OutBack, Overshoot).After(delay);
            // There may be fewer separators than entries; a row without one is skipped.
            if (ListeSeparateurs.ElementAtOrDefault(row) is not { } separator)
                continue;
            separator.KillTweens();
            separator.Scaled(0, 1).ScaleXTo(SeparatorScale, Time).Ease(OutBack, Overshoot).After(delay);
        }
    }
}
