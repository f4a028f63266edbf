using Tessaron.Engine.Scenes;
using Tessaron.Engine.Timing;

namespace Tessaron.Engine.Tweens;

/// <summary>A dying random offset, taken back each frame so that a camera dragged meanwhile stays where it was put.</summary>
internal sealed class ShakeTween(Transform target, Vector3 amplitude, float duration) : Tween(target, duration)
{
    private Vector3 offset;

    private protected override void Apply(float progress, long laps)
    {
        var dice = Dice.Cosmetics;
        var jolt = new Vector3(dice.Range(-1f, 1f), dice.Range(-1f, 1f), dice.Range(-1f, 1f));
        ShiftTo(amplitude * jolt * (1 - progress));
    }

    private protected override void Interrupt() => ShiftTo(Vector3.Zero);

    private void ShiftTo(Vector3 next)
    {
        Target.LocalPosition += next - offset;
        offset = next;
    }
}
