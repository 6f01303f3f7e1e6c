namespace Tessivan.Engine.Animation;

/// <summary>How a change is spread over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutSine,

    /// <summary>Backs up a little before it sets off.</summary>
    InBack,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,

    /// <summary>Goes to the end value and returns to the start.</summary>
    ThereAndBack,

    /// <summary>Swings around the start value, less and less, and ends on it.</summary>
    Shake,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>How far along the change is when a fraction of its time has passed.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * (t + 1.7f * (t - 1)),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.ThereAndBack => float.SinPi(t),
        Ease.Shake => float.SinPi(6 * t) * (1 - t),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };
}
