/*
 * Turns progress t, 0 at one key and 1 at the next, into the share of the way covered, which Back,
 * InBack and Elastic let leave that range.
 */
namespace Vantor.Engine.Animation;

/// <summary>The easing functions.</summary>
public static class EaseExtensions
{
    /// <summary>
    /// InBack at 0.5 gives about -0.088, so Back, its mirror image, gives about 1.088 there.
    /// </summary>
    private const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.Smooth => 0.5f - MathF.Cos(t * MathF.PI) / 2,
        Ease.In => t * t,
        Ease.Out => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.Back => 1 - Ease.InBack.Apply(1 - t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.Elastic => 1 - MathF.Cos(t * 3.5f * MathF.PI) * MathF.Exp(-5 * t),
        Ease.Bounce => 1 - MathF.Abs(MathF.Cos(t * t * 2.5f * MathF.PI)) * (1 - t) * (1 - t * t),
        Ease.Step => t < 1 ? 0 : 1,
        _ => t,
    };
}
