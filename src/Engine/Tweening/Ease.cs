namespace Engine;

/// <summary>
/// The curve a tween follows from its start to its end value. <see cref="OutQuad"/> is the default
/// of every tween that names no ease. Every curve maps 0 to 0 and 1 to 1; the back and elastic curves
/// overshoot in between.
/// </summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,
    InElastic,
    OutElastic,
    InExpo,
    OutExpo,
    InOutExpo,
}
