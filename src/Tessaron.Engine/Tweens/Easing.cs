namespace Tessaron.Engine.Tweens;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far a motion has come after a share of its time: 0 at 0 and 1 at 1, perhaps beyond in between.</summary>
    public static float At(this Ease ease, float progress)
    {
        var t = Math.Clamp(progress, 0, 1);
        if (ease == Ease.Linear || t is 0 or 1)
            return t;

        // Each family is listed as In, Out, InOut, and the last two are the first one mirrored.
        var variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) =>
        family switch
        {
            Ease.InSine => 1 - float.CosPi(t / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.InElastic => float.Exp2(10 * (t - 1)) * float.CosPi((1 - t) * 6.5f),
            _ => Height(1 - t),
        };

    // A ball dropped from a height of 1, which keeps half its speed at each of three bounces.
    private static float Height(float t)
    {
        var (time, halfSpan) = (t * 2.75f, 1f);
        for (; time > halfSpan && halfSpan > 0.125f; halfSpan /= 2)
            time -= halfSpan * 1.5f;
        return halfSpan * halfSpan - time * time;
    }
}
