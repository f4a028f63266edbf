using Tessaron.Engine.Assets;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Landscapes.Plans;
using Tessaron.Engine.Templates;

namespace Tessaron.Engine.Landscapes.Regions;

/// <summary>The look of a part of the world: what a ground plan's squares turn into there.</summary>
public sealed class Region : IAsset<Region>
{
    public static IReadOnlyList<string> Extensions { get; } = [".region"];

    /// <summary>The colours that props take here.</summary>
    public required Palette Palette { get; init; }
    public required RegionLight Light { get; init; }
    public required Relief Relief { get; init; }
    public required GroundColors Ground { get; init; }
    public required PatchStyle Patch { get; init; }
    public required LiquidStyle Liquid { get; init; }
    public required IReadOnlyList<CliffCourse> Cliffs { get; init; }

    /// <summary>The rules that strew props, the earlier ones getting the room first.</summary>
    public required IReadOnlyList<ScatterRule> Scatter { get; init; }
    public required IReadOnlyList<BridgePiece> Bridge { get; init; }
    public required string SpawnModel { get; init; }
    public required string GoalModel { get; init; }

    /// <summary>What drifts through the air; it is put in the middle of a level.</summary>
    public required Template Weather { get; init; }

    public static Region Load(AssetFile file) => new RegionReader(file).Read();

    public static Region Require(string name, SourceLine askedAt) =>
        Resources.Require<Region>("Regions/" + name, askedAt);

    public string ModelOf(Gate gate) => gate.Model ?? (gate.IsGoal ? GoalModel : SpawnModel);
}
