using System.CommandLine;
using System.Diagnostics;
using Tessaron.Desktop.Hosting;
using Tessaron.Desktop.Rendering;
using Tessaron.Engine;
using Tessaron.Engine.Scenes;
using Tessaron.Game;
using Tessaron.Game.Core.Flow;
using Tessaron.Game.Player.Levels;
using Tessaron.Tools.Playing;

namespace Tessaron.Tools.Benchmarks;

/// <summary>
/// The hidden "launched" command: the far side of the benchmarks that need a process of their own. It writes a line
/// at each mark, and a figure as a name and a number.
/// </summary>
public sealed partial class LaunchedTool : ITool
{
    public const string Bare = "bare";
    public const string Game = "game";
    public const string Campaign = "campaign";
    public const string Fight = "battle";
    public const string Ready = "ready";

    private const int SettlingFrames = 60;
    private const int MostFramesToTheMap = 6000;

    public Command Describe()
    {
        var mode = new Argument<string>("MODE").AcceptOnlyFromAmong(Bare, Game, Campaign, Fight);
        var regions = new Argument<RegionTypes[]>("REGION") { Arity = ArgumentArity.ZeroOrMore };
        var command = new Command("launched", "Runs one side of a benchmark.") { mode, regions };
        command.Hidden = true;
        command.SetAction(result =>
        {
            var data = Directory.CreateTempSubdirectory("tessaron-");
            try
            {
                switch (result.GetRequiredValue(mode))
                {
                    case Bare:
                        RunBare();
                        break;
                    case Game:
                        RunGame(data.FullName);
                        break;
                    case Fight:
                        foreach (
                            var figure in BattleBenchmark.MeasureHere(data.FullName, result.GetValue(regions) ?? [])
                        )
                            Mark(figure.ToLine());
                        break;
                    default:
                        RunCampaign(data.FullName);
                        break;
                }
            }
            finally
            {
                data.Delete(recursive: true);
            }
        });
        return command;
    }

    /// <summary>Reads a figure's line.</summary>
    public static bool TryRead(string line, out string name, out double value)
    {
        (name, value) = ("", 0);
        return line.Split(' ') is [var first, var second]
            && double.TryParse(second, System.Globalization.CultureInfo.InvariantCulture, out value)
            && (name = first) is not "";
    }

    private static void RunBare()
    {
        var options = TessaronGame.Options();
        using var window = GlWindow.Open(TessaronGame.Title, options.ScreenSize.Width, options.ScreenSize.Height);
        window.Gl.ClearColor(0, 0, 0, 1);
        for (var i = 0; i <= SettlingFrames; i++)
        {
            window.Gl.Clear(Silk.NET.OpenGL.ClearBufferMask.ColorBufferBit);
            window.Present();
            window.Gl.Finish();
            if (i == 0)
                Mark(Ready);
        }
        Write("memory", Memory());
    }

    /// <summary>
    /// Starts as the game does, comes to the map as a player who has passed the first level, and loads that level
    /// again as its button on the map does, on frames that follow the clock as the game's own do. The covering fade,
    /// its pause, the fade that uncovers the loading screen and the one that takes it away take a fixed time, which
    /// is left out.
    /// </summary>
    private static void RunGame(string data)
    {
        var options = TessaronGame.Options() with { DataDirectory = data, IsDrawn = true };
        var runtime = new Runtime(options);
        using var window = GlWindow.Open(TessaronGame.Title, options.ScreenSize.Width, options.ScreenSize.Height);
        using var renderer = new FrameRenderer(window.Gl) { WaitsForMeshes = false };
        var (width, height) = window.PixelSize;
        Scene.Load(TessaronGame.FirstScene);
        runtime.Advance(DrawnGame.FrameSeconds);
        renderer.Draw(width, height);
        window.Present();
        window.Gl.Finish();
        Mark(Ready);

        var last = Stopwatch.GetTimestamp();
        void Frame()
        {
            var now = Stopwatch.GetTimestamp();
            runtime.Advance((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            renderer.Draw(width, height);
            window.Present();
            window.Gl.Finish();
        }

        // A player whose next level were the first would be taken there at once, without the map.
        var scene = RegionManager.GetSceneName(RegionTypes.Forest, 1);
        var level = Skirmish.LevelOf(scene);
        Skirmish.Prepare(RegionManager.GetNextLevelInfo(level)!);
        for (var i = 0; i < SettlingFrames || Scene.Name != GameManager.MAIN_MENU_SCENE_NAME; i++)
        {
            if (i > MostFramesToTheMap)
                throw new PlayException("The game did not come to its map.");
            Frame();
        }

        var start = Stopwatch.GetTimestamp();
        GameManager.LoadLevel(level, showLoadingProgress: true);
        Skirmish.AwaitPlay(scene, Frame);
        var fades = 3 / GameManager.ON_LOADING_FADE_SPEED + GameManager.ON_LOADING_FADE_PAUSE;
        Write("level", Stopwatch.GetElapsedTime(start).TotalMilliseconds - fades * 1000);
    }

    private static void Mark(string text)
    {
        Console.WriteLine(text);
        Console.Out.Flush();
    }

    private static void Write(string name, double value) => Mark(FormattableString.Invariant($"{name} {value}"));

    /// <summary>The process's resident memory in MiB, once the garbage is gone.</summary>
    public static double Memory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / (1024.0 * 1024);
    }
}
