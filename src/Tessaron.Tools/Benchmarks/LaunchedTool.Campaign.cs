using System.Diagnostics;
using Tessaron.Game;
using Tessaron.Game.Battlefield.Level;
using Tessaron.Game.Player.Levels;
using Tessaron.Tools.Playtest.Planning;
using Tessaron.Tools.Playtest.Players;

namespace Tessaron.Tools.Benchmarks;

// A whole level frame by frame, then the memory of a battle before and after a visit to every level of the campaign.
public sealed partial class LaunchedTool
{
    private const int Percentile = 99;
    private const int BattleFrames = 300;
    private const int FramesPerLevel = 60;
    private const int UsualCrowd = 25;

    // A battle that outlasts this is cut short; the usual one is over well before.
    private const int MostLevelFrames = 60 * 60 * 15;

    private static void RunCampaign(string data)
    {
        using var game = new DrawnGame(TessaronGame.Options() with { DataDirectory = data }).Launch();
        PlayWholeLevel(game, RegionManager.GetSceneName(RegionTypes.Forest, 2));

        var first = RegionManager.GetSceneName(RegionTypes.Forest, 1);
        Write("battle", Battle(game, first, BattleFrames));
        Write("managed", GC.GetGCMemoryInfo().TotalCommittedBytes / (1024.0 * 1024));
        foreach (var scene in RegionManager.GetAllSceneNames())
        {
            Skirmish.Load(scene, () => game.Frame());
            for (var i = 0; i < FramesPerLevel; i++)
                game.Frame();
        }
        Write("after", Battle(game, first, BattleFrames));
    }

    /// <summary>Plays a level from its loading to its end as the playtest's player would, and times every frame.</summary>
    private static void PlayWholeLevel(DrawnGame game, string scene)
    {
        Skirmish.Load(scene, () => game.Frame());
        var level = GlobalManager.currentLevelController!;
        var style = new Style { Plan = BattlePlan.Load(scene) ?? BattlePlan.Empty };
        var player = new ScriptedPlayer(level, GlobalManager.currentLocation!, style);
        var fullCollections = GC.CollectionCount(2);
        List<double> times = [];
        while (!level.isFinished && times.Count < MostLevelFrames)
        {
            player.Act();
            var start = Stopwatch.GetTimestamp();
            game.Frame();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        times.Sort();
        Write("frames", times.Count);
        Write("median", times[times.Count / 2]);
        Write("percentile", times[times.Count * Percentile / 100]);
        Write("collections", GC.CollectionCount(2) - fullCollections);
    }

    private static double Battle(DrawnGame game, string scene, int frames)
    {
        var skirmish = Skirmish.Enter(scene, () => game.Frame());
        for (var i = 0; i < frames; i++)
        {
            skirmish.Keep(UsualCrowd);
            game.Frame();
        }
        return Memory();
    }
}
