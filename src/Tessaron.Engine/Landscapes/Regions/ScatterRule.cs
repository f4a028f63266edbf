namespace Tessaron.Engine.Landscapes.Regions;

/// <summary>Strews props over one kind of ground. Models that are neighbours in the list grow together.</summary>
/// <param name="Room">The radius that each keeps to itself, at size 1.</param>
/// <param name="Tries">How many places are tried in each square.</param>
/// <param name="Share">The share of the ground that the clumps take, from 0 to 1.</param>
/// <param name="Vary">How much the colour differs from one to the next.</param>
public sealed record ScatterRule(
    Zone Zone,
    string[] Models,
    float Room,
    Interval Size,
    float Tries,
    float Share,
    float Vary
);
