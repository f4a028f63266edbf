/*
 * Tests the mob definitions from file to battlefield. The first test feeds MobManager a faulty
 * file and checks how much of it survives, the second compares the shipped file with the enums and
 * sends each definition through XML and back, and the third has every kind walk, swim and die in a
 * battle. MobManager serves the definitions in all of them, so each test sets up its own game or
 * battle inside Fresh.Run.
 */
using Tessaron.Game.Battlefield.Mobs;
using Tessaron.Game.Battlefield.Mobs.Abilities;
using Tessaron.Game.Battlefield.Mobs.Catalogue;
using Tessaron.Game.Battlefield.Paths;
using Tessaron.Game.Core.Files;
using Tessaron.Game.Player.Levels;

namespace Tessaron.Game.Tests.Battlefield;

public sealed class MobCatalogueTests
{
    /// <summary>
    /// Sound figures that differ from the defaults seen below, so a mob that was not read can be
    /// told apart: its life points are 100 and not 7.5.
    /// </summary>
    private const string Figures =
        "<attributes lifePoints='7.5' loot='3' armorType='Armored' armorValue='2' movingSpeed='0.5'/>";

    [Fact]
    public void A_fault_loses_only_what_comes_after_it() =>
        Fresh.Run(() =>
        {
            // Faults act at several depths. One inside an ability costs the rest of that ability,
            // the second Freezer costs the Flying after it, the bad loot costs the Bat its speed,
            // and the second Bat costs the Lich after it. The ability of type 99 is passed over,
            // and what follows it is still read.
            using var game = TestGame
                .Start(
                    (
                        "Properties/mobs.xml",
                        $"""
                        <mobs>
                          <mob type='5'>{Figures}<abilities>
                            <ability type='99'/>
                            <ability type='Summon'><attributes mobType='Bat' numberOfSpawn='2' numberOfUses='4'/></ability>
                            <ability type='SpawnObject'><attributes spawnChance_0='50' spawnChance_2='10'/></ability>
                            <ability type='Freezer'/>
                            <ability type='Freezer'/>
                            <ability type='Flying'/>
                          </abilities></mob>
                          <mob type='Bat'><attributes lifePoints='9' loot='many' movingSpeed='3'/></mob>
                          <mob type='Bat'>{Figures}</mob>
                          <mob type='Lich'>{Figures}</mob>
                        </mobs>
                        """
                    )
                )
                .Expect("conditionType", "Freezer twice", "loot", "Bat is defined twice");

            var warlord = MobManager.GetMobAttributes(MobTypes.GoblinWarlord)!;
            Assert.Equal(
                [MobAbilityTypes.Summon, MobAbilityTypes.SpawnObject, MobAbilityTypes.Freezer],
                warlord.GetAbilityTypes()
            );
            // Summon has its 2 spawns but not its 4 uses, because reading stopped at conditionType
            // in between. SpawnObject has one entry only: chances are numbered, and with number 1
            // absent, number 2 is not reached.
            Assert.True(
                warlord.GetAbilities()
                    is [
                        Summon { numberOfSpawns: 2, numberOfUses: 0 },
                        SpawnObjectAbility { AbilityProp: [{ decayTime: -1 }] },
                        Freezer { numberOfTargets: 1 },
                    ]
            );
            Assert.True(MobManager.GetMobAttributes(MobTypes.Bat) is { lifePoints: 9, loot: 100, movingSpeed: 1 });
            Assert.Equal(100, MobManager.GetMobAttributes(MobTypes.Lich)!.lifePoints);
            // The kinds read from the file lead in its order, ahead of Goblin, which it does not
            // define.
            Assert.Equal([MobTypes.GoblinWarlord, MobTypes.Bat, MobTypes.Goblin], MobManager.GetMobTypes()[..3]);
        });

    [Fact]
    public void The_shipped_mobs_are_all_defined_use_every_ability_and_survive_being_written() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            var kinds = MobManager.GetAllMobTypes();
            var file = Properties.LoadFromXml(MobManager.PROPS_FILE_NAME)!;
            Assert.Equal(kinds.Length, file.SelectNodes("mob")!.Count);
            // Nothing removes duplicates here, so a kind listed under two regions fails just as
            // one listed under none does.
            Assert.Equal(kinds, Enum.GetValues<RegionTypes>().SelectMany(MobManager.GetMobTypes).Order());

            var definitions = kinds.Select(kind => MobManager.GetMobAttributes(kind)!).ToList();
            Assert.Equal(
                Enum.GetValues<MobAbilityTypes>(),
                definitions.SelectMany(mob => mob.GetAbilityTypes()).Distinct().Order()
            );
            foreach (var definition in definitions)
            {
                // The new node goes into the loaded document, so the count of mob nodes above has
                // to come first.
                var (written, copy) = (file.AddChildNode("mob")!, new MobAttributes());
                definition.WriteToXml(written);
                copy.ReadFromXML(written);
                Assert.Equivalent(definition, copy, strict: true);
                // Abilities come from a method, which a comparison of members does not call, so
                // they need a check of their own.
                Assert.Equivalent(definition.GetAbilities(), copy.GetAbilities(), strict: true);
            }
        });

    [Fact]
    public void Every_shipped_mob_walks_swims_dies_and_returns_to_its_pool() =>
        Fresh.Run(() =>
        {
            using var battle = new Battle();
            var kinds = MobManager.GetAllMobTypes();
            var mobs = battle.Parade(kinds);
            Assert.Equal(kinds, mobs.Select(mob => mob.type));

            // The tracks change under mobs that are already on their way, all but the first pair.
            // The seconds that follow give them time to reach water.
            foreach (var track in battle.Field.trackPairList[1..])
                track.TrackType = TrackType.Water;
            battle.Seconds(7);
            Assert.All(
                mobs.Where(mob => mob is not IceQueen),
                mob => Assert.Equal(TrackType.Water, mob.currentTrackType)
            );

            // The level must not end, which would stop the clock under the death clips.
            battle.Level.isStarted = false;
            mobs.ForEach(battle.Kill);
            battle.Game.Frames(2);
            // A killed mob's object stays active at first. Its return shows only when it turns
            // inactive, so the run goes on until the last one has.
            Assert.All(mobs, mob => Assert.True(mob.Owner.IsActive));
            battle.Game.RunUntil(() => !mobs.Exists(mob => mob.Owner.IsActive));
        });
}
