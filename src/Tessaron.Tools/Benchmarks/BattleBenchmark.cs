using System.Diagnostics;
using Tessaron.Engine.Graphics;
using Tessaron.Game;
using Tessaron.Game.Player.Levels;

namespace Tessaron.Tools.Benchmarks;

/// <summary>
/// What a frame of a usual battle costs in each region, beside the floor frame: at rest, in a big crowd and with the
/// camera moving. It also counts the garbage of quiet frames and the full collections of the whole battle.
/// </summary>
public sealed partial class BattleBenchmark : IBenchmark
{
    private const int UsualCrowd = 25;
    private const int BigCrowd = 200;
    private const double MostFloorsAtRest = 4.5;
    private const double MostFloorsInBigCrowd = 8;
    private const double MostFloorsMoving = 10;

    // Which level of each region is measured: one from the middle of its first chapter.
    private const int LevelNumber = 3;

    private const int RoundCount = 8;
    private const int UntimedFrames = 5;
    private const int TimedFrames = 10;
    private const int SettlingFrames = 120;

    // The camera sways from side to side by so much, as a drag would move it.
    private const float SwayWidth = 1.5f;
    private const float SwayPerFrame = 0.15f;

    public string Name => "battle";

    /// <summary>The regions that are measured; when empty, all.</summary>
    public static RegionTypes[] Picked { get; set; } = [];

    /// <summary>In a process of its own, which starts as the game does.</summary>
    public IEnumerable<Figure> Measure() =>
        LaunchBenchmark.Child.Run(LaunchedTool.Fight, Array.ConvertAll(Picked, region => region.ToString())).Rows;

    public static List<Figure> MeasureHere(string data, RegionTypes[] picked)
    {
        using var game = new DrawnGame(TessaronGame.Options() with { DataDirectory = data }).Launch();
        using var floor = new FloorFrame(game.Window.Gl, new(0, game.Width, game.Height));
        var figures = new List<Figure>();
        foreach (var region in RegionManager.GetRegions())
        {
            if (picked.Length > 0 && Array.IndexOf(picked, region) < 0)
                continue;
            var scene = RegionManager.GetSceneName(region, LevelNumber);
            var skirmish = Skirmish.Enter(scene, () => game.Frame());
            var fullCollections = GC.CollectionCount(2);
            var battle = new Sides(game, floor, skirmish);
            for (var i = 0; i < SettlingFrames; i++)
                battle.Rest();

            var times = Medians(battle.Floor, battle.Rest, battle.Crowd, battle.Move);
            figures.Add(new($"{scene}: the floor", times[0], "ms"));
            figures.Add(new($"{scene}: {UsualCrowd} mobs, at rest", times[1], "ms"));
            figures.Add(new($"{scene}: {UsualCrowd} mobs, at rest", times[1] / times[0], "x floor", MostFloorsAtRest));
            figures.Add(new($"{scene}: {BigCrowd} mobs", times[2] / times[0], "x floor", MostFloorsInBigCrowd));
            figures.Add(new($"{scene}: camera moving", times[3] / times[0], "x floor", MostFloorsMoving));
            figures.Add(new($"{scene}: most garbage of a quiet frame", battle.MostQuietGarbage, "bytes", 0));
            figures.Add(new($"{scene}: quiet frames", battle.QuietFrames, "frames"));
            figures.Add(
                new($"{scene}: full collections in battle", GC.CollectionCount(2) - fullCollections, "times", 0)
            );
        }

        return figures;
    }

    /// <summary>The median milliseconds of each, in rounds that take turns, so that the machine's load falls on all alike.</summary>
    private static double[] Medians(params Func<double>[] works)
    {
        var times = Array.ConvertAll(works, _ => new List<double>());
        for (var round = 0; round < RoundCount; round++)
            foreach (var (index, work) in works.Index())
                for (var run = -UntimedFrames; run < TimedFrames; run++)
                {
                    var time = work();
                    if (run >= 0)
                        times[index].Add(time);
                }
        return Array.ConvertAll(times, Rounds.Median);
    }

    private static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
