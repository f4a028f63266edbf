/*
 * Keeps two lists, delayed calls and routines, and works through them once a frame, calls first.
 * Stopping and cancelling only mark entries, and OnFrame removes them after its loops, so
 * callbacks may do either while a loop is running.
 */
using System.Collections;
using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Timing;

/// <summary>Makes the components' delayed calls and resumes their routines.</summary>
internal sealed class Scheduler : RuntimeService
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    public Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        // The body of a routine on an inactive object never runs; the caller gets one that is
        // already done.
        if (!owner.Owner.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        // Added before its first run, so that StopRoutines called from the body finds it.
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopRoutines(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void CallAfter(Component owner, float seconds, Action call) =>
        calls.Add(new DelayedCall(owner, call, Runtime.Current.Clock.FrameTime + seconds));

    public void CancelCalls(Component owner, Action? call)
    {
        for (var i = 0; i < calls.Count; i++)
        {
            if (calls[i].Owner == owner && (call is null || calls[i].Call == call))
                calls[i] = default;
        }
    }

    protected internal override void OnFrame()
    {
        var now = Runtime.Current.Clock.FrameTime;
        // The count is fixed beforehand, so a call added by another waits for a later frame, even
        // with a delay of 0.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            if (calls[i] is not { Owner: { } owner, Call: { } call } || calls[i].Due > now)
                continue;

            calls[i] = default;
            if (!owner.IsDestroyed)
                Log.Guard(call);
        }
        calls.RemoveAll(static call => !call.Owner.Exists());

        // Routines started meanwhile are reached too, but Resume ignores a second run in the same
        // frame.
        for (var i = 0; i < routines.Count; i++)
            routines[i].Resume();
        routines.RemoveAll(static routine => routine.IsDone);
    }

    private readonly record struct DelayedCall(Component? Owner, Action? Call, double Due);
}
