namespace Tessaron.Engine.Landscapes.Regions;

/// <summary>One row of rocks along every cliff. Its models are a unit in each direction and are stretched to fit.</summary>
/// <param name="Foot">Where the rocks stand, as a share of the cliff's height.</param>
/// <param name="Top">Where they end, likewise.</param>
/// <param name="Length">Their extent along the cliff.</param>
/// <param name="Depth">Their extent into it.</param>
/// <param name="Out">How far their middles stand out from the cliff's line.</param>
/// <param name="Gaps">The share of the cliff that goes without this row.</param>
/// <param name="Twist">The most degrees that they are turned from the cliff's line.</param>
/// <param name="Tilt">The most degrees that they lean.</param>
public sealed record CliffCourse(
    string[] Models,
    float Foot,
    Interval Top,
    Interval Length,
    Interval Depth,
    Interval Out,
    float Gaps,
    float Twist,
    float Tilt
);
