/*
 * Names the easing curves and computes them. At settles both ends first and then picks a formula;
 * several Out and InOut curves are derived from their In curve by Mirrored and Joined, which call
 * At again.
 */
namespace Quillmere.Engine;

public enum Ease
{
    /// <summary>
    /// As the first member it is the enum's default, so a tween without a chosen ease uses it.
    /// </summary>
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutQuart,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip below 0 first: at 0.5 it gives 0.25 * (1.35 - 1.7) = -0.0875.
    /// </summary>
    private const float Overshoot = 1.7f;

    /// <summary>The eased progress: exactly 0 at the start and exactly 1 at the end.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.InOutQuad => Joined(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.InOutCubic => Joined(Ease.InCubic, t),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => Mirrored(Ease.InSine, t),
        Ease.InOutSine => Joined(Ease.InSine, t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.OutElastic => 1 - MathF.Exp(-7 * t) * float.CosPi(6.5f * t),
        Ease.OutBounce => 1 - MathF.Abs(float.CosPi(3.5f * t * t)) * (1 - t) * (1 - t * t),
        _ => t,
    };

    private static float Mirrored(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    /// <summary>
    /// InOutQuad gives 0.25 / 2 = 0.125 at 0.25, and 1 - 0.125 = 0.875 at 0.75.
    /// </summary>
    private static float Joined(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;
}
