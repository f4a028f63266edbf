/*
 * Plays short scripted battles and checks how mobs take damage, change speed, carry buffs and
 * auras, summon, die and drop things. Each test runs inside Fresh.Run and builds a Battle, whose
 * FixtureLevel.Kind entries give a mob type the abilities under test. Parade or Begin then puts
 * the mobs on the road, Frames or Seconds lets game time pass, and the asserts read the mobs,
 * towers and waves directly. The waiting times are part of the tests: they are set just before or
 * just after a duration, interval or cooldown named in the same test. Expected values start from
 * the fixture's figures, such as a goblin with 100 health and a speed of 1.
 */
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Timing;
using Tessaron.Game.Battlefield.Mobs;
using Tessaron.Game.Battlefield.Mobs.Buffs;
using Tessaron.Game.Battlefield.Mobs.Catalogue;
using Tessaron.Game.Battlefield.Paths;
using Tessaron.Game.Battlefield.Sites;
using Tessaron.Game.Combat;
using Tessaron.Game.Combat.Towers;
using Tessaron.Game.Combat.Towers.Catalogue;
using Tessaron.Game.Core.Pools;
using Tessaron.Game.Player.Gems;

namespace Tessaron.Game.Tests.Battlefield;

public sealed class MobTests
{
    [Fact]
    public void A_hit_is_weighed_lessened_by_armour_and_ignored_by_the_immune() =>
        Fresh.Run(() =>
        {
            using var battle = new Battle(FixtureLevel.Kind(MobTypes.Shadow, "Immunity pierceImmune='true'"));
            var shadow = battle.Parade(MobTypes.Shadow)[0];
            shadow.Armor = 4;

            // The immunity cancels the pierce hit whatever its size. The magic hit of 1 is smaller
            // than the armour of 4, and must cost nothing rather than heal the mob by the
            // difference.
            shadow.ReceiveDamage(50, DamageTypes.Pierce);
            shadow.ReceiveDamage(1, DamageTypes.Magic);
            Assert.Equal(100, shadow.Health);

            shadow.ReceiveDamage(50, DamageTypes.Magic);
            // Armour is taken off after the type multiplier: 100 - (50 * multiplier - 4) is the
            // same as 104 - 50 * multiplier.
            Assert.Equal(
                104 - 50 * DamageManager.GetDamageMultiplier(DamageTypes.Magic, ArmorTypes.Unarmored),
                shadow.Health
            );
        });

    // A mob whose clip has settled is passed over by the frames until something that the clip choice reads changes.
    [Fact]
    public void A_settled_mob_shows_at_once_that_it_stands_or_runs_again() =>
        Fresh.Run(() =>
        {
            using var battle = new Battle();
            var goblin = battle.Parade(MobTypes.Goblin)[0];
            // Two seconds let the run clip settle, which is the state from which the later changes
            // have to wake the mob.
            battle.Seconds(2);
            Assert.Equal((true, false), (goblin.animation!.IsPlaying(goblin.animationRun), IsIdle(goblin)));

            goblin.SpeedRate = 0;
            battle.Game.Frames();
            Assert.True(IsIdle(goblin));
            // Idle must start at once, but the run clip is only required to be gone a second
            // later.
            battle.Seconds(1);
            Assert.False(goblin.animation.IsPlaying(goblin.animationRun));

            goblin.SpeedRate = 1;
            battle.Game.Frames();
            Assert.True(goblin.animation.IsPlaying(goblin.animationRun));

            static bool IsIdle(Mob mob) => mob.animation!.IsPlaying(mob.animationIdle);
        });

