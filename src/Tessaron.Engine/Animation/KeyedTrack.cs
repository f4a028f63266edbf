/*
 * Finds the two keys around a moment and blends their values, holding the first value before them
 * and the last after.
 */
using Tessaron.Engine.Tweens;

namespace Tessaron.Engine.Animation;

/// <summary>Values at given moments, each reached along its own curve.</summary>
internal sealed record KeyedTrack(string Part, Channel Channel, KeyedTrack.Key[] Keys) : Track(Part, Channel)
{
    public override float Evaluate(float progress, bool isLeft)
    {
        var from = Keys[0];
        if (progress <= from.Time)
            return from.Value;

        foreach (var to in Keys)
        {
            // Between keys at 0.2 and 0.6, a progress of 0.3 asks the later key's curve at 0.25.
            if (progress < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At((progress - from.Time) / (to.Time - from.Time)));
            from = to;
        }
        return from.Value;
    }

    public readonly record struct Key(float Time, float Value, Ease Ease);
}
