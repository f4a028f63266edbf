using Tessaron.Game.Battlefield.Level;
using Tessaron.Game.Battlefield.Mobs;
using Tessaron.Game.Battlefield.Mobs.Abilities;
using Tessaron.Game.Battlefield.Mobs.Catalogue;
using Tessaron.Game.Battlefield.Paths;
using Tessaron.Game.Battlefield.Waves;
using Tessaron.Tools.Playing;

namespace Tessaron.Tools.Playtest.Planning;

/// <summary>
/// Watches a level's waves march past with nothing in their way, which is what a player knows after a first attempt.
/// This is no battle: the level is kept from ending, and its fields are held so that raiders show their routes.
/// </summary>
public sealed class Scout(LevelController level, Location location)
{
    private const float TimeLimit = 720;
    private const int LastEndlessWave = 16;

    /// <summary>A mob that never leaves, or summons for ever, is watched for this long.</summary>
    private const float LongestStay = 90;

    /// <summary>Towers do not have a healing mob in reach for all of its way.</summary>
    private const float HealingSeconds = 12;

    private readonly Dictionary<Mob, Trail> present = [];
    private readonly List<Trail> trails = [];
    private readonly List<(Trail Trail, Vector3 Place)[]> glimpses = [];

    public Survey Watch(HeadlessGame game)
    {
        level.winController = null;
        level.CallNextWave();
        var waves = level.waveController!;
        while (level.gameTimer < TimeLimit && (level.mobList.Count > 0 || !waves.NoMobsLeft()))
        {
            foreach (var field in location.resourceFieldList)
                field.State = true;
            if (waves.WavesSpawned >= LastEndlessWave)
                waves.UncheckInfiniteWaveSpawn(uncheckAll: true);

            game.Seconds(Survey.Interval);
            Glance();
        }

        List<Column> columns = [];
        foreach (var alike in trails.GroupBy(trail => (trail.Wave, trail.Type, trail.Route)))
        {
            foreach (var trail in alike)
                trail.Column = columns.Count;
            var kind = MobManager.GetMobAttributes(alike.Key.Type)!;
            columns.Add(new Column(alike.Key.Wave, kind, alike.Count() * LifeOf(kind), [.. alike.First().Sealings]));
        }

        return new Survey(
            [.. location.constructionSiteList.Select(site => site.Transform.Position)],
            [.. columns],
            [.. glimpses.Select(seen => Array.ConvertAll(seen, mob => (mob.Trail.Column, mob.Place)))]
        );
    }

    private static float LifeOf(MobAttributes kind)
    {
        var life = kind.lifePoints;
        if (kind.GetAbility(MobAbilityTypes.Regeneration) is Regeneration healing)
            life += healing.regeneratedLife / healing.interval * HealingSeconds;
        if (kind.GetAbility(MobAbilityTypes.SpawnAttacker) is SpawnAttacker brood)
            life += brood.numberOfSpawns * MobManager.GetMobAttributes(brood.mobType)!.lifePoints;
        return life;
    }

    private void Glance()
    {
        foreach (var (mob, trail) in present)
        {
            if (level.gameTimer > trail.Entered + LongestStay)
                mob.RemoveFromScene();
            if (!mob.IsInBattle)
                present.Remove(mob);
        }

        glimpses.Add([.. level.mobList.Select(mob => (Follow(mob), mob.Transform.Position))]);
    }

    private Trail Follow(Mob mob)
    {
        if (!present.TryGetValue(mob, out var trail))
            trails.Add(present[mob] = trail = new Trail(mob.waveIndex, mob.type, level.gameTimer));
        if (mob.currentTrack is not { } track)
            return trail;

        trail.Take(track, location.waypointList);
        for (var i = 0; i < location.sealingList.Count; i++)
        {
            var sealing = location.sealingList[i];
            if (sealing.waypointList.Contains(track.startWaypoint) || mob.IsWithin(1, sealing.Transform.Position))
                trail.Sealings.Add(i);
        }

        return trail;
    }

    private sealed class Trail(int wave, MobTypes type, float entered)
    {
        private Track? last;

        public int Wave => wave;

        public MobTypes Type => type;

        public float Entered => entered;

        /// <summary>The same for two mobs that have passed the same points.</summary>
        public long Route { get; private set; }

        public SortedSet<int> Sealings { get; } = [];

        public int Column { get; set; }

        public void Take(Track track, List<Waypoint> points)
        {
            if (track != last)
                (last, Route) = (track, Route * points.Count + points.IndexOf(track.endWaypoint) + 1);
        }
    }
}
