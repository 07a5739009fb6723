/*
 * Turns a horizontal drag into a fraction from 0 to 1. Pressing sets Sliding, each update then
 * moves the knob to the pointer and reports through OnSlide, and releasing reports the final value
 * through SlideComplete. The knob's local x is the only stored position, and Fraction is worked
 * out from it.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>A horizontal slider whose value goes from 0 to 1.</summary>
public sealed class Slider : Component, IPointerTarget
{
    private const float KnobSize = 0.62f;

    private readonly Node SlideTransfrom;
    private readonly GaugeBar bar;
    private readonly float SlideMin;
    private readonly float SlideMax;

    public Slider(float width = 3.4f)
    {
        // The knob's centre stops short of the bar's ends. With a width of 3.4 it runs from -1.545
        // to 1.545, since (3.4 - 0.31) / 2 = 1.545.
        SlideMax = (width - KnobSize / 2) / 2;
        SlideMin = -SlideMax;
        // The touch area is one knob wider than the bar, so the knob can still be caught at either
        // end.
        this.Having(new HitBox(width + KnobSize, 0.8f) { Channel = PointerProbe.DragChannel })
            .With(
                Kit.Gauge(width, out bar, 0.34f, "AtlasCommon/gauge/green"),
                SlideTransfrom = Kit.Icon("AtlasCommon/slider-knob", KnobSize).Node
            );
        SetPos(0);
    }

    public Action<float>? OnSlide { get; set; }
    public Action<float>? SlideComplete { get; set; }
    public bool Sliding { get; private set; }

    /// <summary>The knob's local x.</summary>
    public float LastPos => SlideTransfrom.LocalX;

    private float Fraction => (LastPos - SlideMin) / (SlideMax - SlideMin);

    /// <summary>
    /// Expects 0 to 1, as only the bar's value is clamped here. It calls neither callback, so code
    /// can place the knob without triggering its own listeners.
    /// </summary>
    public void SetPos(float perc)
    {
        SlideTransfrom.LocalX = float.Lerp(SlideMin, SlideMax, perc);
        bar.Value = Maths.Clamp01(perc);
    }

    public void StartSlide() => Sliding = true;

    public void StopSlide()
    {
        Sliding = false;
        SlideComplete?.Invoke(Fraction);
    }

    public void OnPointerDown(PointerEvent pointer) => StartSlide();

    public void OnPointerUp(PointerEvent pointer) => StopSlide();

    protected override void OnUpdate()
    {
        if (!Sliding)
            return;
        SetPos(Maths.InverseLerp(SlideMin, SlideMax, Node.ToLocal(PointerProbe.Position().WithZ()).X));
        OnSlide?.Invoke(Fraction);
    }

    /// <summary>
    /// A slider disabled in mid-drag drops the drag without calling SlideComplete.
    /// </summary>
    protected override void OnDisable() => Sliding = false;
}
