using System.Diagnostics;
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

    private const int RoundCount = 6;
    private const int SettlingSteps = 200;
    private const int TimedSteps = 200;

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

        List<double> crowdTimes = [];
        List<double> hordeTimes = [];
        for (var round = 0; round < RoundCount; round++)
        {
            crowdTimes.Add(MeanStep(game, ground, Crowd));
            hordeTimes.Add(MeanStep(game, ground, Horde));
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

    /// <summary>The mean, as shots and deaths come in bursts. The fallen are replaced between the timed steps.</summary>
    private static double MeanStep(HeadlessGame game, ProvingGround ground, int mobCount)
    {
        var mobs = ground.Level.mobList;
        var spent = TimeSpan.Zero;
        for (var step = -SettlingSteps; step < TimedSteps; step++)
        {
            while (mobs.Count > mobCount)
                mobs.Last!.Value.RemoveFromScene();
            while (mobs.Count < mobCount)
                ground.Send(Dice.Rules.Pick(Kinds), Dice.Rules.Range(0, ground.Road.Count));

            var start = Stopwatch.GetTimestamp();
            game.Runtime.Advance(Time.StepLength);
            if (step >= 0)
                spent += Stopwatch.GetElapsedTime(start);
        }
        return spent.TotalMilliseconds / TimedSteps;
    }
}
