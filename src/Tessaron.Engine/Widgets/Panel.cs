namespace Tessaron.Engine.Widgets;

/// <summary>A layer of widgets that is ordered, faded and clipped as one.</summary>
public sealed class Panel : UiElement
{
    /// <summary>Higher panels are drawn over lower ones and touched first. At 0, a panel is part of the one it stands in.</summary>
    public int Depth { get; set; }

    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Whether the content is cut off at the edge of the widget on this object.</summary>
    public bool Clips { get; set; }

    /// <summary>Lays the interface out now rather than at the end of the frame.</summary>
    public void Redraw() => UiStage.Refresh();

    public override IEnumerable<string> FindFaults()
    {
        if (Clips && GetComponent<Widget>() is null)
            yield return "A panel that clips needs a widget on its object.";
    }

    internal override void Pass(ref Placement placement)
    {
        placement.Alpha *= Alpha;
        if (Depth != 0)
            (placement.PanelDepth, placement.WidgetDepth) = (Depth, 0);
        if (Clips && GetComponent<Widget>() is { } frame)
            placement.Clip = placement.Clip.Intersect(frame.Area.Transformed(Transform.FlatMatrix()));
    }
}
