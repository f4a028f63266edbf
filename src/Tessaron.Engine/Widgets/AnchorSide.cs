namespace Tessaron.Engine.Widgets;

/// <summary>The nine marked points of a rectangle. Stored files carry the numbers.</summary>
public enum AnchorSide
{
    BottomLeft = 0,
    Left = 1,
    TopLeft = 2,
    Top = 3,
    TopRight = 4,
    Right = 5,
    BottomRight = 6,
    Bottom = 7,
    Center = 8,
}

/// <summary>Turns a side into a position.</summary>
public static class AnchorSides
{
    /// <summary>The side as fractions of a rectangle's width and height, from its bottom left corner.</summary>
    public static Vector2 Fraction(this AnchorSide side) =>
        side switch
        {
            AnchorSide.BottomLeft => new(0, 0),
            AnchorSide.Left => new(0, 0.5f),
            AnchorSide.TopLeft => new(0, 1),
            AnchorSide.Top => new(0.5f, 1),
            AnchorSide.TopRight => new(1, 1),
            AnchorSide.Right => new(1, 0.5f),
            AnchorSide.BottomRight => new(1, 0),
            AnchorSide.Bottom => new(0.5f, 0),
            _ => new(0.5f, 0.5f),
        };
}
