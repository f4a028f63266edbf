namespace Tessaron.Game.Core.Components;

/// <summary>Moves transforms between parents, and gathers components from under them.</summary>
public static class TransformExtensions
{
    /// <summary>Re-parents a transform keeping its local position and rotation and, if asked, its local scale.</summary>
    public static Transform? SetParent(Transform? child, Transform? parent, bool setScale = false)
    {
        if (!child.Exists() || (parent is not null && (!parent.Exists() || parent.IsWithin(child))))
            return child;

        var (position, rotation) = (child.LocalPosition, child.LocalRotation);
        child.SetParent(parent, keepWorldPose: !setScale);
        (child.LocalPosition, child.LocalRotation) = (position, rotation);
        return child;
    }

    /// <summary>
    /// The component of a type on an object and on each object below it that has one, switched on or not, depth first:
    /// each object's before those of its children.
    /// </summary>
    public static T[] GetAllComponentsInChildren<T>(this SceneObject anObject)
        where T : class => anObject.Transform.GetAllComponentsInChildren<T>();

    public static T[] GetAllComponentsInChildren<T>(this Transform aTransform)
        where T : class
    {
        var found = new List<T>();
        Gather(aTransform, found);
        return [.. found];
    }

    public static T[] GetAllComponentsInChildren<T>(this Component aComponent)
        where T : class => aComponent.Owner.GetAllComponentsInChildren<T>();

    private static void Gather<T>(Transform transform, List<T> found)
        where T : class
    {
        if (transform.Owner.GetComponent<T>() is { } own)
            found.Add(own);
        foreach (var child in transform.Children)
            Gather(child, found);
    }
}
