using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Tweens;

/// <summary>
/// A motion of a transform in its parent's space. It runs on real time, so a paused game does not hold it, from the
/// frame in which it is made until it ends, is stopped, or its object is destroyed.
/// </summary>
public abstract class Tween
{
    private readonly float duration;
    private float delay;
    private TweenLoop loop;
    private Action? onStart;
    private Action? onComplete;
    private double elapsed;
    private bool hasStarted;

    private protected Tween(Transform target, float duration)
    {
        (Target, this.duration) = (target, duration);
        Runtime.Service<TweenPlayer>().Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    internal Transform Target { get; }

    /// <summary>The local scale that the motion leaves its transform at, if it is one that ends there.</summary>
    internal Vector3? ScaleGoal => loop == TweenLoop.Once ? Goal(PoseTween.Part.Scale) : null;

    public static Tween MoveTo(Transform target, Vector3 position, float seconds, Ease ease = Ease.Linear) =>
        new PoseTween(target, PoseTween.Part.Position, position, isRelative: false, seconds, ease);

    public static Tween MoveBy(Transform target, Vector3 offset, float seconds, Ease ease = Ease.Linear) =>
        new PoseTween(target, PoseTween.Part.Position, offset, isRelative: true, seconds, ease);

    public static Tween ScaleTo(Transform target, Vector3 scale, float seconds, Ease ease = Ease.Linear) =>
        new PoseTween(target, PoseTween.Part.Scale, scale, isRelative: false, seconds, ease);

    public static Tween RotateTo(Transform target, Vector3 degrees, float seconds, Ease ease = Ease.Linear) =>
        new PoseTween(target, PoseTween.Part.Angles, degrees, isRelative: false, seconds, ease);

    public static Tween RotateBy(Transform target, Vector3 degrees, float seconds, Ease ease = Ease.Linear) =>
        new PoseTween(target, PoseTween.Part.Angles, degrees, isRelative: true, seconds, ease);

    /// <summary>Jolts a transform at random, less and less, on top of whatever else moves it.</summary>
    public static Tween Shake(Transform target, Vector3 amplitude, float seconds) =>
        new ShakeTween(target, amplitude, seconds);

    public static void StopAll(Transform target) => Runtime.Service<TweenPlayer>().StopAll(target);

    /// <summary>Waits first; the motion then starts from wherever the transform is.</summary>
    public Tween After(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween Looping(TweenLoop kind)
    {
        loop = kind;
        return this;
    }

    public Tween OnStart(Action call)
    {
        onStart += call;
        return this;
    }

    public Tween OnComplete(Action call)
    {
        onComplete += call;
        return this;
    }

    /// <summary>Ends the motion where it is, with no completion call.</summary>
    public void Stop()
    {
        if (IsRunning && hasStarted && Target.Exists())
            Interrupt();
        IsRunning = false;
    }

    internal void Advance(float seconds)
    {
        IsRunning &= Target.Exists();
        elapsed += seconds;
        if (!IsRunning || elapsed < delay || !TryStart())
            return;

        var cycles = duration > 0 ? (elapsed - delay) / duration : 1;
        if (loop == TweenLoop.Once && cycles >= 1)
        {
            Apply(1, laps: 0);
            IsRunning = false;
            if (onComplete is not null)
                Log.Guard(onComplete);
            return;
        }

        var (laps, progress) = ((long)cycles, (float)(cycles % 1));
        var runsBack = loop == TweenLoop.Yoyo && laps % 2 == 1;
        Apply(runsBack ? 1 - progress : progress, loop == TweenLoop.Incremental ? laps : 0);
    }

    private protected virtual Vector3? Goal(PoseTween.Part part) => null;

    private protected virtual void Begin() { }

    /// <param name="laps">How many whole motions are added to this one.</param>
    private protected abstract void Apply(float progress, long laps);

    private protected virtual void Interrupt() { }

    private bool TryStart()
    {
        if (hasStarted)
            return true;
        hasStarted = true;
        Begin();
        if (onStart is not null)
            Log.Guard(onStart);
        return IsRunning;
    }
}
