namespace Tessaron.Engine.Landscapes.Plans;

/// <summary>What one square of a ground plan holds. A square may hold several things, such as woods on high ground.</summary>
[Flags]
public enum Cell
{
    Open = 0,
    Woods = 1,
    Thicket = 1 << 1,
    Meadow = 1 << 2,
    Stones = 1 << 3,
    Paving = 1 << 4,

    /// <summary>The region's own kind of ground: crops, mud, sheet ice or embers.</summary>
    Patch = 1 << 5,
    Liquid = 1 << 6,
    Chasm = 1 << 7,
    High = 1 << 8,

    /// <summary>A second terrace on top of the first.</summary>
    Peak = 1 << 9,
}
