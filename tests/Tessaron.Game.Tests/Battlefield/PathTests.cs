/*
 * Checks how tracks lie, how mobs choose among them and what happens to a mob on arriving at a
 * waypoint. Most tests write a small level as text, usually by adding rules to the shared lane,
 * let a battle play it for a set time, and then judge by a mob's position which way it went.
 * Others read the counts, gold and health that the rules should have changed. The last test skips
 * the text and hands damaged data straight to a Location. Mobs walk about one unit a second here,
 * so the waiting times follow from the distances in the level.
 */
using Tessaron.Engine.Scenes;
using Tessaron.Game.Battlefield.Level;
using Tessaron.Game.Battlefield.Level.Data;
using Tessaron.Game.Battlefield.Mobs;
using Tessaron.Game.Battlefield.Mobs.Catalogue;
using Tessaron.Game.Battlefield.Paths;
using Tessaron.Game.Battlefield.WaypointScripts.Conditions;
using Tessaron.Game.Core.Files;

namespace Tessaron.Game.Tests.Battlefield;

public sealed class PathTests
{
    /// <summary>
    /// Starting with no gold means that any gold found later was earned in the battle, such as a
    /// wave's bounty.
    /// </summary>
    private const string Lane = FixtureLevel.Lane + "win waves\ngold 0\n";
    /// <summary>
    /// Adds a detour over a waypoint at depth 9, together with what the conditions ask about: a
    /// timer for overtime, a sealed rune and a mine that nobody occupies.
    /// </summary>
    private const string Fork =
        Lane
        + "road mid side=10,9 gate\ntimer 7.5\nsealing rune 5,9 seals side cost 1 sealed\nfield mine 5,3 cost 1 pays 0 every 9\n";

    [Fact]
    public void Lanes_lie_beside_the_centre_line_and_stop_short_of_the_waypoints()
    {
        var (south, north) = (new Waypoint(), new Waypoint(new Vector3(0, 0, 3)));
        var (there, back) = (new Track(south, north, null), new Track(north, south, null));

        // Lane 0 keeps to the same hand of whoever walks it, so its offset of 0.3 changes sign on
        // the way back. Between waypoints at 0 and 3 it runs from 0.5 to 2.5, half a unit short at
        // either end.
        Assert.True(there.LaneStart(0).IsNear(new Vector3(-0.3f, 0, 0.5f)));
        Assert.True(there.LaneEnd(0).IsNear(new Vector3(-0.3f, 0, 2.5f)));
        Assert.True(back.LaneStart(0).IsNear(new Vector3(0.3f, 0, 2.5f)));
    }

    [Fact]
    public void Conditions_choose_who_takes_a_fork() =>
        Fresh.Run(() =>
        {
            using var battle = new Battle();
            (string Condition, string Sideways)[] cases =
            [
                ("swims", "Lizard"),
                ("flies", "WillOWisp"),
                ("boss", "Lich"),
                ("not is Goblin and not boss", "Lizard WillOWisp"),
                ("visit 1 of 2", "Goblin WillOWisp"),
                ("visit 2", "Lizard"),
                ("wave 2", "Lich"),
                ("wave 1 of 2 and swims", "Lizard"),
                ("overtime", "Lich"),
                ("sealed rune and flies", "WillOWisp"),
                ("occupied mine", ""),
                ("chance 1 and boss", "Lich"),
            ];
            // The order of arrival decides the visit cases: Goblin, Lizard and WillOWisp come
            // first and the Lich fourth. So "visit 1 of 2" takes the first and third, while "visit
            // 2" takes the second alone. The Lich sets out later, in the second wave, and is the
            // only one to reach the fork in overtime.
            foreach (var (condition, sideways) in cases)
            {
                battle.Begin(
                    Fork
                        + $"at mid go side if {condition}\nwave\nfrom in 1 Goblin 1 Lizard 1 WillOWisp\nwave after 2\nfrom in 1 Lich"
                );
                battle.Seconds(10.5f);
                // The straight road runs at depth 6 with its lanes close beside it, so a mob
                // beyond 6.5 must have turned off towards the detour at 9.
                var turned = battle.Mobs.Where(mob => mob.Transform.Position.Z > 6.5f).Select(mob => mob.type);
                // The condition stands on both sides only so that a failure names the case it
                // belongs to.
                Assert.Equal((condition, sideways), (condition, string.Join(' ', turned)));
            }
        });

