/*
 * Host calls only add to one queue; nothing changes what the game sees until BeginFrame runs. It
 * drops the touches that are over, resets the rest along with the values that last one frame, then
 * applies happenings from the front of the queue. The first one that cannot share the frame with
 * what was already applied stops the loop, and it waits with everything behind it, so order is
 * kept across touches, keys and the wheel.
 */
using System.Runtime.InteropServices;
using Tessaron.Engine.Graphics;

namespace Tessaron.Engine.Input;

/// <summary>
/// Takes the host's input as it comes and deals it out by frames. A touch changes phase at most once a frame, so a
/// press and its release are both seen however close together they arrive.
/// </summary>
public sealed class InputQueue
{
    private const double TapGap = 0.35;
    private const float TapReachOfHeight = 0.04f;

    private readonly Queue<Happening> waiting = [];
    private readonly List<Touch> touches = [];
    /// <summary>
    /// A default Count of 0 makes the first press count as 1, whether or not it happens to pass the
    /// tests in CountTap.
    /// </summary>
    private (Vector2 Position, double Time, int Count) lastTap;

    private enum Kind
    {
        Press,
        Move,
        Release,
        Leave,
        Scroll,
        Back,
        Key,
    }

    /// <summary>
    /// A view straight into the list's storage, so read it within the frame and don't hold it past
    /// the next BeginFrame, which adds and removes touches.
    /// </summary>
    internal ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    internal Vector2? Pointer { get; private set; }

    internal float Wheel { get; private set; }

    internal bool IsBackPressed { get; private set; }

    internal Key? PressedKey { get; private set; }

    private bool IsCancelling { get; set; }

    public void Press(Vector2 position, int id = 0) => waiting.Enqueue(new(Kind.Press, id, position));

    /// <summary>Moves a touch or, when none of this id is down, only the pointer.</summary>
    public void Move(Vector2 position, int id = 0) => waiting.Enqueue(new(Kind.Move, id, position));

    public void Release(Vector2 position, int id = 0) => waiting.Enqueue(new(Kind.Release, id, position));

    /// <summary>The pointer left the window, or the last finger left the screen.</summary>
    public void Leave() => waiting.Enqueue(new(Kind.Leave, 0, default));

    public void Scroll(float notches) => waiting.Enqueue(new(Kind.Scroll, 0, new Vector2(0, notches)));

    public void Back() => waiting.Enqueue(new(Kind.Back, 0, default));

    public void PressKey(Key key) => waiting.Enqueue(new(Kind.Key, (int)key, default));

    /// <summary>
    /// Touches still down turn Cancelled at the next BeginFrame and are removed at the one after.
    /// Input queued after this call is kept.
    /// </summary>
    internal void CancelAll()
    {
        waiting.Clear();
        IsCancelling = true;
    }

    internal void BeginFrame(double now)
    {
        // This must come before the phases are reset: an Ended touch set to Stationary would never
        // be removed.
        touches.RemoveAll(static touch => touch.IsOver);
        var phase = IsCancelling ? TouchPhase.Cancelled : TouchPhase.Stationary;
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = phase, Delta = default };
        (Wheel, IsBackPressed, PressedKey, IsCancelling) = (0, false, null, false);

        while (waiting.TryPeek(out var next) && TryApply(next, now))
            waiting.Dequeue();
    }

    /// <summary>Applies what happened, or tells that it belongs to the next frame.</summary>
    private bool TryApply(Happening happening, double now)
    {
        switch (happening.Kind)
        {
            case Kind.Scroll:
                Wheel += happening.Value.Y;
                return true;
            case Kind.Back when IsBackPressed:
            case Kind.Key when PressedKey is not null:
            // Leaving waits while a touch is ending, so the pointer still has a position in the
            // frame that shows the release.
            case Kind.Leave when touches.Exists(static touch => touch.IsOver):
                return false;
            case Kind.Back:
                return IsBackPressed = true;
            case Kind.Key:
                PressedKey = (Key)happening.Id;
                return true;
            case Kind.Leave:
                Pointer = null;
                return true;
            default:
                return TryApplyToTouch(happening.Kind, happening.Id, happening.Value, now);
        }
    }

    private bool TryApplyToTouch(Kind kind, int id, Vector2 position, double now)
    {
        var index = IndexOf(id);
        // Without a touch of this id, only a press adds one; a move or release merely places the
        // pointer.
        if (index < 0)
        {
            if (kind == Kind.Press)
                touches.Add(new Touch(id, TouchPhase.Began, position, default, CountTap(position, now)));
        }
        else
        {
            var touch = touches[index];
            // Began, Ended and Cancelled accept nothing more this frame, and Moved accepts only
            // further moves. A press, two moves to new places and a release queued together thus
            // take three frames: Began, Moved with both distances summed, Ended.
            var mayGoOn = touch.Phase == TouchPhase.Stationary || (touch.Phase, kind) == (TouchPhase.Moved, Kind.Move);
            if (!mayGoOn)
                return false;

            // A move to the same place leaves the touch Stationary. A repeated press of an id that
            // is already down is treated as a move.
            if (kind == Kind.Release || position != touch.Position)
            {
                touches[index] = touch with
                {
                    Phase = kind == Kind.Release ? TouchPhase.Ended : TouchPhase.Moved,
                    Position = position,
                    Delta = touch.Delta + position - touch.Position,
                };
            }
        }

        Pointer = position;
        return true;
    }

    private int CountTap(Vector2 position, double now)
    {
        // Measured from press to press, whatever the id, using the frame's time. On a screen 1000
        // pixels high the next press must land within 40 pixels.
        var follows =
            now - lastTap.Time < TapGap
            && Vector2.Distance(position, lastTap.Position) < TapReachOfHeight * Screen.Height;
        lastTap = (position, now, follows ? lastTap.Count + 1 : 1);
        return lastTap.Count;
    }

    private int IndexOf(int id)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Id == id)
                return i;
        }
        return -1;
    }

    /// <summary>
    /// For a key, Id holds the Key value; for the wheel, Value.Y holds the notches.
    /// </summary>
    private readonly record struct Happening(Kind Kind, int Id, Vector2 Value);
}
