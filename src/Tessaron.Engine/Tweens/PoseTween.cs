/*
 * Interpolates one part of a transform's local pose between two vectors that are fixed when the
 * motion starts, not when it is made, so a delayed tween begins from the pose it then finds.
 */
using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Tweens;

/// <summary>Eases a position, a scale or the angles of a rotation to a goal.</summary>
internal sealed class PoseTween(
    Transform target,
    PoseTween.Part part,
    Vector3 goal,
    bool isRelative,
    float duration,
    Ease ease
) : Tween(target, duration)
{
    private Vector3 from;
    private Vector3 to;

    public enum Part
    {
        Position,
        Scale,
        Angles,
    }

    /// <summary>
    /// A relative goal is only an offset, so no final value is reported for it.
    /// </summary>
    private protected override Vector3? Goal(Part asked) => asked == part && !isRelative ? goal : null;

    private protected override void Begin()
    {
        from = part switch
        {
            Part.Position => Target.LocalPosition,
            Part.Scale => Target.LocalScale,
            _ => Target.LocalAngles,
        };
        to = isRelative ? from + goal : goal;
    }

    private protected override void Apply(float progress, long laps)
    {
        // Lerp does not clamp, so easings may overshoot. From 1 to 3, a linear ease at progress
        // 0.5 after 3 laps gives 2 + 6 = 8.
        var value = Vector3.Lerp(from, to, ease.At(progress)) + (to - from) * laps;
        if (part == Part.Position)
            Target.LocalPosition = value;
        else if (part == Part.Scale)
            Target.LocalScale = value;
        else
            Target.LocalAngles = value;
    }
}
