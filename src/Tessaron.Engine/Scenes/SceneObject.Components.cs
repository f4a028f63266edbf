using System.Runtime.InteropServices;

namespace Tessaron.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    public T AddComponent<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Puts a component that is already set up on the object; on an active object it wakes at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Attach(component);
        component.Refresh();
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? GetComponentInParents<T>()
        where T : class => GetComponent<T>() ?? Transform.Parent?.Owner.GetComponentInParents<T>();

    /// <summary>The first component of a type on this object or, depth first, below it.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (GetComponent<T>() is { } own)
            return own;

        foreach (var child in Transform.Children)
        {
            if (
                (includeInactive || child.Owner.IsActive)
                && child.Owner.GetComponentInChildren<T>(includeInactive) is { } found
            )
                return found;
        }
        return null;
    }

    /// <summary>All components of a type on this object and, depth first, below it.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectComponents(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="GetComponentsInChildren{T}"/>, adding to a list of the caller's.</summary>
    public void CollectComponents<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.Owner.IsActive)
                child.Owner.CollectComponents(found, includeInactive);
        }
    }

    /// <summary>
    /// Calls the method of this name, public or not, on each component of an active object that has one. The method
    /// takes the value or nothing. Tells whether anybody received it.
    /// </summary>
    public bool SendMessage(string name, object? value = null)
    {
        if (!IsActiveInScene)
            return false;

        var isReceived = false;
        for (int i = 0, count = components.Count; i < count && i < components.Count; i++)
            isReceived |= Messages.Deliver(components[i], name, value);
        return isReceived;
    }

    internal void Attach(Component component)
    {
        component.Owner = this;
        components.Add(component);
    }

    internal void RemoveNow(Component component)
    {
        component.Retire();
        components.Remove(component);
    }
}