    [Fact]
    public void A_spawn_chooses_the_track_of_a_new_mob_by_the_wave_that_it_enters_with() =>
        Fresh.Run(() =>
        {
            using var battle = new Battle().Begin(
                Lane
                    + "road in up=3,9 8,9 mid\nat in go up if wave 2\nwave\nfrom in 1 Goblin\nwave after 99\nfrom in 1 Goblin"
            );
            battle.Game.Frames();
            // Brings on the second wave without its wait of 99 seconds, while the first goblin is
            // still walking.
            battle.Waves.SummonNextWave();
            battle.Seconds(2);
            // The first goblin keeps to the road at depth 6. The second has had two seconds to
            // climb from 6 towards 9 and is near 8.
            Assert.Equal([6, 8], battle.Mobs.Select(mob => MathF.Round(mob.Transform.Position.Z)));
        });

    [Fact]
    public void Events_act_on_the_mob_that_arrives() =>
        Fresh.Run(() =>
        {
            using var battle = new Battle();
            // The bounty of 7 tells whether the first wave was counted as finished, and the second
            // wave is too far off to interfere.
            const string OneGoblin = "wave bounty 7\nfrom in 1 Goblin\nwave after 99\nfrom in 1 Bat\n";
            // Starts a new battle with the given rules and returns its goblin after 4.5 seconds,
            // when it has walked its first lane and the rules at the waypoint have acted on it.
            Mob Arrive(string rules)
            {
                var mob = battle.Begin(Lane + OneGoblin + rules).Mobs[0];
                battle.Seconds(4.5f);
                return mob;
            }

            var mob = Arrive("at mid hurt\nat mid health 0.25");
            // One life of 20 is lost although the mob walks on, and 0.25 sets its health to that
            // share of 100.
            Assert.Equal((19, 25f, true), (battle.Level.Health, mob.Health, mob.IsInBattle));

            // Removed while it still counts: the wave must end all the same.
            mob = Arrive("at mid remove");
            Assert.Equal(
                (20, 7, 0, false),
                (battle.Level.Health, battle.Level.gold, battle.Mobs.Count, mob.Owner.IsActive)
            );

            mob = Arrive("road far=8,10 pit=14,10\nat mid teleport far\nat far escape");
            // Escaping costs no life and still completes the wave, hence the bounty. The depth
            // near 10 shows that the mob was moved to the far waypoint and not merely let go.
            Assert.Equal((20, 7, true), (battle.Level.Health, battle.Level.gold, mob.isInvulnerable));
            Assert.InRange(mob.Transform.Position.Z, 9.6f, 10.4f);

            mob = Arrive("at mid summon help if is Goblin\nextra help\nfrom in 3 Bat every 2");
            battle.Seconds(2);
            // The summoner waits at the end of its lane, just before the waypoint at 8, while its
            // helpers appear.
            Assert.InRange(mob.Transform.Position.X, 7.3f, 7.6f);
            battle.Kill(mob);
            battle.Seconds(2);
            // Two of the three bats were out when the summoner died. The third never comes and
            // must also leave the wave's count, or the wave could not end.
            Assert.Equal((2, 2), (battle.Mobs.Count, battle.Waves.spawnedWaveList[0].mobsCount));

            // Called help, unlike summoned help, does not depend on the caller: all three bats are
            // counted at once and still arrive after its death.
            mob = Arrive("at mid call help if is Goblin\nextra help\nfrom in 3 Bat every 2");
            battle.Kill(mob);
            Assert.Equal(3, battle.Waves.spawnedWaveList[0].mobsCount);
            battle.Seconds(4);
            Assert.Equal(3, battle.Mobs.Count);
        });

