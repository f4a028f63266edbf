using System.Diagnostics;
using System.Runtime;
using Tessaron.Engine.Timing;
using Tessaron.Game;
using Tessaron.Game.Battlefield.Mobs.Catalogue;
using Tessaron.Game.Combat.Towers.Catalogue;
using Tessaron.Tools.Playing;

namespace Tessaron.Tools.Benchmarks;

/// <summary>What a fixed step costs with no window while 60 towers of every kind fire at a crowd, and at one ten times as big.</summary>
public sealed class StepBenchmark : IBenchmark
{
    private const int Towers = 60;
    private const int Crowd = 200;
    private const int Horde = 2000;
    private const double MostGrowth = 12;

    // The road winds over the field in stretches, with a row of towers between each two.
    private const int Stretches = 6;
    private const int StretchLength = 24;
    private const int StretchGap = 4;

    // A step of the small crowd takes about a tenth of a millisecond, so the clock times batches of steps; the fallen
    // are replaced between batches, untimed. Both sides run the same steps in interleaved rounds.
    private const int RoundCount = 8;
    private const int SettlingSteps = 100;
    private const int BatchesPerRound = 10;
    private const int StepsPerBatch = 20;

    // Before anything is timed both sides run until the just-in-time compiler has had nothing new to compile for a
    // while, so that neither side is timed on unoptimised code.
    private const double QuietSeconds = 1;
    private const double MostWarmingSeconds = 30;

    private static readonly MobTypes[] Kinds =
    [
        MobTypes.Goblin,
        MobTypes.GoblinWarrior,
        MobTypes.ForestTroll,
        MobTypes.Bat,
    ];

    public string Name => "step";

    public IEnumerable<Figure> Measure()
    {
        using var game = new HeadlessGame(TessaronGame.Options());
        var ground = new ProvingGround(Road());
        var towerKinds = Enum.GetValues<TowerTypes>();
        const int TowersInRow = Towers / (Stretches - 1);
        for (var i = 0; i < Towers; i++)
        {
            var (row, place) = Math.DivRem(i, TowersInRow);
            var x = (place + 0.5f) * StretchLength / TowersInRow;
            ground.Build(towerKinds[i % towerKinds.Length], x, (row + 0.5f) * StretchGap);
        }

        WarmUp(game, ground);
        List<double> crowdTimes = [];
        List<double> hordeTimes = [];
        for (var round = 0; round < RoundCount; round++)
        {
            TimeBatches(game, ground, Crowd, crowdTimes);
            TimeBatches(game, ground, Horde, hordeTimes);
        }

        var (crowd, horde) = (Rounds.Median(crowdTimes), Rounds.Median(hordeTimes));
        return
        [
            new($"A step, {Towers} towers and {Crowd} mobs", crowd, "ms"),
            new($"A step, {Towers} towers and {Horde} mobs", horde, "ms"),
            new("The second against the first", horde / crowd, "x", MostGrowth),
        ];
    }

    private static IEnumerable<Vector3> Road()
    {
        for (var stretch = 0; stretch < Stretches; stretch++)
        for (var along = 0; along <= StretchLength; along += 2)
            yield return new(stretch % 2 == 0 ? along : StretchLength - along, 0, stretch * StretchGap);
    }

    private static void WarmUp(HeadlessGame game, ProvingGround ground)
    {
        List<double> ignored = [];
        var warming = Stopwatch.StartNew();
        var quietSince = warming.Elapsed;
        var compiled = JitInfo.GetCompiledMethodCount();
        while ((warming.Elapsed - quietSince).TotalSeconds < QuietSeconds)
        {
            if (warming.Elapsed.TotalSeconds > MostWarmingSeconds)
                throw new InvalidOperationException("The compiler never settled, so the steps cannot be timed fairly.");
            TimeBatches(game, ground, Crowd, ignored);
            TimeBatches(game, ground, Horde, ignored);
            var nowCompiled = JitInfo.GetCompiledMethodCount();
            if (nowCompiled != compiled)
                (compiled, quietSince) = (nowCompiled, warming.Elapsed);
        }
    }

    /// <summary>Adds the mean step of each batch, in milliseconds, as shots and deaths come in bursts.</summary>
    private static void TimeBatches(HeadlessGame game, ProvingGround ground, int mobCount, List<double> times)
    {
        for (var step = 0; step < SettlingSteps; step++)
        {
            Fill(ground, mobCount);
            game.Runtime.Advance(Time.StepLength);
        }
        for (var batch = 0; batch < BatchesPerRound; batch++)
        {
            Fill(ground, mobCount);
            var firstStep = Time.Step;
            var start = Stopwatch.GetTimestamp();
            for (var step = 0; step < StepsPerBatch; step++)
                game.Runtime.Advance(Time.StepLength);
            var spent = Stopwatch.GetElapsedTime(start);
            if (Time.Step - firstStep != StepsPerBatch)
                throw new InvalidOperationException("A frame of one step's length ran other than one step.");
            times.Add(spent.TotalMilliseconds / StepsPerBatch);
        }
    }

    private static void Fill(ProvingGround ground, int mobCount)
    {
        var mobs = ground.Level.mobList;
        while (mobs.Count > mobCount)
            mobs.Last!.Value.RemoveFromScene();
        while (mobs.Count < mobCount)
            ground.Send(Dice.Rules.Pick(Kinds), Dice.Rules.Range(0, ground.Road.Count));
    }
}
