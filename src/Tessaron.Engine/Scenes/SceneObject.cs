using Tessaron.Engine.Timing;

namespace Tessaron.Engine.Scenes;

/// <summary>A named thing in the scene: a transform and the components on it.</summary>
public sealed partial class SceneObject
{
    /// <summary>Makes an empty, active object at its parent's origin.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, parent, isActive: true) => RefreshActivity();

    /// <summary>Makes an object that stays dormant until <see cref="RefreshActivity"/>.</summary>
    internal SceneObject(string name, Transform? parent, bool isActive)
    {
        Name = name;
        IsActive = isActive;
        Transform = new Transform(this, parent);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>One of <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public HideFlags HideFlags { get; set; }

    public Transform Transform { get; }

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether this object and all above it are switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsKept { get; private set; }

    internal bool IsDoomed { get; private set; }

    /// <summary>Switches the object, and runs the wake, enable or disable hooks of its subtree before it returns.</summary>
    public void SetActive(bool isActive)
    {
        if (isActive == IsActive || IsDestroyed)
            return;

        IsActive = isActive;
        RefreshActivity();
    }

    /// <summary>Lets the tree that this object is in outlive scene loads.</summary>
    public void KeepAcrossLoads() => Transform.Root.Owner.IsKept = true;

    /// <summary>Destroys the object and its subtree when the current round of hooks is over.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;

        IsDoomed = true;
        Runtime.Current.World.DestroyLater(this);
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDoomed = true;
        for (var i = 0; i < components.Count; i++)
            components[i].Retire();
        while (Transform.ChildCount > 0)
            Transform.GetChild(0).Owner.DestroyNow();
        IsDestroyed = Transform.IsOwnerDestroyed = true;
        IsActive = IsActiveInScene = false;
        Transform.Detach();
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Owner}/{Name}" : Name;

    internal void RefreshActivity()
    {
        // The whole subtree is marked before any hook runs, so that a waking parent finds its children active.
        if (MarkActivity())
            RefreshComponents();
    }

    internal bool MarkActivity()
    {
        var isActiveInScene = IsActive && (Transform.Parent?.Owner.IsActiveInScene ?? true);
        if (isActiveInScene == IsActiveInScene)
            return false;

        IsActiveInScene = isActiveInScene;
        if (isActiveInScene && Time.IsInStep)
            Transform.Snap();
        foreach (var child in Transform.Children)
            child.Owner.MarkActivity();
        return true;
    }

    internal void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            if (child.Owner.IsActive)
                child.Owner.RefreshComponents();

            // A hook may have moved the child elsewhere, and its next sibling into its place.
            if (i < Transform.ChildCount && child.Parent != Transform)
                i--;
        }
    }
}