    [Fact]
    public void The_remaining_path_is_the_sum_of_squared_legs_and_measuring_it_changes_nothing() =>
        Fresh.Run(() =>
        {
            using var battle = new Battle();
            var mob = battle.Parade(MobTypes.Goblin)[0];
            // The measuring follows the route through the mob's own state, so track, lane state
            // and destination are noted here to prove that they are put back.
            var before = (mob.currentTrack, mob.subtrackState, mob.destinationPosition);

            // Lanes of 4, 4 and 1, with a joint of 1 between each two.
            Assert.Equal(16 + 1 + 16 + 1 + 1, mob.TraceSqrDistanceToFinish(), 0.2f);
            Assert.Equal(before, (mob.currentTrack, mob.subtrackState, mob.destinationPosition));
            // A walk forgets the tracks that the one before it took.
            Assert.Equal(16 + 1 + 16 + 1 + 1, mob.TraceSqrDistanceToFinish(), 0.2f);
            // Measuring passes waypoints without counting as a visit; otherwise it would change
            // the outcome of later "visit" conditions.
            Assert.All(battle.Field.waypointList, waypoint => Assert.Equal(0, waypoint.visitCounter));

            mob = battle
                .Begin(Lane + "road mid loop=8,9 5,9 in\nat mid go loop if visit 1 of 1\nwave\nfrom in 1 Goblin")
                .Mobs[0];
            // "visit 1 of 1" holds on every visit, so the route circles for ever. The walk must
            // notice this and answer with infinity instead of never returning.
            Assert.Equal(float.PositiveInfinity, mob.TraceSqrDistanceToFinish());
        });

    [Fact]
    public void A_swimmer_takes_to_the_water_halfway_between_two_tracks_and_splashes_once() =>
        Fresh.Run(() =>
        {
            using var battle = new Battle().Begin(
                "road in=3,6 shore=8,6\nwater shore gate=13,6 out=15,6\nat gate goal\nwin waves\nwave\nfrom in 1 Lizard"
            );
            var lizard = battle.Mobs[0];
            battle.Game.RunUntil(() => lizard.currentTrackType == TrackType.Water);
            // The first lane ends at 7.5 and the next begins at 8.5, so halfway across the joint
            // is the shore itself, at 8.
            Assert.Equal(8, lizard.Transform.Position.X, 0.1f);

            battle.Seconds(3);
            Assert.True(lizard.animation!.IsPlaying(lizard.animationSwim));
            // Inactive effects are searched too, because the splash may have been switched off
            // during the three seconds.
            Assert.Single(
                Scene.FindAll<Effect>(includeInactive: true),
                effect => effect.Type == EffectTypes.WaterSplash
            );
        });

    [Fact]
    public void Broken_level_data_is_reported_and_keeps_what_was_built() =>
        Fresh.Run(() =>
        {
            using var battle = new Battle().Load(Lane + "wave\nfrom in 1 Goblin");
            // The message has to be announced before the Location is added, since adding it reads
            // the data and reports the failure.
            battle.Game.Expect("LocationFromData excepiton: ");
            var location = new SceneObject("Broken").Add(
                new Location
                {
                    locationDataArray = StoredClasses.Write(
                        new LocationData
                        {
                            waypointArray = [new(0, 0, 0), new(3, 0, 0)],
                            trackPairArray =
                            [
                                new(0, 1, TrackType.Water, true),
                                new(1, 0, TrackType.Ground, false),
                                new(0, 9, TrackType.Ground, false),
                            ],
                        }
                    ),
                }
            );

            // The second entry joins the same two waypoints the other way round and gives no
            // further pair. The third names waypoint 9 where only two exist, which raises the
            // error, yet the pair built before it stays.
            Assert.Equal("NonInteractiveWaterTrackPair", Assert.Single(location.trackPairList).Owner.Tag);
            Assert.Contains(
                battle.Game.Messages,
                message => message.StartsWith("LocationFromData excepiton: ", StringComparison.Ordinal)
            );
        });
}