    [Fact]
    public void No_mix_of_slows_and_auras_leaves_a_mob_faster_than_it_began() =>
        Fresh.Run(() =>
        {
            using var battle = new Battle(FixtureLevel.Kind(MobTypes.Berserker, "SpeedAura value='0.5' radius='9'"));
            var goblin = battle.Parade(MobTypes.Goblin)[0];
            // A slow of 1.5 on a speed of 1 would give -0.5, so the speed stops at 0. When the
            // slow ends the mob must be back at 1, not at the 1.5 that handing back the full slow
            // would give.
            new SlowBuff(1.5f, 1).Attach(goblin);
            Assert.Equal(0, goblin.Speed);
            battle.Seconds(1.1f);
            Assert.Equal(1, goblin.Speed, 0.0001f);

            // The aura ends while the slow holds more than the mob's own speed.
            var mobs = battle.Parade(MobTypes.Goblin, MobTypes.Berserker);
            // The aura adds 0.5 to the goblin's 1, while the berserker that carries it stays at 1.
            battle.Game.Frames(2);
            Assert.Equal((1.5f, 1f), (mobs[0].Speed, mobs[1].Speed));
            // With the aura the goblin would keep 1.5 - 1.2 = 0.3. Once the berserker dies, 1 -
            // 1.2 falls below zero and the speed is held at 0. The slow runs out between the two
            // waits, at 1 second of their 1.1, and exactly the mob's own speed of 1 must return.
            new SlowBuff(1.2f, 1).Attach(mobs[0]);
            battle.Kill(mobs[1]);
            battle.Seconds(0.5f);
            Assert.Equal(0, mobs[0].Speed);
            battle.Seconds(0.6f);
            Assert.Equal(1, mobs[0].Speed, 0.0001f);
        });

    [Fact]
    public void Timed_buffs_burn_freeze_and_heal() =>
        Fresh.Run(() =>
        {
            using var battle = new Battle(
                FixtureLevel.Kind(MobTypes.Troll, "Regeneration regeneratedLife='10' interval='2'")
            );
            var mobs = battle.Parade(MobTypes.Goblin, MobTypes.Bat, MobTypes.Troll);
            var frozenAt = mobs[1].Transform.Position;
            // Three burns of 5 take the goblin from 100 to 85, and the buff must have removed
            // itself by the time of the check.
            new BurningBuff(5, 1, 3).Attach(mobs[0]);
            new FreezingBuff(5).Attach(mobs[1]);
            // This stops just short of the five seconds of freezing, so the bat must not have
            // moved yet. The next wait carries it past the end.
            battle.Seconds(4.9f);
            Assert.Equal((85f, false), (mobs[0].Health, mobs[0].HasBuff(BuffTypes.Burning)));
            Assert.Equal(frozenAt, mobs[1].Transform.Position);

            // The healing has been due all along, and the next takes its full interval.
            mobs[2].ReceiveDamage(30);
            // The hit leaves the troll at 70 and one healing of 10 makes 80. A second healing
            // within this second, against the interval of 2, would show as 90.
            battle.Seconds(1);
            Assert.Equal(80, mobs[2].Health);
            Assert.NotEqual(frozenAt, mobs[1].Transform.Position);
        });

    [Fact]
    public void The_stronger_armour_aura_wins_and_the_weaker_takes_over_when_it_ends() =>
        Fresh.Run(() =>
        {
            using var battle = new Battle(
                FixtureLevel.Kind(MobTypes.Dryad, "ArmorAura value='2' radius='3'"),
                FixtureLevel.Kind(MobTypes.BlackKnight, "ArmorAura value='5' radius='3'")
            );
            var mobs = battle.Parade(MobTypes.Goblin, MobTypes.Dryad, MobTypes.BlackKnight);
            battle.Game.Frames(2);
            // Auras do not add up, or the goblin would have 7. Nor does a carrier profit from its
            // own: the dryad has 5 from the knight, and the knight only 2 from the dryad.
            Assert.Equal([5f, 5f, 2f], mobs.Select(mob => mob.Armor));

            battle.Kill(mobs[2]);
            battle.Game.Frames(3);
            // The goblin falls back to the dryad's 2 rather than to nothing, while the dryad, now
            // without any other carrier near, drops to 0.
            Assert.Equal((2f, 0f), (mobs[0].Armor, mobs[1].Armor));
        });

