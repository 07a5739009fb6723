/*
 * Turns the scroll position into the size and visibility of each wheel and brings the carousel to
 * rest on one of them. The scroller calls OnScroll, which updates the wheels through MajRoue and
 * asks for a snap once the movement is slow. TravelTo starts the move and raises Snapping, which
 * blocks further snaps until SnapingComplete runs after SettleTime. RoueActu holds the settled
 * wheel, and Unsettle releases its button before another takes over.
 */
namespace MarvoZindo.Game.Match3;

// Scrolling, and settling on a wheel.
public sealed partial class ListeRoues
{
    private const float SnapVelocityScroll = 0.2f;
    private const float SnapVelocityStop = 1;
    private const float TravelTime = 0.25f;
    private const float SettleTime = 0.3f;

    private bool Snapping;
    private bool LastSens;
    private bool NumAffiche;
    private int RoueActu = -1;

    private float Speed => Math.Abs(scroller.ScrollVelocityX);

    public void AfficherListe(int ID, bool anim)
    {
        // Makes MajRoue settle again even when the wheel asked for is the one already settled.
        NumAffiche = false;
        if (anim)
        {
            TravelTo(ID);
            return;
        }
        Snapping = true;
        scroller.SetScrollPositionXUnit(PosListeRoue[ID], 0);
        SnapingComplete();
    }

    public void SnapToClosest() => SnapToClosest(LastSens, false);

    private void TravelTo(int wheel)
    {
        Snapping = true;
        SetTimeout.Add(SnapingComplete, SettleTime);
        scroller.SetScrollPositionXUnit(PosListeRoue[wheel], TravelTime, OutBack);
    }

    private void SnapingComplete()
    {
        Snapping = true;
        // Snapping is still up here, so OnScroll refreshes the wheels without starting another
        // snap.
        OnScroll();
        Snapping = false;
    }

    private void OnScroll()
    {
        // The position as a fractional wheel number: with wheels 5 apart and the first at 0, a
        // scroll of -12.5 gives 7 * -12.5 / -35 = 2.5, so wheels 1 to 4 are shown.
        float centre =
            LastWheel
            * (scroller.GetScrollXPositionUnit() - PosListeRoue[0])
            / (PosListeRoue[LastWheel] - PosListeRoue[0]);
        // Rounded, so that a wheel centred but for a float's error shows its two neighbours only.
        centre = MathF.Round(centre, 4);
        if (CanMajRoue)
        {
            for (int i = 0; i < NB_ROUES; i++)
                MajRoue(i, centre);
        }
        LastSens = scroller.ScrollVelocityX < 0;
        if (!scroller.IsDown && Speed <= SnapVelocityScroll)
            SnapToClosest(LastSens, any: true);
    }

    private void MajRoue(int i, float centre)
    {
        SpinController wheel = Roues[i];
        // At rest, a wheel settles above 0.9 and lets go below 0.6; in between nothing changes, so
        // a small drift doesn't toggle its button.
        float closeness = Math.Max(1 - Math.Abs(centre - i), 0);
        wheel.Scaled((closeness * DELTA_SCALE_ROUE + MIN_SCALE_ROUE) * ScaleRoueMultiplier);
        wheel.SetActive(i >= MathF.Floor(centre) - 1 && i <= MathF.Ceiling(centre) + 1);
        if (scroller.isScrolling)
        {
            NumAffiche &= i != RoueActu;
        }
        else if (closeness > 0.9f && (i != RoueActu || !NumAffiche))
        {
            Unsettle();
            RoueActu = indexGlobal = i;
            NumAffiche = !scroller.IsDown;
            if (NumAffiche)
                wheel.DesactiverBoutonRoue();
        }
        else if (i == RoueActu && closeness < 0.6f)
        {
            Unsettle();
        }
    }

    private void Unsettle()
    {
        // With RoueActu at -1, ElementAtOrDefault gives null and no button is touched.
        Roues.ElementAtOrDefault(RoueActu)?.ActiverBoutonRoue();
        RoueActu = -1;
    }

    private void StartStopScroll()
    {
        if (Speed is >= SnapVelocityScroll and <= SnapVelocityStop)
            SnapToClosest();
    }

    private void SnapToClosestAny()
    {
        Snapping = false;
        SnapToClosest(LastSens, any: true);
    }

    /// <param name="sens">Toward the higher wheels.</param>
    /// <param name="any">Whichever wheel is nearest, be it the centred one or one behind.</param>
    private void SnapToClosest(bool sens, bool any)
    {
        if (Snapping)
            return;
        // With wheel 3 centred, the candidates are 4 to 7 toward the higher wheels, or 2 to 0 the
        // other way. Past either end the list is empty, and DefaultIfEmpty keeps the centred
        // wheel.
        IEnumerable<int> candidates =
            any ? Enumerable.Range(0, NB_ROUES)
            : sens ? Enumerable.Range(Centred + 1, LastWheel - Centred)
            : Enumerable.Range(0, Centred).Reverse();
        float x = scroller.GetScrollXPositionUnit();
        TravelTo(candidates.DefaultIfEmpty(Centred).MinBy(i => Math.Abs(PosListeRoue[i] - x)));
    }
}
