using Tessaron.Engine.Assets;
using Tessaron.Engine.Landscapes;
using Tessaron.Engine.Landscapes.Baking;
using Tessaron.Engine.Landscapes.Plans;
using Tessaron.Engine.Landscapes.Regions;
using Tessaron.Tools.Levels;

namespace Tessaron.Tools.Content;

/// <summary>Bakes the scenery of every level beside its compiled ground plan, so that a level loads without sculpting it.</summary>
public sealed class SceneryStep : IContentStep
{
    // At most a few at once: each one's own work is spread over the cores already.
    private const int AtOnce = 4;

    public IReadOnlyList<string> CodeFolders => ["src/Tessaron.Engine"];

    // After the levels, whose ground plans are baked.
    public int Stage => 1;

    /// <summary>The compiled ground plans of the levels of a build.</summary>
    public static IEnumerable<AssetFile> Plans(IEnumerable<AssetFile> levels)
    {
        foreach (var level in levels)
            if (Resources.Locate<GroundPlan>(level.Path) is { } plan)
                yield return plan;
    }

    /// <summary>The files that decide a plan's scenery, besides the code.</summary>
    public static IEnumerable<AssetFile> Inputs(AssetFile plan) =>
        [plan, .. Resources.List("Models/"), .. Resources.List("Regions/")];

    /// <summary>The baked scenery of a plan.</summary>
    public static byte[] Bake(AssetFile file)
    {
        var plan = Resources.Load<GroundPlan>(file);
        var scenery = Landscape.Sculpt(plan, Region.Require(plan.Region, new(file.FileName, 1)));
        return SceneryFile.Write(scenery, SceneryStamp.Of(file));
    }

    public void Run(ContentBuild build)
    {
        var plans = Plans(build.Sources(LevelCompiler.Folder, LevelCompiler.Extension)).ToList();
        Parallel.ForEach(
            plans,
            new ParallelOptions { MaxDegreeOfParallelism = AtOnce },
            // The game reads a scenery only while its stamp matches the engine that runs, and an engine built
            // elsewhere from the same code is another build: its stamp tells one apart from the other.
            plan =>
                build.Produce(plan.Path + SceneryFile.Extension, Inputs(plan), () => Bake(plan), SceneryStamp.Of(plan))
        );
    }
}
