/*
 * Carries a component through waking, enabling, starting, disabling and destruction. Refresh
 * compares the switches with the present state, and SetRunning makes the change, queueing a first
 * start or listing the component again. Start then runs its hook once, and Retire undoes whatever
 * was reached. Hooks go through Call, which logs what they throw, so that a failing one does not
 * cut these steps short.
 */
namespace Tessaron.Engine.Scenes;

public abstract partial class Component
{
    private bool hasStarted;

    /// <summary>The component's places in the world's lists of repeating hooks.</summary>
    internal HookPlaces Places;

    internal bool IsAwake { get; private set; }

    /// <summary>Brings the component in line with its own switch and its object's, running the hooks that are due.</summary>
    internal void Refresh()
    {
        if (IsDestroyed)
            return;

        if (!IsAwake && Owner.IsActiveInScene)
        {
            // Set before the hook, because a wake hook that sets Enabled comes back into Refresh
            // and would be called again.
            IsAwake = true;
            Call(Hook.Wake);
        }

        // Read after the wake hook, which may have switched either off.
        var shouldRun = Enabled && Owner.IsActiveInScene && !IsDestroyed;
        if (shouldRun != IsRunning)
            SetRunning(shouldRun);
        if (!Owner.IsActiveInScene)
            StopRoutines();
    }

    internal void Start()
    {
        // A component switched off before its turn keeps hasStarted false, so the next enable
        // queues it again.
        if (hasStarted || !IsRunning)
            return;

        hasStarted = true;
        // Comes before the hook, so that a start hook which switches the component off also takes
        // it off the lists.
        Runtime.Current.World.Enlist(this);
        Call(Hook.Start);
    }

    internal void Retire()
    {
        if (IsDestroyed)
            return;

        if (IsRunning)
            SetRunning(false);
        if (IsAwake)
            Call(Hook.Destroy);
        StopRoutines();
        // Set last, so that the disable and destroy hooks still find a component that exists.
        IsDestroyed = true;
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Step:
                    OnStep();
                    break;
                case Hook.Frame:
                    OnFrame();
                    break;
                case Hook.LateFrame:
                    OnLateFrame();
                    break;
                case Hook.Wake:
                    OnWake();
                    break;
                case Hook.Enable:
                    OnEnable();
                    break;
                case Hook.Start:
                    OnStart();
                    break;
                case Hook.Disable:
                    OnDisable();
                    break;
                case Hook.Destroy:
                    OnDestroy();
                    break;
                case Hook.SceneLoaded:
                    OnSceneLoaded();
                    break;
                case Hook.Pause or Hook.Resume:
                    OnApplicationPause(hook == Hook.Pause);
                    break;
                case Hook.Quit:
                    OnApplicationQuit();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void SetRunning(bool isRunning)
    {
        var world = Runtime.Current.World;
        IsRunning = isRunning;
        // The first enable goes to StartLater; going off and on after the start means Discharge,
        // then Enlist, with no second start hook.
        if (!isRunning)
            world.Discharge(this);
        else if (hasStarted)
            world.Enlist(this);
        else
            world.StartLater(this);
        Call(isRunning ? Hook.Enable : Hook.Disable);
    }
}
