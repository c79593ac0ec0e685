/*
 * Maps the passed fraction of a tween's time to its progress, deriving the Out and InOut curves
 * from the In curves by mirroring.
 */
namespace Marchfield.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InBack,
    OutBack,
    InOutBack,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip below 0 first: at 0.5 it gives about -0.088.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>How far a tween has come when the fraction <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        _ when t >= 1 => 1,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.InOutQuad => InThenOut(Ease.InQuad, t),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.InOutBack => InThenOut(Ease.InBack, t),
        _ => t,
    };

    /// <summary>
    /// With InQuad, 0.25 gives 0.5 * 0.5 / 2 = 0.125 and 0.75 gives 1 - 0.125 = 0.875.
    /// </summary>
    private static float InThenOut(Ease inwards, float t) => t < 0.5f ? inwards.At(2 * t) / 2 : 1 - (inwards.At(2 - (2 * t)) / 2);
}
