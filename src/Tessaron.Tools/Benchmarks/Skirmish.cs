using Tessaron.Engine.Scenes;
using Tessaron.Engine.Timing;
using Tessaron.Game.Battlefield.Level;
using Tessaron.Game.Battlefield.Mobs;
using Tessaron.Game.Battlefield.Mobs.Catalogue;
using Tessaron.Game.Battlefield.Paths;
using Tessaron.Game.Core.Events;
using Tessaron.Game.Core.Flow;
using Tessaron.Game.Core.Pools;
using Tessaron.Game.Player.Levels;
using Tessaron.Game.Player.Profiles;
using Tessaron.Tools.Playing;
using Tessaron.Tools.Playtest.Players;

namespace Tessaron.Tools.Benchmarks;

/// <summary>
/// A usual battle on a campaign level: a dozen towers on its sites, and a crowd of the level's own mobs that is kept at
/// one size, spread along its roads. The waves stand still, and the lives never run out.
/// </summary>
public sealed class Skirmish
{
    public const int Towers = 12;
    private const int StarsPerLevel = 3;
    private const int LongestLoadFrames = 100_000;
    private const int LongestWaitForMobs = 3600;
    private const int PlentyOfGold = 1_000_000;
    private const int PlentyOfLives = 1_000_000;

    private readonly List<MobTypes> kinds = [];
    private readonly List<Track> roads = [];

    private Skirmish(LevelController level) => Level = level;

    public LevelController Level { get; }

    /// <summary>Loads a level with a player of its own rank, and sets the battle up. A frame runs the game and draws it.</summary>
    public static Skirmish Enter(string scene, Action frame)
    {
        Load(scene, frame);
        var level = GlobalManager.currentLevelController!;
        var location = GlobalManager.currentLocation!;
        var skirmish = new Skirmish(level);

        level.gold = PlentyOfGold;
        var towerKinds = Estate.Successors(null).ToList();
        for (var i = 0; i < Math.Min(Towers, location.constructionSiteList.Count); i++)
            Purchases.BuildTower(location.constructionSiteList[i], towerKinds[i % towerKinds.Count]);

        // The first wave tells which mobs the level has.
        level.CallNextWave();
        for (var i = 0; i < LongestWaitForMobs && level.mobList.Count == 0; i++)
            frame();
        foreach (var mob in level.mobList)
        {
            if (!skirmish.kinds.Contains(mob.type))
                skirmish.kinds.Add(mob.type);
        }
        if (skirmish.kinds.Count == 0)
            throw new PlayException($"No mob came to {scene}.");

        level.waveController!.paused = true;
        foreach (var pair in location.trackPairList)
            skirmish.roads.Add(pair.track1);
        return skirmish;
    }

    /// <summary>Loads a level with a player of its own rank, and runs frames until it can be played.</summary>
    public static void Load(string scene, Action frame)
    {
        var info = LevelOf(scene);
        Prepare(info);
        GameManager.LoadLevel(info, showLoadingProgress: false);
        AwaitPlay(scene, frame);
    }

    /// <summary>The level of a scene.</summary>
    public static LevelInfo LevelOf(string scene) =>
        RegionManager.GetLevelInfo(scene) ?? throw new PlayException($"There is no level \"{scene}\".");

    /// <summary>Makes the player one who has come as far as a level, and leaves the tutorial out.</summary>
    public static void Prepare(LevelInfo reached)
    {
        ProfileManager.AddProfile(0, Veteran.At(reached, DifficultyTypes.Hard, StarsPerLevel));
        HeadlessGame.BlockActions();
    }

    /// <summary>Runs frames until the level of a scene, which is on its way, can be played.</summary>
    public static void AwaitPlay(string scene, Action frame)
    {
        for (var i = 0; Scene.Name != scene || GameManager.IsLoadingLevel || !IsPlaying; i++)
        {
            if (i > LongestLoadFrames)
                throw new PlayException($"{scene} did not load.");
            frame();
        }

        GameEventManager.Enable(false);
        Dice.Rules.Reseed(1);
    }

    private static bool IsPlaying => GameManager.CurrentGameState == GameManager.GameState.Playing;

    /// <summary>Brings the crowd to a size: the last comers leave, and newcomers enter anywhere on the roads.</summary>
    /// <returns>Whether any mob came or went.</returns>
    public bool Keep(int mobCount)
    {
        Level.Health = PlentyOfLives;
        var mobs = Level.mobList;
        var changed = mobs.Count != mobCount;
        while (mobs.Count > mobCount)
            mobs.Last!.Value.RemoveFromScene();
        while (mobs.Count < mobCount)
            Send();
        return changed;
    }

    /// <summary>The health of all the crowd, which changes when a mob is hit or heals.</summary>
    public float CrowdHealth()
    {
        var sum = 0f;
        foreach (var mob in Level.mobList)
            sum += mob.Health;
        return sum;
    }

    private Mob Send()
    {
        var type = kinds[Dice.Rules.Range(0, kinds.Count)];
        var mob = PoolManager.Spawn(type) ?? throw new PlayException($"{type} has no template.");
        mob.subtrackIndex = 0;
        mob.EnterTrack(roads[Dice.Rules.Range(0, roads.Count)]);
        return mob;
    }
}
