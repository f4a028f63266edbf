namespace Tessaron.Game.Battlefield.Input;

/// <summary>A rectangle on the ground; the second coordinate of its corners is the world's z.</summary>
public readonly record struct GroundArea(Vector2 Min, Vector2 Max)
{
    /// <summary>The sides of an area, as a set of bits.</summary>
    [Flags]
    public enum Sides
    {
        None = 0,
        Left = 1,
        Near = 2,
        Right = 4,
        Far = 8,
    }

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;

    /// <summary>What the camera may show of a level of so many cells.</summary>
    public static GroundArea OfLevel(int width, int height) =>
        new(new(-0.5f, -0.25f), new(width - 0.5f, height - 0.75f));

    public static GroundArea Around(ReadOnlySpan<Vector2> points)
    {
        var area = new GroundArea(points[0], points[0]);
        foreach (var point in points)
            area = new(Vector2.Min(area.Min, point), Vector2.Max(area.Max, point));
        return area;
    }

    /// <summary>The sides past which another area reaches.</summary>
    public Sides CrossedBy(GroundArea other) =>
        (other.Min.X < Min.X ? Sides.Left : Sides.None)
        | (other.Min.Y < Min.Y ? Sides.Near : Sides.None)
        | (other.Max.X > Max.X ? Sides.Right : Sides.None)
        | (other.Max.Y > Max.Y ? Sides.Far : Sides.None);
}
