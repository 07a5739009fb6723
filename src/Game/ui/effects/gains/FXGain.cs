/*
 * Starts invisible at scale zero, then runs one routine from StartFX to its own destruction. Fly
 * waits for the piece's turn, makes it appear either while spreading out or on the spot, and sends
 * it to the counter. On arrival it destroys the node, bounces the counter if asked, and calls
 * OnComplete. The GainFlight is shared by the pieces of a burst and is only read here.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>One flying piece of a reward.</summary>
[Template("FX/FXGain_Rhum", Variant = FXGains.TypeGain.RHUM)]
[Template("FX/FXGain_Gem", Variant = FXGains.TypeGain.GEM)]
[Template("FX/FXGain_Gold", Variant = FXGains.TypeGain.GOLD)]
[Template("FX/FXGain_Jeton", Variant = FXGains.TypeGain.JETON)]
[Template("FX/FXGain_Tirelire", Variant = FXGains.TypeGain.TIRELIRE)]
public sealed class FXGain : Component
{
    private const float PopTime = 0.2f;
    private static readonly Easing[] RandomEaseIn = [InQuad, InCubic, InQuart, InQuint, InExpo, InCirc, InFlash];

    private readonly SpriteView spriteRenderer;

    public FXGain(FXGains.TypeGain type)
    {
        Sprite icon = type switch
        {
            FXGains.TypeGain.RHUM => Icons.Rum,
            FXGains.TypeGain.GEM => Icons.Gem,
            FXGains.TypeGain.GOLD => Icons.Gold,
            FXGains.TypeGain.JETON => Icons.Token,
            _ => Icons.Piggy,
        };
        this.Scaled(0).With(spriteRenderer = Kit.Icon(icon, 0.64f).Faded(0));
    }

    public void SetSortingOrder(string? layername, int order) => this.OnLayer(FXGains.LayerOf(layername), order);

    public void StartFX(int id, GainFlight flight)
    {
        Node.Position = flight.From.WithZ();
        spriteRenderer.Turned(Rng.Range(-20f, 20f));
        // The delay grows with the rank, so piece 0 leaves at once. With bounds of 0.0015 and
        // 0.015, piece 10 waits between 0.015 and 0.15 s.
        StartRoutine(Fly(flight, Delai: id * flight.DelayPerRank.Draw()));
    }

    private IEnumerator<Wait> Fly(GainFlight flight, float Delai)
    {
        yield return Wait.Seconds(Delai);
        if (flight.EcarteAvantGoToTarget)
        {
            Vector2 TargetEcartement = flight.From + Rng.InUnitDisc * flight.Amplitude + flight.Offset;
            this.ScaleTo(flight.TargetScale, flight.DureeEcartement).Ease(OutBack);
            this.MoveTo(TargetEcartement.WithZ(), flight.DureeEcartement).Ease(InOutBack);
            spriteRenderer.FadeTo(1, flight.DureeEcartement / 2);
            // Waits a little longer than the spreading tweens, so they are over before the flight
            // starts moving the same node.
            yield return Wait.Seconds(flight.DureeEcartement + 0.1f);
        }
        else
        {
            this.ScaleTo(flight.TargetScale, PopTime).Ease(OutBack);
            spriteRenderer.FadeTo(1, PopTime);
            yield return Wait.Seconds(PopTime);
        }

        // Read after the spread, so a counter that moved meanwhile is met where it is now. A
        // missing or dead one sends the piece to the world's origin.
        Vector3 destination = flight.To is { IsAlive: true } ? flight.To.Position : Vector3.Zero;
        // A steady average speed: 9 units at a Vitesse of 6 take 1.5 s.
        float TempsGoDestination = Vector3.Distance(Node.Position, destination) / flight.Vitesse;
        // X and Y draw their easings separately, so the path curves whenever the two differ.
        this.MoveXTo(destination.X, TempsGoDestination).Ease(Rng.Pick(RandomEaseIn));
        this.MoveYTo(destination.Y, TempsGoDestination).Ease(Rng.Pick(RandomEaseIn));
        // Shrinking begins 0.25 s before arrival, at 1.25 s of a 1.5 s flight. Shorter flights
        // start it at once, as the delay cannot go below zero.
        this.ScaleTo(0, 0.3f).Ease(InBack, 3).After(Math.Max(0, TempsGoDestination - 0.25f));
        yield return Wait.Seconds(TempsGoDestination);

        Node.Destroy();
        if (flight is { ScaleOnHit: true, To: { IsAlive: true } counter })
        {
            // Pieces can land while an earlier bounce is still running. Killing it and restarting
            // from a fixed 1.1 times TargetScale keeps the hits from swelling the counter further
            // and further.
            counter.KillTweens();
            counter.Scaled(flight.TargetScale * 1.1f).ScaleTo(flight.TargetScale, PopTime).Ease(OutBack);
        }
        flight.OnComplete?.Invoke();
    }
}
