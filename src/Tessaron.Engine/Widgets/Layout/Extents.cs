using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Widgets;

/// <summary>Measures the room that parts of the interface take. A widget speaks for all that stands below it.</summary>
public static class Extents
{
    /// <summary>An object's room in its own space; <see cref="Area.Nothing"/> when it holds no active widget.</summary>
    public static Area Of(Transform transform) => transform.Owner.GetComponent<Widget>()?.Area ?? OfChildren(transform);

    /// <summary>The room of an object's active children, in its own space.</summary>
    public static Area OfChildren(Transform transform)
    {
        var all = Area.Nothing;
        foreach (var child in transform.Children)
        {
            if (child.Owner.IsActive && InParent(child) is { } area)
                all = all.Union(area);
        }
        return all;
    }

    /// <summary>An object's room in its parent's space, leaving its turn aside.</summary>
    internal static Area? InParent(Transform transform)
    {
        var area = Of(transform);
        var (scale, position) = (transform.LocalScale.AsVector2(), transform.LocalPosition.AsVector2());
        return area == Area.Nothing
            ? null
            : area.Transformed(Matrix3x2.CreateScale(scale) with { Translation = position });
    }
}
