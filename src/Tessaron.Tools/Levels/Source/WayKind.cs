namespace Tessaron.Tools.Levels.Source;

/// <summary>What a way between two points is made of.</summary>
public enum WayKind
{
    Road,

    /// <summary>A road that takes no mines.</summary>
    Causeway,
    Water,

    /// <summary>A fliers' way, which leaves no mark on the ground.</summary>
    Air,
}
