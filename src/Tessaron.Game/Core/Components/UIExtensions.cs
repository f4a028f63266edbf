/*
 * Each method reduces its argument to the object that owns it and lets IsUsable decide. An object
 * that is null or destroyed is logged, and then a switch does nothing and a query gives false.
 */
namespace Tessaron.Game.Core.Components;

/// <summary>Switches parts of the interface on and off so that a missing part is logged, not thrown.</summary>
public static class UIExtensions
{
    public static void SetActive(this Component? aComponent, bool isActive) => SetActive(aComponent?.Owner, isActive);

    public static void SetActive(this Transform? aTransform, bool isActive) => SetActive(aTransform?.Owner, isActive);

    /// <summary>
    /// The call inside goes to the object's own SetActive, not back to this method.
    /// </summary>
    public static void SetActive(SceneObject? anObject, bool isActive)
    {
        if (IsUsable(anObject))
            anObject.SetActive(isActive);
    }

    public static bool GetActive(this Component? aComponent) => GetActive(aComponent?.Owner);

    public static bool GetActive(this Transform? aTransform) => GetActive(aTransform?.Owner);

    public static bool GetActive(this SceneObject? anObject) => IsUsable(anObject) && anObject.IsActiveInScene;

    /// <summary>Lays a grid's children out at once.</summary>
    public static void Refresh(this Grid? aGrid)
    {
        // A usable owner proves that the grid is not null.
        if (IsUsable(aGrid?.Owner))
            aGrid!.Reposition();
    }

    /// <summary>
    /// The attribute tells the compiler that the target is not null after a true result, so callers
    /// need no second check.
    /// </summary>
    private static bool IsUsable([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] SceneObject? target)
    {
        if (target.Exists())
            return true;

        ZRKDebug.LogException(new InvalidOperationException($"{target?.Name ?? "An object"} is missing or destroyed."));
        return false;
    }
}
