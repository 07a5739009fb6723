/*
 * Counts NextScintille down each frame and, at zero, starts a twinkle that grows and fades in for
 * 1.2 s, then shrinks and fades out for as long. Enabling starts from an unseen node, and
 * disabling stops the tweens midway.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>Makes its node's sprite twinkle now and then.</summary>
public sealed class Scintillant : Component
{
    private const float HalfTwinkle = 1.2f;

    private float NextScintille = -1;

    public float ScaleMin { get; set; } = 0.6f;
    public float ScaleMax { get; set; } = 1.2f;

    private SpriteView? sprite => Node.Get<SpriteView>();

    /// <summary>
    /// Later waits last at least 3 s, longer than the 2.4 s of a twinkle, so one ends before the
    /// countdown starts another. The first wait can be near zero.
    /// </summary>
    public void GenererNext(bool first = false) => NextScintille = first ? Rng.Range(0f, 4f) : Rng.Range(3f, 7f);

    public void DoReset()
    {
        StopTweens();
        Node.SetScale(0);
        sprite?.Color = Color.White.WithAlpha(0);
        GenererNext(first: true);
    }

    public void Scintille()
    {
        GenererNext();
        float span = Rng.Range(15f, 90f);
        this.Turned(Rng.Range(0, 360 - span)).RotateTo(span, 2 * HalfTwinkle);
        this.ScaleTo(Rng.Range(ScaleMin, ScaleMax), HalfTwinkle);
        // The delay lets the growth finish before the shrinking starts.
        this.ScaleTo(0, HalfTwinkle).After(HalfTwinkle);
        sprite?.FadeTo(1, HalfTwinkle);
        sprite?.FadeTo(0, HalfTwinkle).After(HalfTwinkle);
    }

    protected override void OnEnable() => DoReset();

    protected override void OnUpdate()
    {
        if ((NextScintille -= Clock.Delta) <= 0)
            Scintille();
    }

    protected override void OnDisable() => StopTweens();

    private void StopTweens()
    {
        this.KillTweens();
        sprite?.KillFades();
    }
}
