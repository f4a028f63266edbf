using Tessaron.Engine.Scenes;
using Tessaron.Game.Battlefield.Level;
using Tessaron.Game.Battlefield.Mobs;
using Tessaron.Game.Battlefield.Mobs.Catalogue;
using Tessaron.Game.Battlefield.Paths;
using Tessaron.Game.Combat.Towers;
using Tessaron.Game.Combat.Towers.Catalogue;
using Tessaron.Game.Core.Pools;
using Tessaron.Game.Player.Profiles;

namespace Tessaron.Tools.Playing;

/// <summary>A battlefield with nothing but one road: no waves, gold, goal or screens. Its user puts towers and mobs on it.</summary>
public class ProvingGround
{
    public ProvingGround(params IEnumerable<Vector3> road)
    {
        new SceneObject("Pools").AddComponent<PoolManager>();

        // Switched off, the controller keeps the lists of mobs and towers but never starts a level.
        Level = new SceneObject("Level").Add(new LevelController { Enabled = false });
        // The ground lies where a level's scene puts it, so that skills aimed off the road meet it.
        Location = new SceneObject("Location")
        {
            Tag = Location.GROUND_TAG,
            Layer = Layers.Named(Location.FieldLayer),
        }.AddComponent<Location>();
        Location.ClearHierarchy();
        foreach (var point in road)
            Location.AddWaypoint(new Waypoint(point));
        foreach (var (from, to) in Location.waypointList.Zip(Location.waypointList.Skip(1)))
            Location.AddTrackPair(from, to, TrackType.Ground, nonInteractive: false);
        Location.RebuildPaths();
        Road = [.. Location.trackPairList.Select(pair => pair.track1)];

        // Mobs that the profile has met bring up no tips.
        foreach (var type in Enum.GetValues<MobTypes>())
            ProfileManager.CurrentProfile?.UnlockMob(type);
    }

    public LevelController Level { get; }

    public Location Location { get; }

    public IReadOnlyList<Track> Road { get; }

    public BaseTower Build(TowerTypes type, float x, float z)
    {
        var tower = PoolManager.Spawn(type) ?? throw new PlayException($"{type} has no template.");
        tower.Transform.Position = new Vector3(x, 0, z);
        return tower;
    }

    /// <summary>Starts a mob down the road, from the beginning of one of its tracks.</summary>
    public Mob Send(MobTypes type, int track = 0, int lane = 0)
    {
        var mob = PoolManager.Spawn(type) ?? throw new PlayException($"{type} has no template.");
        mob.subtrackIndex = lane;
        mob.EnterTrack(Road[track]);
        return mob;
    }
}
