using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;
using Tessaron.Desktop.Hosting;

namespace Tessaron.Tools.Benchmarks;

/// <summary>
/// What starting costs, in processes of their own: a bare window's launch beside the game's launch to its first frame
/// and its loading of a level. Rounds take turns, so that the machine's load falls on both alike.
/// </summary>
public sealed class LaunchBenchmark : IBenchmark
{
    private const int RoundCount = 5;
    private const double MostLaunches = 3;
    private const double MostLaunchesToLoad = 4;

    public string Name => "launch";

    public IEnumerable<Figure> Measure()
    {
        List<double> bare = [];
        List<double> launch = [];
        List<double> load = [];
        for (var round = 0; round < RoundCount; round++)
        {
            bare.Add(Child.Run(LaunchedTool.Bare).Ready);
            var game = Child.Run(LaunchedTool.Game);
            launch.Add(game.Ready);
            load.Add(game.Figures["level"]);
        }

        var (bareTime, launchTime, loadTime) = (Rounds.Median(bare), Rounds.Median(launch), Rounds.Median(load));
        return
        [
            new("A bare window's launch", bareTime, "ms"),
            new("The game's launch to its first frame", launchTime, "ms"),
            new("The game's launch", launchTime / bareTime, "x bare", MostLaunches),
            new("Loading a level, less the fades", loadTime, "ms"),
            new("Loading a level", loadTime / bareTime, "x bare", MostLaunchesToLoad),
        ];
    }

    /// <summary>One run of the tools in a process of its own.</summary>
    public sealed record Child(double Ready, Dictionary<string, double> Figures, List<Figure> Rows)
    {
        // The game's program brings its runtime settings along into the tools' folder.
        private const string GameRuntimeSettings = "Tessaron.Desktop.runtimeconfig.json";

        /// <summary>
        /// The runtime's host program that started these tools, or the one beside the runtime when they were started
        /// by their own launcher; none when the tools carry their runtime with them.
        /// </summary>
        private static string? Host()
        {
            var name = OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet";
            if (Path.GetFileName(Environment.ProcessPath) == name)
                return Environment.ProcessPath;
            var runtime = RuntimeEnvironment.GetRuntimeDirectory();
            var beside = Path.GetFullPath(Path.Combine(runtime, "..", "..", "..", name));
            return File.Exists(beside) ? beside : null;
        }

        /// <summary>Waits for the end, and fails as a start that went wrong if the process does.</summary>
        public static Child Run(string mode, params string[] arguments)
        {
            var tools = Assembly.GetEntryAssembly()!;
            var settings = Path.Combine(AppContext.BaseDirectory, GameRuntimeSettings);
            var host = Host();
            var start = new ProcessStartInfo(host ?? Environment.ProcessPath!)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            if (host is not null && File.Exists(settings))
            {
                // The child runs with the game's own runtime settings, not the tools': the game never loads the
                // system's culture data, for one, and that alone is megabytes of memory. The tools' own launcher
                // cannot be handed other settings, so the child is started through the runtime's host either way.
                start.ArgumentList.Add("exec");
                start.ArgumentList.Add("--runtimeconfig");
                start.ArgumentList.Add(settings);
                start.ArgumentList.Add(tools.Location);
            }
            else
            {
                // Without the host or the game's settings, the child at least leaves the culture data unloaded, as the
                // game does.
                start.Environment["DOTNET_SYSTEM_GLOBALIZATION_INVARIANT"] = "1";
                if (host is not null)
                    start.ArgumentList.Add(tools.Location);
            }
            start.ArgumentList.Add("launched");
            start.ArgumentList.Add(mode);
            foreach (var argument in arguments)
                start.ArgumentList.Add(argument);

            var clock = Stopwatch.StartNew();
            using var process = Process.Start(start)!;
            var errors = process.StandardError.ReadToEndAsync();
            double? ready = null;
            Dictionary<string, double> figures = [];
            List<Figure> rows = [];
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (Figure.FromLine(line) is { } row)
                    rows.Add(row);
                else if (line == LaunchedTool.Ready)
                    ready ??= clock.Elapsed.TotalMilliseconds;
                else if (LaunchedTool.TryRead(line, out var name, out var value))
                    figures[name] = value;
            }

            process.WaitForExit();
            if (process.ExitCode != 0 || ready is null && mode is LaunchedTool.Bare or LaunchedTool.Game)
                throw new StartupException($"The {mode} run failed: {errors.Result}");
            return new(ready ?? 0, figures, rows);
        }
    }
}
