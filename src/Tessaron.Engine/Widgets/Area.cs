namespace Tessaron.Engine.Widgets;

/// <summary>An upright rectangle between two corners, with y up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static Area Everything { get; } = new(new Vector2(-1e9f), new Vector2(1e9f));

    /// <summary>Holds no point, and leaves any area it is joined to as it was.</summary>
    public static Area Nothing { get; } = new(new Vector2(1e9f), new Vector2(-1e9f));

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Area Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point at these fractions of the width and the height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Area Union(Area other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest area that holds this one once it is moved, scaled and turned.</summary>
    public Area Transformed(in Matrix3x2 matrix)
    {
        var half = Size / 2;
        var center = Vector2.Transform(Center, matrix);
        var reach =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        return new Area(center - reach, center + reach);
    }
}
