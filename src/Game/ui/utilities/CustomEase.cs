/*
 * Names the curves for EasingFunctions, whose Known set must also hold a new member: otherwise
 * FromTo runs linearly and Easing throws.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>The curves of <see cref="EasingFunctions"/>.</summary>
public enum CustomEase
{
    Linear,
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
    OutBack,
    InBack,
    InOutBack,
    InSine,
    OutSine,
    InOutSine,
}