    [Fact]
    public void A_shield_rises_after_the_first_hit_and_is_spent() =>
        Fresh.Run(() =>
        {
            using var battle = new Battle(
                FixtureLevel.Kind(
                    MobTypes.NordShaman,
                    "ShieldOnTarget radius='3' numberOfUses='1' duration='2' cooldownOfUse='1'"
                )
            );
            var goblin = battle.Parade(MobTypes.Goblin, MobTypes.NordShaman)[0];
            // In the first round one hit lands, 100 to 90, and raises the shield that stops the
            // second. By the next round that shield has run out and its single use is spent, so
            // both hits land: 90 - 10 - 10 = 70.
            foreach (var expected in new[] { 90f, 70f })
            {
                // Longer than the shield's duration of 2, so that no shield from the round before
                // is still up.
                battle.Seconds(2.2f);
                goblin.ReceiveDamage(10);
                goblin.ReceiveDamage(10);
                Assert.Equal(expected, goblin.Health);
            }

            // A shield that ends on a doomed mob leaves it as untouchable as its doom made it.
            goblin = battle.Parade(MobTypes.Goblin, MobTypes.NordShaman)[0];
            // The shaman needs a moment in battle before the hit, so that the hit raises a shield
            // which is still running when the goblin is doomed.
            battle.Game.Frames(2);
            goblin.ReceiveDamage(10);
            goblin.Die(giveLoot: false, delay: 5);
            // Past the shield's 2 seconds but well within the doom's 5. If the ending shield
            // cleared the invulnerability, the huge hit below would kill the goblin early.
            battle.Seconds(2.5f);
            goblin.ReceiveDamage(float.MaxValue);
            Assert.Equal((true, false), (goblin.isInvulnerable, goblin.IsDead));
        });

    [Fact]
    public void Summons_appear_ahead_on_different_lanes_and_count_towards_the_wave() =>
        Fresh.Run(() =>
        {
            using var battle = new Battle(
                FixtureLevel.Kind(
                    MobTypes.Necromancer,
                    "Summon mobType='Bat' numberOfSpawn='5' conditionType='Attacked' numberOfUses='2' cooldownOfUse='3'"
                )
            );
            var summoner = battle.Parade(MobTypes.Necromancer)[0];
            // A hit of 0 still counts as an attack and sets off the summons. The second one falls
            // within the cooldown of 3 and must bring nothing.
            summoner.ReceiveDamage(0);
            summoner.ReceiveDamage(0);
            var bats = battle.Mobs[1..];
            // The first four bats fill the four lanes, in whatever order. The check below adds
            // that the first shares the summoner's lane and that the fifth comes round to it
            // again.
            Assert.Equal([0, 1, 2, 3], bats[..4].Select(bat => bat.subtrackIndex).Order());
            Assert.Equal(
                [summoner.subtrackIndex, summoner.subtrackIndex],
                [bats[0].subtrackIndex, bats[4].subtrackIndex]
            );
            Assert.All(bats, bat => Assert.Equal(summoner.Transform.Position.X + 2, bat.Transform.Position.X, 0.01f));

            // Near the end of its lane, the summons go on to the next track.
            battle.Seconds(3.1f);
            summoner.ReceiveDamage(0);
            Assert.Equal(8.5f, battle.Mobs[^1].Transform.Position.X, 0.01f);
            // The cooldown is over again, but both uses are spent, so this last hit adds nobody: 1
            // summoner + 5 + 5 bats = 11, on the field as well as in the wave's count.
            battle.Seconds(3.1f);
            summoner.ReceiveDamage(0);
            Assert.Equal((11, 11), (battle.Mobs.Count, battle.Waves.spawnedWaveList[0].mobsCount));
        });

