using System.Runtime.InteropServices;
using Tessaron.Engine.Physics;
using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Widgets;

/// <summary>Lays the interface out at the end of each frame, and lists what is seen and touched, from back to front.</summary>
public sealed class UiStage : RuntimeService
{
    private const float FaintestAlpha = 0.002f;

    private readonly List<Widget> visible = [];
    private readonly List<Rank> ranks = [];
    private readonly List<Target> targets = [];
    private int order;

    /// <summary>The widgets to draw, the hindmost first.</summary>
    public static ReadOnlySpan<Widget> Visible => CollectionsMarshal.AsSpan(Runtime.Service<UiStage>().visible);

    internal List<UiRoot> Roots { get; } = [];

    /// <summary>Lays everything out now, for whoever cannot wait for the end of the frame.</summary>
    public static void Refresh() => Runtime.Service<UiStage>().OnFrameEnd();

    /// <summary>
    /// Lays out an object and all below it where they stand, though they may be switched off and off the screen, so
    /// that what a template holds can be measured before anything shows it.
    /// </summary>
    public static void Arrange(SceneObject owner)
    {
        foreach (var component in owner.Components)
        {
            if (component is UiElement element)
                element.Arrange();
        }
        foreach (var child in owner.Transform.Children)
            Arrange(child.Owner);
    }

    /// <summary>The object with the foremost collider at a pixel of the screen.</summary>
    public static SceneObject? ObjectAt(Vector2 pixel)
    {
        var point = UiSpace.FromScreen(pixel);
        Target? foremost = null;
        foreach (var target in Runtime.Service<UiStage>().targets)
        {
            if ((foremost is not { } other || target.Rank.CompareTo(other.Rank) > 0) && target.Contains(point))
                foremost = target;
        }
        return foremost?.Collider.Owner;
    }

    /// <summary>The pixel in the middle of an object's collider or widget: where a player would tap it.</summary>
    public static Vector2 PixelOf(SceneObject target)
    {
        Refresh();
        var area = target.GetComponent<BoxCollider>() is { } collider
            ? AreaOf(collider)
            : target.GetComponent<Widget>()?.Area;
        return UiSpace.ToScreen(Vector2.Transform(area?.Center ?? Vector2.Zero, target.Transform.FlatMatrix()));
    }

    protected internal override void OnFrameEnd()
    {
        visible.Clear();
        ranks.Clear();
        targets.Clear();
        order = 0;
        foreach (var root in Roots)
            Visit(root.Owner, Placement.Top);
        CollectionsMarshal.AsSpan(ranks).Sort(CollectionsMarshal.AsSpan(visible));
    }

    // A collider that was given no size covers its object's widget.
    private static Area AreaOf(BoxCollider collider) =>
        collider.Size == Vector3.One && collider.GetComponent<Widget>() is { } widget
            ? widget.Area
            : Area.Around(collider.Center.AsVector2(), collider.Size.AsVector2());

    private void Visit(SceneObject owner, Placement placement)
    {
        foreach (var component in owner.Components)
        {
            if (component is UiElement { IsRunning: true } element)
                element.Arrange();
        }
        foreach (var component in owner.Components)
        {
            if (component is UiElement { IsRunning: true } element)
                element.Pass(ref placement);
        }

        var rank = new Rank(placement.PanelDepth, placement.WidgetDepth, order++);
        foreach (var component in owner.Components)
        {
            if (component is BoxCollider collider)
                targets.Add(new Target(collider, placement.Clip, rank));
            else if (
                component is Widget { IsRunning: true } widget
                && placement.Alpha > FaintestAlpha
                && widget.Place(placement)
            )
            {
                visible.Add(widget);
                ranks.Add(rank);
            }
        }
        foreach (var child in owner.Transform.Children)
        {
            if (child.Owner.IsActive)
                Visit(child.Owner, placement);
        }
    }

    private readonly record struct Rank(int PanelDepth, int WidgetDepth, int Order) : IComparable<Rank>
    {
        public int CompareTo(Rank other) =>
            PanelDepth != other.PanelDepth ? PanelDepth.CompareTo(other.PanelDepth)
            : WidgetDepth != other.WidgetDepth ? WidgetDepth.CompareTo(other.WidgetDepth)
            : Order.CompareTo(other.Order);
    }

    private readonly record struct Target(BoxCollider Collider, Area Clip, Rank Rank)
    {
        public bool Contains(Vector2 point) =>
            Collider.IsRunning
            && Clip.Contains(point)
            && Matrix3x2.Invert(Collider.Transform.FlatMatrix(), out var toLocal)
            && AreaOf(Collider).Contains(Vector2.Transform(point, toLocal));
    }
}
