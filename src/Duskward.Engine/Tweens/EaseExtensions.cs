/*
 * Maps a tween's linear progress to its eased progress. The two guards on t come first, so the
 * curves meet their ends exactly and the formulas work strictly between 0 and 1. Several Out and
 * InOut shapes call At or Back again with mirrored or doubled time, and Linear falls through to t
 * itself.
 */
namespace Duskward.Engine;

/// <summary>The formulas of the eases.</summary>
public static class EaseExtensions
{
    const float Overshoot = 1.70158f;

    /// <summary>The eased progress at <paramref name="t"/>, exactly 0 at the start and 1 at the end.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            _ when t <= 0 => 0,
            _ when t >= 1 => 1,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2 - t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
            Ease.InOutCubic when t < 0.5f => Ease.InCubic.At(2 * t) / 2,
            Ease.InOutCubic => (1 + Ease.OutCubic.At(2 * t - 1)) / 2,
            Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
            Ease.InBack => Back(t, Overshoot),
            Ease.OutBack => 1 - Back(1 - t, Overshoot),
            Ease.InOutBack when t < 0.5f => Back(2 * t, Overshoot * 1.525f) / 2,
            Ease.InOutBack => 1 - Back(2 - 2 * t, Overshoot * 1.525f) / 2,
            Ease.OutElastic => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((t - 0.075f) * MathF.Tau / 0.3f),
            Ease.InOutElastic when t < 0.5f => (1 - Ease.OutElastic.At(1 - 2 * t)) / 2,
            Ease.InOutElastic => (1 + Ease.OutElastic.At(2 * t - 1)) / 2,
            _ => t,
        };

    /// <summary>
    /// Dips below 0 first: with an overshoot of 1.70158 it is about -0.1 near t = 0.42, then climbs
    /// to 1 at t = 1.
    /// </summary>
    static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);
}