    [Fact]
    public void Death_spawns_take_the_type_of_their_track_not_that_of_their_last_life() =>
        Fresh.Run(() =>
        {
            using var battle = new Battle(
                FixtureLevel.Kind(MobTypes.Goblinship, "Swimming", "SpawnAttacker mobType='Goblin' numberOfSpawn='2'")
            );
            battle.Begin(
                FixtureLevel.Lane + "water sea=8,11 mid\nwin waves\nwave\nfrom sea 1 Goblinship\nfrom in 1 Goblinship"
            );
            // The list is kept from before the first kill, because the second ship is needed
            // later, when it no longer stands at index 1 of the battle's mobs.
            var ships = battle.Mobs;
            battle.Kill(ships[0]);
            // The surviving ship now comes first, so everything after it is the crew of the sunken
            // one.
            var crew = battle.Mobs[1..];
            Assert.Equal([TrackType.Water, TrackType.Water], crew.Select(mob => mob.currentTrackType));

            crew.ForEach(battle.Kill);
            // Gives the dead goblins time to go back to the pool, from which the second ship's
            // crew is then taken.
            battle.Seconds(2);
            battle.Kill(ships[1]);
            // The sets must hold the very same objects. Only then does the check below prove that
            // a reused goblin drops its old water track, its lost health and its death.
            Assert.Equal(crew.ToHashSet(), battle.Mobs.ToHashSet());
            Assert.All(
                crew,
                mob => Assert.Equal((TrackType.Ground, 100f, false), (mob.currentTrackType, mob.Health, mob.IsDead))
            );
        });

    [Fact]
    public void A_doomed_mob_costs_no_life_and_is_counted_out_once_even_if_its_road_ends_first() =>
        Fresh.Run(() =>
        {
            using var battle = new Battle();
            var goblin = battle.Parade(MobTypes.Goblin, MobTypes.Bat)[0];
            // The frozen bat stays on the field and keeps the wave's count at 1. Counting the
            // goblin out twice would therefore show as 0.
            new FreezingBuff(99).Attach(battle.Mobs[1]);
            goblin.Die(giveLoot: true, delay: 20);
            // The goblin walks off its road well before the doom of 20 seconds falls due, and 25
            // seconds cover both events. A level health of 20 means that no life was lost.
            battle.Seconds(25);
            Assert.Equal((20, 1), (battle.Level.Health, battle.Waves.spawnedWaveList[0].mobsCount));
        });

    [Fact]
    public void Freezers_and_inhibitors_work_on_towers() =>
        Fresh.Run(() =>
        {
            using var battle = new Battle(
                FixtureLevel.Kind(
                    MobTypes.Warlock,
                    "Inhibitor value='0.5' radius='2'",
                    "Freezer numberOfTargets='1' interval='30' effectType='IceBlock'"
                )
            );
            var warlock = battle.Parade(MobTypes.Warlock)[0];
            (warlock.SpeedRate, warlock.isInvulnerable) = (0, true);
            // The halted warlock has the first tower within its inhibitor's radius of 2 and the
            // second far outside it.
            BaseTower[] towers = [TowerAt(new(4, 0, 7.2f)), TowerAt(new(12, 0, 8))];

            // The first freeze does not wait for the full interval of 30: it comes between 9.5 and
            // 10.5 seconds. With one target allowed, exactly one tower may be frozen then, and
            // either of them will do.
            battle.Seconds(9.5f);
            Assert.Equal([true, false], towers.Select(tower => tower.HasBuff(TowerBuffTypes.RateOfFire)));
            Assert.DoesNotContain(towers, tower => tower.isFrozen);
            battle.Seconds(1);
            Assert.Single(towers, tower => tower.isFrozen);

            static BaseTower TowerAt(Vector3 position)
            {
                var tower = PoolManager.Spawn(TowerTypes.ArrowTower1, null)!;
                tower.Transform.Position = position;
                return tower;
            }
        });

