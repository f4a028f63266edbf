namespace Tessaron.Engine.Widgets;

/// <summary>Makes the widget on its object span the screen or another widget, less some margins.</summary>
public sealed class Stretch : Follower
{
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;

    /// <summary>Left, top, right and bottom; negative ones reach outside.</summary>
    public Vector4 Margins { get; set; }

    public override IEnumerable<string> FindFaults()
    {
        if (GetComponent<Widget>() is null)
            yield return "There is no widget on the object to stretch.";
    }

    internal override void Arrange()
    {
        if (GetComponent<Widget>() is not { } widget)
            return;
        var frame = Frame;
        var area = new Area(
            frame.Min + new Vector2(Margins.X, Margins.W),
            frame.Max - new Vector2(Margins.Z, Margins.Y)
        );
        widget.Size = Pick(Vector2.Max(area.Size, Vector2.Zero), widget.Size);
        Transform.PlaceAt(Pick(area.At(widget.Pivot.Fraction()), Transform.LocalPosition.AsVector2()));
    }

    private Vector2 Pick(Vector2 stretched, Vector2 own) =>
        new(Horizontal ? stretched.X : own.X, Vertical ? stretched.Y : own.Y);
}
