using System.Collections;
using Tessaron.Engine.Timing;

namespace Tessaron.Engine.Scenes;

/// <summary>A piece of behaviour or data on a scene object. Subclasses override the hooks that they need.</summary>
public abstract partial class Component
{
    private bool hasStartedRoutines;

    // Kept here too, as a step reads it often and the owner lies elsewhere in memory.
    private Transform? ownTransform;

    public SceneObject Owner
    {
        get;
        internal set
        {
            field = value;
            ownTransform = value.Transform;
        }
    } = null!;

    public Transform Transform => ownTransform ?? Owner.Transform;

    /// <summary>The component's own switch. It runs while this is on and its object is active in the scene.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                Refresh();
        }
    } = true;

    /// <summary>Whether the component is between its enable and disable hooks.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    public T? GetComponent<T>()
        where T : class => Owner.GetComponent<T>();

    /// <summary>Takes the component off its object when the current round of hooks is over.</summary>
    public void Remove() => Runtime.Current.World.RemoveLater(this);

    /// <summary>
    /// Runs a routine up to its first wait, and then once a frame. It ends when the object is switched off or
    /// destroyed, and does not start on an object that is off.
    /// </summary>
    public Routine StartRoutine(IEnumerator body)
    {
        hasStartedRoutines = true;
        return Runtime.Service<Scheduler>().Start(this, body);
    }

    /// <summary>
    /// Has the frame hook pass the component by while it would find nothing to do, or no longer; it keeps its turn.
    /// Being switched off ends the rest.
    /// </summary>
    protected void RestFromFrames(bool isResting) => Runtime.Current.World.SetResting(this, Hook.Frame, isResting);

    public void StopRoutines()
    {
        if (hasStartedRoutines)
            Runtime.Service<Scheduler>().StopRoutines(this);
        hasStartedRoutines = false;
    }

    /// <summary>Makes a call after some game time, even if the object is off by then, unless it was destroyed.</summary>
    public void CallAfter(float seconds, Action call) => Runtime.Service<Scheduler>().CallAfter(this, seconds, call);

    /// <summary>Cancels the delayed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => Runtime.Service<Scheduler>().CancelCalls(this, call);

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>What is wrong with the values that a template gave. The content check asks a copy that never wakes.</summary>
    public virtual IEnumerable<string> FindFaults() => [];

    /// <summary>Runs once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, after the first enable and before the first step or frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs every fixed step of game time.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after every component's frame hook, and after routines.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs once, if the component ever woke.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Runs after a new scene's components woke and before they start, on kept objects too.</summary>
    protected virtual void OnSceneLoaded() { }

    protected virtual void OnApplicationPause(bool isPaused) { }

    protected virtual void OnApplicationQuit() { }
}
