using System.CommandLine;
using Tessaron.Desktop.Hosting;
using Tessaron.Engine;
using Tessaron.Engine.Assets;
using Tessaron.Game.Player.Levels;
using Tessaron.Tools.Content;

namespace Tessaron.Tools.Benchmarks;

/// <summary>The "bench" command.</summary>
public sealed class BenchTool : ITool
{
    /// <summary>
    /// The cores that frames are measured on, as many as the machine that the targets' floor frame was timed on. The
    /// floor fills pixels, which the software renderer shares among as many threads as there are cores, while a
    /// battle's frame waits mostly on the one thread that shades and sorts its triangles: on more cores the floor
    /// alone grows quicker, and the ratios would measure the machine rather than the game.
    /// </summary>
    public const int MeasuredCores = 8;

    /// <summary>The tests' content, which holds the scenes that are measured.</summary>
    public static string Fixtures => Path.Combine(ContentFolders.Home, "tests", "Fixtures");

    public Command Describe()
    {
        var benchmarks = Implementations.Of<IBenchmark>().ToList();
        var names = new Argument<string[]>("NAME") { Description = "The benchmarks to run; without any, all." };
        names.AcceptOnlyFromAmong([.. benchmarks.Select(benchmark => benchmark.Name)]);
        var regions = new Option<RegionTypes[]>("--region")
        {
            Description = "Measures the battle in these regions only, e.g. --region IcyMountains; without it, in all.",
            AllowMultipleArgumentsPerToken = true,
        };
        var cores = new Option<int>("--cores")
        {
            Description = $"Measures on this many cores; without it, on {MeasuredCores}, and with 0 on all.",
            DefaultValueFactory = _ => MeasuredCores,
        };
        cores.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 0)
                result.AddError("--cores takes a count of cores, or 0 for all of them.");
        });
        var command = new Command("bench", "Measures speed and memory, and fails when a figure misses its target.")
        {
            names,
            regions,
            cores,
        };
        command.SetAction(result =>
        {
            // Before any window opens, so that the renderer and every process launched from here keep to them.
            var count = result.GetValue(cores);
            if (ProcessorCores.KeepTo(count) is not (var kept, var allowed))
            {
                Console.Error.WriteLine(
                    $"This system cannot keep the measures to {count} cores; --cores 0 measures on all of them."
                );
                return 1;
            }
            Console.WriteLine($"on {kept} of {allowed} cores");
            BattleBenchmark.Picked = result.GetValue(regions) ?? [];
            return Run(
                result.GetValue(names) is [_, ..] picked
                    ? benchmarks.FindAll(one => picked.Contains(one.Name))
                    : benchmarks
            );
        });
        return command;
    }

    private static int Run(List<IBenchmark> benchmarks)
    {
        // A scene that fails to load would be fast, so any error fails the run.
        var hasFailed = false;
        Log.Written += (level, text, _) =>
        {
            if (level < LogLevel.Error)
                return;
            hasFailed = true;
            Console.Error.WriteLine(text);
        };
        ContentTool.Build([Fixtures]).ForEach(fault => Log.Error(fault.Message));
        foreach (var benchmark in benchmarks)
        {
            Console.WriteLine($"{benchmark.Name}:");
            try
            {
                foreach (var figure in benchmark.Measure())
                {
                    Console.WriteLine($"  {figure}");
                    hasFailed |= figure.IsMissed;
                }
            }
            catch (StartupException exception)
            {
                Log.Error(exception.Message);
            }
        }
        return hasFailed ? 1 : 0;
    }
}
