namespace Tessaron.Engine.Widgets;

/// <summary>Holds its object at a side of the screen or of a widget.</summary>
public sealed class Anchor : Follower
{
    public AnchorSide Side { get; set; } = AnchorSide.Center;

    /// <summary>A shift in units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>A shift in fractions of the followed rectangle's size.</summary>
    public Vector2 RelativeOffset { get; set; }

    internal override void Arrange() => Transform.PlaceAt(Frame.At(Side.Fraction() + RelativeOffset) + Offset);
}
