/*
 * Turns linear progress into eased progress from one set of "in" curves. Evaluate splits an easing
 * into its family and its variant by position in the enum, then mirrors or halves the family's
 * curve to get the other two. The order of the enum is therefore part of the calculation, and new
 * families must be added as whole threes.
 */
namespace Zephlings.Engine;

/// <summary>Named easings. After <see cref="Linear"/> they come in threes: in, out, and in-out.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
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
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InElastic,
    OutElastic,
    InOutElastic,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,
}

public static class Easing
{
    /// <summary>Maps progress in 0..1 to eased progress, which may overshoot on the way.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        t = Maths.Clamp01(t);
        // The ends are returned exactly because some curves miss them: InExpo would give 2^-10 at
        // 0.
        if (ease == Ease.Linear || t is 0 or 1)
            return t;

        // OutCubic is 8 and InSine is 1, so 7 % 3 gives variant 1, and stepping back 1 gives
        // InCubic.
        int variant = (ease - Ease.InSine) % 3;
        var shape = ease - variant;
        return variant switch
        {
            0 => In(shape, t),
            1 => 1 - In(shape, 1 - t),
            _ => t < 0.5f ? In(shape, 2 * t) / 2 : 1 - In(shape, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease shape, float t) =>
        shape switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
            Ease.InBack => t * t * (2.70158f * t - 1.70158f),
            _ => 1 - Drop(1 - t),
        };

    /// <summary>A fall onto 1 and three rebounds, each a quarter as high as the last.</summary>
    private static float Drop(float t)
    {
        // Stretches time so that each arc is a unit parabola meeting 1 at its ends: the first
        // rebound peaks at 1.5 with height 1/4, so it spans 1 to 2.
        float x = t * 2.75f;
        var (top, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (x - top) * (x - top);
    }
}
