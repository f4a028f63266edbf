using Tessaron.Engine.Timing;

namespace Tessaron.Engine.Widgets;

// The content follows a drag, glides on after it, and springs back from beyond its ends; all in real time.
public sealed partial class ScrollView
{
    private const float GlideFriction = 5;
    private const float WheelEasing = 16;
    private const float SpringEasing = 14;
    private const float SpeedEasing = 25;
    private const float RestingSpeed = 12;

    private float speed;
    private float wheelToGo;
    private float draggedThisFrame;
    private bool isDragged;
    private bool isMoving;

    /// <summary>How far one notch of the wheel scrolls.</summary>
    public float WheelStep { get; set; } = 120;

    /// <summary>How far the content can be pulled past an end.</summary>
    public float Overshoot { get; set; } = 80;

    /// <summary>The speed that the content glides at, in units a second.</summary>
    public Vector2 Momentum => Forward * speed;

    public CallbackList DragStarted { get; } = new();
    public CallbackList DragFinished { get; } = new();

    /// <summary>Runs when the content comes to rest after a drag or a turn of the wheel.</summary>
    public CallbackList Stopped { get; } = new();

    internal void Hold() => (speed, wheelToGo) = (0, 0);

    internal void Turn(float notches)
    {
        if (!CanScroll)
            return;
        wheelToGo = Math.Clamp(distance + wheelToGo - notches * WheelStep, 0, Range) - distance;
        (speed, isMoving) = (0, true);
    }

    internal void BeginDrag()
    {
        isDragged = isMoving = true;
        DragStarted.Invoke();
    }

    internal void Drag(Vector2 delta)
    {
        if (!isDragged)
            return;
        var (step, range) = (Vector2.Dot(delta / Transform.Scale.AsVector2(), Forward), Range);
        var beyond = distance - Math.Clamp(distance, 0, range);
        if (beyond * step > 0)
            step *= (1 - MathF.Abs(beyond) / Overshoot) / 2;
        distance = Math.Clamp(distance + step, -Overshoot, range + Overshoot);
        draggedThisFrame += step;
    }

    internal void EndDrag()
    {
        if (!isDragged)
            return;
        isDragged = false;
        DragFinished.Invoke();
    }

    protected override void OnFrame()
    {
        if (isDragged && Time.RealDelta > 0)
            speed = float.Lerp(draggedThisFrame / Time.RealDelta, speed, Remaining(SpeedEasing));
        draggedThisFrame = 0;
        if (!isDragged && !Glide())
            Stop();
    }

    protected override void OnDisable()
    {
        isDragged = false;
        Stop();
    }

    private static float Remaining(float easing) => MathF.Exp(-easing * Time.RealDelta);

    /// <summary>Moves on by one frame, and tells whether there is more to go.</summary>
    private bool Glide()
    {
        var wheelStep = MathF.Abs(wheelToGo) < 0.5f ? wheelToGo : wheelToGo * (1 - Remaining(WheelEasing));
        wheelToGo -= wheelStep;
        distance += wheelStep + speed * Time.RealDelta;

        var nearest = Math.Clamp(distance, 0, Range);
        var beyond = Math.Clamp(distance - nearest, -Overshoot, Overshoot) * Remaining(SpringEasing);
        speed *= Remaining(distance == nearest ? GlideFriction : 2 * SpringEasing);
        if (MathF.Abs(speed) < RestingSpeed)
            speed = 0;
        distance = speed == 0 && MathF.Abs(beyond) < 0.5f ? nearest : nearest + beyond;
        return speed != 0 || wheelToGo != 0 || distance != nearest;
    }

    private void Stop()
    {
        Hold();
        if (!isMoving)
            return;
        isMoving = false;
        Stopped.Invoke();
    }
}
