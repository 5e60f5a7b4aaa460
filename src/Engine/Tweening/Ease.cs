namespace Cinderwake.Engine;

/// <summary>How a change is spread over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,

    /// <summary>Slow at both ends.</summary>
    Smooth,

    /// <summary>Draws back before it sets off.</summary>
    InBack,

    /// <summary>Overshoots, then settles.</summary>
    OutBack,

    /// <summary>Lingers, then darts to the end.</summary>
    InFlash,

    /// <summary>Holds still, then jumps at the end.</summary>
    Step,
}

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>The share of the way that is covered at a share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.InFlash => t * t * t,
        Ease.Step => 0,
        _ => t,
    };
}
