using Tessaron.Engine.Scenes;
using Tessaron.Engine.Timing;

namespace Tessaron.Engine.Tweens;

/// <summary>Advances the running tweens once a frame, oldest first, so that the newest has the last word.</summary>
internal sealed class TweenPlayer : RuntimeService
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void StopAll(Transform target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
                tween.Stop();
        }
    }

    /// <summary>The local scale that the newest running motion of a transform leaves it at, if one does.</summary>
    public Vector3? ScaleGoalOf(Transform target)
    {
        for (var i = tweens.Count - 1; i >= 0; i--)
        {
            if (tweens[i] is { IsRunning: true, ScaleGoal: { } goal } tween && tween.Target == target)
                return goal;
        }
        return null;
    }

    protected internal override void OnFrame()
    {
        // A tween made by another's callback waits for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
            tweens[i].Advance(Time.RealDelta);
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
