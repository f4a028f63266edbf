using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Widgets;

/// <summary>Slides a child object along one axis behind the widget on its own object.</summary>
public sealed partial class ScrollView : UiElement
{
    // How far the content is from its start; outside 0 to Range only while it is pulled past an end.
    private float distance;

    /// <summary>The child that moves.</summary>
    public required Transform Content { get; set; }
    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>The room left before the content and after it.</summary>
    public float Padding { get; set; }

    public ScrollBar? Bar
    {
        get;
        set => (field = value)?.View = this;
    }

    /// <summary>The room that the content takes, in the space of <see cref="Content"/>; scrolling does not change it.</summary>
    public Area ContentBounds => Extents.OfChildren(Content) is var area && area != Area.Nothing ? area : default;

    /// <summary>Whether there is more content than the view shows.</summary>
    public bool CanScroll => IsRunning && Range > 0;

    private Area Window => GetComponent<Widget>()?.Area ?? UiSpace.Area;
    private float Range => MathF.Max(0, Length(ContentBounds) + 2 * Padding - Length(Window));

    /// <summary>The way that the content moves as the view goes towards the end.</summary>
    private Vector2 Forward => Axis == Axis.Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    public void ResetPosition() => ScrollTo(0);

    /// <summary>Stops, and jumps to a place between the start, 0, and the end, 1.</summary>
    public void ScrollTo(float fraction)
    {
        Hold();
        distance = Range * Math.Clamp(fraction, 0, 1);
        Arrange();
    }

    internal override void Arrange()
    {
        var (window, bounds, range) = (Window, ContentBounds, Range);
        var position = Content.LocalPosition.AsVector2();
        if (Axis == Axis.Horizontal)
            position.X = window.Min.X + Padding - bounds.Min.X - distance;
        else
            position.Y = window.Max.Y - Padding - bounds.Max.Y + distance;
        Content.PlaceAt(position);
        Bar?.Show(range > 0 ? Math.Clamp(distance / range, 0, 1) : 0, Length(window) / (Length(window) + range));
    }

    private float Length(Area area) => Axis == Axis.Horizontal ? area.Size.X : area.Size.Y;
}
