/*
 * Turns a card between its two faces and reports when the other side comes into view. The public
 * methods all end in TurnTo, which replaces the running tween, and OnRotate applies each angle and
 * flips isRecto at the halfway point. RetournerCarte also sets a timer that turns the card back,
 * which any call to AfficheRecto cancels.
 */
namespace MarvoZindo.Game.Treasure;

/// <summary>Turns a card around its vertical axis. The verso faces the player at 0 degrees, the recto at -180.</summary>
/// <param name="onSideChanged">Swaps the card's faces, halfway through a turn.</param>
public sealed class CardTurner(Action onSideChanged) : Component
{
    public const float TurnTime = 0.25f;

    private const float RectoAngle = -180;
    private const float ReadingTime = 5;
    /// <summary>
    /// Divided by the screen scale before use: at a scale of 2, a pointer that moved 5 or more is
    /// no longer a tap.
    /// </summary>
    private const float TapTolerance = 10;

    /// <summary>
    /// Starting point of the next tween, so a turn that is interrupted goes on from where it
    /// stands.
    /// </summary>
    private float angle;

    public bool isRecto { get; private set; }

    public static bool IsTap(PointerEvent pointer) =>
        Vector2.Distance(pointer.Position, pointer.PressPosition) < TapTolerance / ResolutionUtils.ScreenScale;

    public void AfficheRecto() => AfficheRecto(anim: true);

    public void AfficheRecto(bool anim, float duration = TurnTime, float delai = 0, Action? OnComplete = null)
    {
        CancelTimedTurn();
        TurnTo(RectoAngle, anim, duration, delai, OnComplete);
    }

    public void AfficheVerso(bool anim, float duration = TurnTime, float delai = 0, Action? OnComplete = null) =>
        TurnTo(0, anim, duration, delai, OnComplete);

    /// <summary>Shows the other face. The verso stays just long enough to be read.</summary>
    public void RetournerCarte()
    {
        if (isRecto)
        {
            AfficheVerso(anim: true);
            // The parameterless AfficheRecto is what is queued here and what CancelTimedTurn
            // removes; both must name the same method.
            SetTimeout.Add(AfficheRecto, ReadingTime);
        }
        else
        {
            AfficheRecto();
        }
    }

    public void CancelTimedTurn() => SetTimeout.Remove(AfficheRecto);

    protected override void OnDestroy()
    {
        CancelTimedTurn();
        Tween.KillAll(this);
    }

    private void TurnTo(float target, bool anim, float duration, float delay, Action? onComplete)
    {
        Tween.KillAll(this);
        // A card already at its target does not turn, and onComplete is not called; it runs after
        // animated turns.
        if (angle == target)
            return;

        if (anim)
            Tween.Value(() => angle, OnRotate, target, duration, this).After(delay).Then(onComplete);
        else
            OnRotate(target);
    }

    private void OnRotate(float degrees)
    {
        angle = degrees;
        Node.LocalRotation = new(0, angle, 0);
        // Changes side at -90: at -89 the verso still shows, at -90 the recto does. Later steps on
        // the same side return here, so the faces are swapped once per crossing.
        if (isRecto == angle <= RectoAngle / 2)
            return;

        isRecto = !isRecto;
        onSideChanged();
    }
}
