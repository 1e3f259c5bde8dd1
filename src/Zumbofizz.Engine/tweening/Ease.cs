namespace Zumbofizz.Engine;

/// <summary>How a motion gathers and loses speed. The shapes come in threes, which <see cref="Easing"/> relies on.</summary>
public enum Ease
{
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
    Linear,

    /// <summary>Stays put, and jumps at the very end.</summary>
    Step,
}
