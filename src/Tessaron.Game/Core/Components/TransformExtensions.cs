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

    /// <summary>The components of a type on an object and all below it, switched on or not, depth first.</summary>
    public static T[] GetAllComponentsInChildren<T>(this SceneObject anObject)
        where T : class => [.. anObject.GetComponentsInChildren<T>(includeInactive: true)];

    public static T[] GetAllComponentsInChildren<T>(this Transform aTransform)
        where T : class => aTransform.Owner.GetAllComponentsInChildren<T>();

    public static T[] GetAllComponentsInChildren<T>(this Component aComponent)
        where T : class => aComponent.Owner.GetAllComponentsInChildren<T>();
}
