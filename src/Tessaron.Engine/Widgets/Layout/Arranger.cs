using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Widgets;

/// <summary>Lays its object's active children out in lines, when it starts and whenever it is told to.</summary>
public abstract class Arranger : Component
{
    /// <summary>Whether the children go in the order of their names rather than in their own.</summary>
    public bool SortByName { get; set; }

    /// <summary>The point of the whole block that stands at the object's position.</summary>
    public AnchorSide Pivot { get; set; } = AnchorSide.TopLeft;

    public void Reposition()
    {
        var children = Transform.Children.ToArray().Where(child => child.Owner.IsActive);
        Transform[] items =
        [
            .. SortByName ? children.OrderBy(child => child.Owner.Name, StringComparer.Ordinal) : children,
        ];
        if (items.Length > 0)
            Place(items);
    }

    protected override void OnStart() => Reposition();

    private protected abstract void Place(Transform[] items);

    /// <summary>Where the top left corner of a block of this size goes.</summary>
    private protected Vector2 CornerOf(Vector2 size) => size * (Vector2.UnitY - Pivot.Fraction());
}
