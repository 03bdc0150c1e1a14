/*
 * Reshapes a linear progress into a chosen curve, returning exactly 0 and 1 at the ends.
 */
namespace Kerbside.Engine;

public enum Easing { Linear, Smooth, In, Out, InOutExponential, Overshoot }

public static class EasingCurves
{
    /// <summary>The eased value of a progress from 0 to 1.</summary>
    public static float Apply(this Easing easing, float progress)
    {
        var t = Maths.Saturate(progress);
        // Without this the exponential curve would start at 2^-11, not 0. Between the ends,
        // Overshoot may pass 1: at 0.5 it gives 1.0875.
        if (t is 0 or 1) return t;
        var left = 1 - t;
        return easing switch
        {
            Easing.Smooth => Maths.Ease(0, 1, t),
            Easing.In => t * t,
            Easing.Out => 1 - left * left * left,
            Easing.InOutExponential => t < 0.5f ? MathF.Pow(2, 20 * t - 11) : 1 - MathF.Pow(2, 20 * left - 11),
            Easing.Overshoot => 1 - left * left * (2.7f * left - 1.7f),
            _ => t,
        };
    }
}
