namespace Tessaron.Engine.Landscapes.Regions;

/// <summary>The shapes of a region's land.</summary>
/// <param name="Terrace">The height of one step of high ground.</param>
/// <param name="Roll">The height of the swells in the ground.</param>
/// <param name="RollSize">How far across one swell is.</param>
/// <param name="Crests">How much the swells sharpen into wind-blown ridges, from 0 to 1.</param>
/// <param name="Warp">How far outlines wander from the plan's squares.</param>
/// <param name="Ragged">How much they fray on top of that.</param>
/// <param name="Puddles">The share of idle ground that stands under water though the plan shows none.</param>
/// <param name="Bank">The width of the slope down to the liquid.</param>
public sealed record Relief(
    float Terrace,
    float Roll,
    float RollSize,
    float Crests,
    float Warp,
    float Ragged,
    float Puddles,
    float Bank
);