    [Fact]
    public void The_ice_queen_sits_until_she_is_badly_hurt_then_ends_the_waves_and_leaves_her_throne_behind() =>
        Fresh.Run(() =>
        {
            using var battle = new Battle(FixtureLevel.Kind(MobTypes.IceQueen, "Boss"));
            var queen = (IceQueen)
                battle.Begin(FixtureLevel.Lane + "win boss\nwave endless\nfrom in 1 IceQueen 50 Bat every 5").Mobs[0];
            var seat = queen.Transform.Position;
            // 66 damage must leave her seated, and the 2 that follow must rouse her, so the two
            // hits close in on her threshold from both sides.
            queen.ReceiveDamage(66);
            battle.Seconds(2);
            Assert.Equal(seat, queen.Transform.Position);

            queen.ReceiveDamage(2);
            battle.Seconds(2);
            // The 50 bats still to come are struck from the wave, which leaves the queen as the
            // one mob that it counts.
            Assert.Equal((true, 1), (battle.Waves.NoMobsLeft(), battle.Waves.spawnedWaveList[0].mobsCount));
            Assert.Equal(seat.X + 2, queen.Transform.Position.X, 0.1f);
            Assert.Equal(seat.X, queen.throneTransform!.Position.X, 0.001f);

            // Without a jump to play she simply walks off, and her throne still stays where it stood.
            queen = (IceQueen)
                battle.Begin(FixtureLevel.Lane + "win boss\nwave endless\nfrom in 1 IceQueen 50 Bat every 5").Mobs[0];
            // Taking the clip away after she has spawned forces the branch without a jump, and a
            // single hit of 68 passes the threshold at once.
            queen.animationJumpOffTheThrone = null;
            queen.ReceiveDamage(68);
            battle.Seconds(2);
            Assert.Equal(seat.X, queen.throneTransform!.Position.X, 0.001f);
        });

    [Fact]
    public void A_dropped_gem_pays_once_and_an_ignored_one_decays() =>
        Fresh.Run(() =>
        {
            using var battle = new Battle(
                FixtureLevel.Kind(MobTypes.Ent, "SpawnObject spawnChance_0='100' decayTime_0='2' templateName_0='Gem'")
            );
            // The bat is left alive, so the battle still has a mob in it while the gems lie on the
            // ground.
            var mobs = battle.Parade(MobTypes.Ent, MobTypes.Ent, MobTypes.Bat);
            mobs[..2].ForEach(battle.Kill);
            battle.Seconds(1);
            // The gem total is read after the kills, so that the difference below comes from the
            // press and release alone.
            var (drops, gems) = (Scene.FindAll<SpawnObject>(), Monetization.TotalGems);
            drops[0].OnPress(true);
            drops[0].OnPress(false);
            Assert.Equal(gems + 1, Monetization.TotalGems);

            // 2.5 seconds after the deaths the ignored gem is still there despite its decay time
            // of 2, so the decay is not complete by then. Only after the longer wait must it be
            // gone.
            battle.Seconds(1.5f);
            Assert.Equal([true, false], drops.Select(drop => drop.IsDestroyed));
            battle.Seconds(5);
            Assert.True(drops[1].IsDestroyed);
        });

    [Fact]
    public void A_crowd_walks_without_making_garbage() =>
        Fresh.Run(() =>
        {
            // The radius of 30 reaches along the whole crowd, so the measured steps include the
            // work of the aura as well as the walking.
            using var battle = new Battle(FixtureLevel.Kind(MobTypes.Dryad, "ArmorAura value='2' radius='30'"));
            battle.Begin(FixtureLevel.Lane + "win waves\nwave\nfrom in 1 Dryad 99 Goblin every 0");
            // Spawning the hundred mobs and other first-time work allocates memory, and has to be
            // over before the measuring starts.
            battle.Seconds(4.5f);

            var before = GC.GetAllocatedBytesForCurrentThread();
            // The runtime is advanced directly, which keeps the battle helpers out of the
            // measurement. The total is divided by these 100 steps, so the limit is an average of
            // 100 bytes a step, or 1 byte a mob.
            for (var i = 0; i < 100; i++)
                battle.Game.Runtime.Advance(Time.StepLength);

            // Far less than one object for each mob, let alone for each of their steps.
            Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 100, 0, 100);
        });
}
