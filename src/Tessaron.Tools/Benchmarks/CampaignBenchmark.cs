namespace Tessaron.Tools.Benchmarks;

/// <summary>
/// A whole level's slowest frames beside its usual one, and the memory of a battle beside a bare window's, before and
/// after every level of the campaign, each in a process of its own.
/// </summary>
public sealed class CampaignBenchmark : IBenchmark
{
    private const double MostPercentileOverMedian = 2.5;
    private const double MostMiBOverBare = 200;
    private const double MostGrowth = 1.1;

    public string Name => "campaign";

    public IEnumerable<Figure> Measure()
    {
        var bare = LaunchBenchmark.Child.Run(LaunchedTool.Bare).Figures["memory"];
        var run = LaunchBenchmark.Child.Run(LaunchedTool.Campaign).Figures;
        var (median, slow) = (run["median"], run["percentile"]);
        var (battle, after) = (run["battle"], run["after"]);
        return
        [
            new("A whole level's frames", run["frames"], "frames"),
            new("Their median", median, "ms"),
            new("Their 99th percentile", slow, "ms"),
            new("The 99th percentile against the median", slow / median, "x", MostPercentileOverMedian),
            new("Full collections in the whole level", run["collections"], "times", 0),
            new("A bare window's memory", bare, "MiB"),
            new("Memory in battle", battle, "MiB", Math.Round(bare + MostMiBOverBare)),
            new("Of it, held for the managed heap", run["managed"], "MiB"),
            new("The same after all the levels", after, "MiB", Math.Round(battle * MostGrowth)),
        ];
    }
}
