using Tessaron.Engine.Landscapes.Regions;
using Tessaron.Game.Combat.Towers.Abilities;
using Tessaron.Game.Combat.Towers.Catalogue;

namespace Tessaron.Tools.Playtest.Planning;

/// <summary>Where a level's mobs pass and when, and from that a guess at what a tower would do to them from each site.</summary>
/// <param name="glimpses">Every mob's column and place, at each <see cref="Interval"/> of the level.</param>
public sealed class Survey(Vector3[] sites, Column[] columns, (int Column, Vector3 Place)[][] glimpses)
{
    public const float Interval = 0.6f;

    /// <summary>In a real battle some of the crowd is dead by the time that it gets here.</summary>
    private const float Survivors = 0.6f;

    /// <summary>A slowed mob stays longer under the fire of about this many towers.</summary>
    private const float Neighbours = 1.5f;

    private readonly Dictionary<(int Site, TowerTypes Tower), float[]> guesses = [];

    public int SiteCount => sites.Length;

    public Vector3[] Sites => sites;

    public (int Column, Vector3 Place)[][] Glimpses => glimpses;

    public Column[] Columns => columns;

    /// <summary>For each column, the share of its life that such a tower would take.</summary>
    public float[] Toll(int site, TowerTypes type)
    {
        if (guesses.TryGetValue((site, type), out var toll))
            return toll;

        toll = guesses[(site, type)] = new float[columns.Length];
        var tower = TowerManager.GetTowerAttributes(type)!;
        var pulse = tower.GetAbility(TowerAbilityTypes.DamagePulse) as DamagePulse;
        var targets = (tower.GetAbility(TowerAbilityTypes.Multishot) as Multishot)?.numberOfTargets ?? 1;
        Add(toll, sites[site], tower, ShotsOf(tower, pulse is { useTowerAttributes: true } ? int.MaxValue : targets));
        if (pulse is { useTowerAttributes: false })
        {
            var rate = 1 / pulse.intervalOfPulse;
            Add(toll, sites[site], tower, new(pulse.radiusOfPulse, pulse.damageValue, rate, int.MaxValue));
        }

        return toll;
    }

    private static Fire ShotsOf(TowerAttributes tower, int targets) =>
        new(tower.attackRange, tower.damageValue, tower.rateOfFire, targets);

    private static float LifePerSecond(Column column, TowerAttributes tower, Fire fire)
    {
        var hit = column.Suffers(fire.Damage, tower.damageType);
        if (hit == 0 || (column.Flies && !tower.HasAbility(TowerAbilityTypes.AntiAir)))
            return 0;

        var burn = tower.GetAbility(TowerAbilityTypes.DamageOverTime) as DamageOverTime;
        var slow = tower.GetAbility(TowerAbilityTypes.Slow) as SlowAbility;
        return hit * fire.Rate * (1 + Neighbours * (slow?.slowValue ?? 0))
            + (burn?.burnDamageValue / burn?.burnInterval ?? 0);
    }

    /// <summary>A tower shares its time among the mobs in reach by how long each takes to kill.</summary>
    private void Add(float[] toll, Vector3 site, TowerAttributes tower, Fire fire)
    {
        var rates = Array.ConvertAll(columns, column => LifePerSecond(column, tower, fire));
        var splash = tower.GetAbility(TowerAbilityTypes.AreaDamage) as AreaDamage;
        List<(int Column, Vector3 Place)> inReach = [];
        foreach (var glimpse in glimpses)
        {
            inReach.Clear();
            var life = 0f;
            foreach (var mob in glimpse)
            {
                if (rates[mob.Column] == 0 || Vector3.Distance(mob.Place, site) > fire.Range)
                    continue;
                inReach.Add(mob);
                life += columns[mob.Column].Kind.lifePoints;
            }

            var hit = MathF.Min(fire.Targets, 1 + (inReach.Count - 1) * Survivors);
            foreach (var (column, place) in inReach)
            {
                var seconds = Interval * MathF.Min(1, hit * columns[column].Kind.lifePoints / life);
                toll[column] += rates[column] * seconds * Spread(splash, place, inReach) / columns[column].Life;
            }
        }
    }

    private static float Spread(AreaDamage? splash, Vector3 centre, List<(int Column, Vector3 Place)> crowd)
    {
        if (splash is null)
            return 1;

        var others = -1;
        foreach (var (_, place) in crowd)
            others += Vector3.Distance(place, centre) <= splash.radiusArea ? 1 : 0;
        return 1 + others * Survivors * splash.valueOfDamage;
    }

    private readonly record struct Fire(float Range, float Damage, float Rate, int Targets);
}
