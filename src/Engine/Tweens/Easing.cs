namespace MarvoZindo.Engine;

/// <summary>The curves of tweens and keyframes. After <see cref="Linear"/> they come in threes: in, out, in-out.</summary>
public enum Easing
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,

    /// <summary>The flashes go there and back as many times as their overshoot says, each way counting once.</summary>
    InFlash,
    OutFlash,
    InOutFlash,
    Flash,
}
