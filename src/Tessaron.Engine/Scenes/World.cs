namespace Tessaron.Engine.Scenes;

/// <summary>All scene objects of a run, with the starts and destructions that wait for the end of a round of hooks.</summary>
internal sealed class World
{
    private readonly HookList[] lists =
    [
        new(Hook.Step, "OnStep"),
        new(Hook.Frame, "OnFrame"),
        new(Hook.LateFrame, "OnLateFrame"),
    ];

    private readonly Queue<Component> toStart = [];
    private readonly Queue<Component> toRemove = [];
    private readonly Queue<SceneObject> toDestroy = [];

    public List<Transform> Roots { get; } = [];

    public void Enlist(Component component)
    {
        foreach (var list in lists)
            list.Add(component);
    }

    public void Discharge(Component component)
    {
        foreach (var list in lists)
            list.Remove(component);
    }

    /// <summary>Has a running component passed over by one repeating hook, or no longer, keeping its turn.</summary>
    public void SetResting(Component component, Hook hook, bool isResting) =>
        lists[(int)hook].SetResting(component, isResting);

    public void StartLater(Component component) => toStart.Enqueue(component);

    public void RemoveLater(Component component) => toRemove.Enqueue(component);

    public void DestroyLater(SceneObject sceneObject) => toDestroy.Enqueue(sceneObject);

    public void Call(Hook hook) => lists[(int)hook].Call();

    /// <summary>Carries out what was put off, destructions first so that nothing starts only to be destroyed.</summary>
    public void Settle()
    {
        while (true)
        {
            if (toDestroy.TryDequeue(out var sceneObject))
                sceneObject.DestroyNow();
            else if (toRemove.TryDequeue(out var removed))
                removed.Owner.RemoveNow(removed);
            else if (toStart.TryDequeue(out var started))
                started.Start();
            else
                return;
        }
    }

    /// <summary>Calls a rare hook on every component of every active object.</summary>
    public void Broadcast(Hook hook)
    {
        foreach (var component in Scene.FindAll<Component>())
        {
            if (component is { IsAwake: true, IsDestroyed: false, Owner.IsDoomed: false })
                component.Call(hook);
        }
    }

    public void DestroyAllButKept()
    {
        foreach (var root in Roots.ToArray())
        {
            if (!root.Owner.IsKept)
                root.Owner.DestroyNow();
        }
    }
}
