using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Widgets;

/// <summary>Keeps its object in step with a rectangle around it: a widget's, or the screen's.</summary>
public abstract class Follower : UiElement
{
    /// <summary>
    /// The widget to follow. Without one it is the nearest above; if a panel comes first, it is the screen, centred on
    /// that panel, so that a panel can slide away with all it holds.
    /// </summary>
    public Widget? Container { get; set; }

    /// <summary>The followed rectangle in the space of the object's parent.</summary>
    private protected Area Frame
    {
        get
        {
            if (Container is not null)
                return Container.Area.Transformed(Container.Transform.FlatMatrixTo(Transform.Parent));
            for (var above = Transform.Parent; above is not null; above = above.Parent)
            {
                if (AreaOf(above.Owner) is { } area)
                    return area.Transformed(above.FlatMatrixTo(Transform.Parent));
            }
            return UiSpace.Area;
        }
    }

    protected override void OnEnable() => Arrange();

    private static Area? AreaOf(SceneObject owner) =>
        owner.GetComponent<Widget>()?.Area ?? (owner.GetComponent<Panel>() is null ? null : UiSpace.Area);
}
