/*
 * Checks which mobs, abilities, events, conditions and goals CampaignUse reports for a level. The
 * test loads a small mob catalogue, builds a level in memory, passes it to Add, calls Close and
 * only then reads the results.
 */
using Tessaron.Tools.Checks;

namespace Tessaron.Game.Tests.Battlefield;

public sealed class CampaignUseTests
{
    /// <summary>
    /// Forms a chain: the warlord summons goblins and a goblin brings a bat, so those two count
    /// though no wave names them.
    /// </summary>
    private const string Catalogue = """
        <mobs>
          <mob type="GoblinWarlord"><abilities>
            <ability type="Boss" />
            <ability type="Summon"><attributes mobType="Goblin" numberOfSpawn="2" conditionType="Cooldown" /></ability>
          </abilities></mob>
          <mob type="Goblin"><abilities>
            <ability type="SpawnAttacker"><attributes mobType="Bat" numberOfSpawn="1" /></ability>
          </abilities></mob>
          <mob type="Bat"><abilities><ability type="Flying" /></abilities></mob>
          <mob type="Lizard"><abilities><ability type="Swimming" /></abilities></mob>
          <mob type="FallenTreant"><abilities><ability type="Regeneration" /></abilities></mob>
        </mobs>
        """;

    [Fact]
    public void MobsCountWhenAWaveOrAnotherMobBringsThemAndScriptsAndGoalsWhenALevelHoldsThem() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start(("Properties/mobs.xml", Catalogue));
            MobManager.Load();
            // This wave hangs on a waypoint's event and is not in waveArray, so the treant counts
            // only if events are searched for waves.
            var summons = new SpawnWaveTDEvent { wave = Sending(MobTypes.FallenTreant, 1) };
            var level = new LocationData
            {
                waveArray = [Sending(MobTypes.GoblinWarlord, 1), Sending(MobTypes.Lizard, 0)],
                waypointArray =
                [
                    new WaypointData(0, 0, 0)
                    {
                        trackSelectorArray = [new TrackSelector { conditionList = [new RandomCondition()] }],
                        eventSelectorArray =
                        [
                            new EventSelector { tdEvent = summons, conditionList = [new FlyCondition()] },
                        ],
                    },
                ],
                winController = new WinController { boss = true, loseIfTimeIsUp = true },
            };

            var use = new CampaignUse();
            use.Add(level);
            use.Close();
            // The order is free here, but strict makes an extra entry, such as the lizard, fail as
            // a missing one does.
            Assert.Equivalent(
                new[] { MobTypes.GoblinWarlord, MobTypes.Goblin, MobTypes.Bat, MobTypes.FallenTreant },
                use.Mobs,
                strict: true
            );
            Assert.Equivalent(
                new[]
                {
                    MobAbilityTypes.Boss,
                    MobAbilityTypes.Summon,
                    MobAbilityTypes.SpawnAttacker,
                    MobAbilityTypes.Flying,
                    MobAbilityTypes.Regeneration,
                },
                use.Abilities,
                strict: true
            );
            Assert.Equal([TDEventType.SpawnWave], use.Events);
            // One condition sits on a track selector and the other on an event selector, so both
            // kinds must be searched.
            Assert.Equal([ConditionType.RandomCondition, ConditionType.FlyCondition], use.Conditions);
            // Goals are reported by the names of the WinController members that are set.
            Assert.Equal(["boss", "loseIfTimeIsUp"], use.GoalsSet);
        });

    /// <summary>
    /// A count of 0 still makes an entry in the wave, which is how the test lists a mob that is
    /// never sent.
    /// </summary>
    private static Wave Sending(MobTypes type, int count) =>
        new() { spawnArray = [new Spawn { mobSetArray = [new SpawnPair(type, count)] }] };
}
