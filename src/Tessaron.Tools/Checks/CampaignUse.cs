using Tessaron.Game.Battlefield.Level;
using Tessaron.Game.Battlefield.Level.Data;
using Tessaron.Game.Battlefield.Mobs.Abilities;
using Tessaron.Game.Battlefield.Mobs.Catalogue;
using Tessaron.Game.Battlefield.Waves;
using Tessaron.Game.Battlefield.WaypointScripts.Conditions;
using Tessaron.Game.Battlefield.WaypointScripts.Events;

namespace Tessaron.Tools.Checks;

/// <summary>What the levels of the campaign put to use: the mobs they send and those that come of them, and their scripts and goals.</summary>
public sealed class CampaignUse
{
    /// <summary>The goals and loss rules that a level can set, by their names in the stored goals.</summary>
    public static readonly string[] Goals =
    [
        nameof(WinController.waves),
        nameof(WinController.sealing),
        nameof(WinController.boss),
        nameof(WinController.survival),
        nameof(WinController.resources),
        nameof(WinController.loseIfNoResourcesLeft),
        nameof(WinController.loseIfTimeIsUp),
    ];

    public HashSet<MobTypes> Mobs { get; } = [];

    public HashSet<MobAbilityTypes> Abilities { get; } = [];

    public HashSet<string> GoalsSet { get; } = [];

    public HashSet<TDEventType> Events { get; } = [];

    public HashSet<ConditionType> Conditions { get; } = [];

    /// <summary>Adds what one level's stored data holds.</summary>
    public void Add(LocationData level)
    {
        foreach (var wave in level.waveArray ?? [])
            Send(wave);

        foreach (var waypoint in level.waypointArray ?? [])
        {
            foreach (var selector in waypoint.trackSelectorArray ?? [])
                selector.conditionList.ForEach(Test);
            foreach (var selector in waypoint.eventSelectorArray ?? [])
            {
                selector.conditionList.ForEach(Test);
                if (selector.tdEvent is not { } tdEvent)
                    continue;
                Events.Add(tdEvent.eventType);
                if (tdEvent is SpawnWaveTDEvent summons)
                    Send(summons.wave);
            }
        }

        if (level.winController is { } goals)
            GoalsSet.UnionWith(GoalsOf(goals));
    }

    /// <summary>Follows the mobs that the sent ones release or summon, and gathers the abilities of them all.</summary>
    public void Close()
    {
        var open = new Queue<MobTypes>(Mobs);
        while (open.TryDequeue(out var type))
        {
            foreach (var ability in MobManager.GetMobAttributes(type)?.GetAbilities() ?? [])
            {
                Abilities.Add(ability.Type);
                if (ability is SpawnAttacker spawner && Mobs.Add(spawner.mobType))
                    open.Enqueue(spawner.mobType);
            }
        }
    }

    private static IEnumerable<string> GoalsOf(WinController goals)
    {
        bool[] set =
        [
            goals.waves,
            goals.sealing,
            goals.boss,
            goals.survival,
            goals.resources,
            goals.loseIfNoResourcesLeft,
            goals.loseIfTimeIsUp,
        ];
        return Goals.Where((_, index) => set[index]);
    }

    private void Send(Wave wave)
    {
        foreach (var spawn in wave.Spawns)
        {
            foreach (var pair in spawn.mobSetArray ?? [])
            {
                if (pair.count > 0 && spawn.repeat > 0)
                    Mobs.Add(pair.mobType);
            }
        }
    }

    private void Test(Condition condition) => Conditions.Add(condition.conditionType);
}
