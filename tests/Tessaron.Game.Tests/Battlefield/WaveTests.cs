/*
 * Checks when waves and their mobs appear, what calling a wave early pays, and how difficulty,
 * sealings and bosses change a level. Each test writes a level as text and opens it with Load, or
 * with Begin where the mobs should come without a call from the test. Entries turns a stretch of
 * play into a list of mobs and moments, to be compared with a timetable worked out from the level
 * text.
 */
using Tessaron.Game.Battlefield.Mobs.Catalogue;
using Tessaron.Game.Player.Profiles;

namespace Tessaron.Game.Tests.Battlefield;

public sealed class WaveTests
{
    private const string Lane = FixtureLevel.Lane + "win waves\ngold 0\n";

    [Fact]
    public void A_spawn_releases_its_set_in_order_and_on_time_and_the_next_wave_waits_for_its_last_mob() =>
        Fresh.Run(() =>
        {
            using var battle = new Battle().Load(
                Lane + "wave\nfrom in 2 Goblin 1 Lizard times 2 after 3\nwave after 10\nfrom in 1 Bat"
            );
            // Without a call no wave starts, however long the wait. The level's clock does not
            // count this time either, as the moments below start from the call.
            battle.Seconds(30);
            Assert.Equal((0, 2), (battle.Waves.WavesSpawned, battle.Waves.TotalWavesCount));

            battle.Waves.SummonNextWave();
            // The set of two goblins and a lizard runs twice at one mob a second, from 3 to 8. The
            // 10 seconds before the next wave count from that last lizard, so the bat comes at 18.
            Assert.Equal(
                ["Goblin 3", "Goblin 4", "Lizard 5", "Goblin 6", "Goblin 7", "Lizard 8", "Bat 18"],
                Entries(battle, 19)
            );
        });

    [Fact]
    public void An_early_call_pays_less_the_longer_the_player_waits() =>
        Fresh.Run(() =>
        {
            using var battle = new Battle().Load(Lane + "bonus 100\ngrace 5\nwave times 4 after 20\nfrom in 1 Goblin");
            Assert.Equal(0, battle.Waves.SummonNextWave());
            // A second call straight after the first yields -1, which is distinct from a call that
            // succeeds but pays 0.
            Assert.Equal(-1, battle.Waves.SummonNextWave());

            battle.Seconds(4);
            Assert.False(battle.Waves.CanPickNextWavePlusTimer());
            Assert.Equal(100, battle.Waves.SummonNextWave());
            battle.Seconds(12.5f);
            Assert.True(battle.Waves.CanPickNextWavePlusTimer());
            // The full 100 holds for the 5 seconds of grace and then falls to nothing at 20. At
            // 12.5 seconds 7.5 of those 15 are left, so half is paid; the range allows for whole
            // frames.
            Assert.InRange(battle.Waves.SummonNextWave(), 49, 50);
        });

    [Fact]
    public void Difficulty_chooses_waves_spawns_and_prices() =>
        Fresh.Run(() =>
        {
            using var battle = new Battle();
            foreach (
                var (difficulty, waves, mobs, cost) in new[]
                {
                    (DifficultyTypes.Easy, 1, 1, 10),
                    (DifficultyTypes.Normal, 1, 2, 20),
                    (DifficultyTypes.Hard, 2, 2, 30),
                }
            )
            {
                battle.Begin(
                    Lane
                        + "sealing rune 4,8 seals in cost 10 20 30\nwave\nfrom in 1 Goblin\nfrom in 1 Bat on Normal\nwave on Hard\nfrom in 1 Bat",
                    difficulty
                );
                // A spawn marked for Normal also comes on Hard, so a mark means that difficulty or
                // a harder one. The second wave on Hard counts in the total, but has sent nothing
                // yet.
                Assert.Equal(
                    (waves, mobs, cost),
                    (battle.Waves.TotalWavesCount, battle.Mobs.Count, battle.Field.sealingList[0].cost)
                );
            }
        });

    [Fact]
    public void An_endless_wave_grows_and_quickens_until_a_boss_ends_it() =>
        Fresh.Run(() =>
        {
            using var battle = new Battle().Load(
                Lane + "wave\nfrom in 1 Lich\nwave endless after 1\nfrom in 1 Bat every 3 growing quickening 1 to 1.5"
            );
            battle.Waves.SummonNextWave();
            Assert.Equal(["Lich 0", "Bat 1", "Bat 2", "Bat 4", "Bat 5", "Bat 6.5", "Bat 8"], Entries(battle, 8.5f));
            // With an endless wave there is no total to give, and -1 stands for that.
            Assert.Equal(-1, battle.Waves.TotalWavesCount);

            // The lich entered first and so has index 0. It alone is killed, yet no mob counts as
            // left afterwards, although bats had kept coming.
            battle.Kill(battle.Mobs[0]);
            Assert.True(battle.Waves.NoMobsLeft());
        });

    [Fact]
    public void Sealing_stops_a_running_spawn_kills_without_loot_and_still_pays_the_bounty() =>
        Fresh.Run(() =>
        {
            using var battle = new Battle().Begin(
                Lane + "sealing rune 7,6 seals in cost 1\nwave bounty 7\nfrom in 6 Goblin\nwave\nfrom in 1 Bat"
            );
            battle.Seconds(1.5f);
            battle.Field.sealingList[0].State = true;
            battle.Seconds(1);
            // Goblins entered at 0 and 1 second. The one due at 2 is held back by the sealing, and
            // the wave's count is cut to the two that came.
            Assert.Equal(2, battle.Waves.spawnedWaveList[0].mobsCount);

            battle.Seconds(5);
            // The gold is the bounty alone, without loot. The second wave could only use the
            // sealed entrance, so the level finishes with one wave spawned.
            Assert.Equal(
                (7, 20, 1, true),
                (battle.Level.gold, battle.Level.Health, battle.Waves.WavesSpawned, battle.Level.isFinished)
            );
        });

    [Fact]
    public void A_sealing_stored_as_sealed_seals_its_waypoints() =>
        Fresh.Run(() =>
        {
            using var battle = new Battle().Begin(
                Lane
                    + "road north=8,10 mid\nsealing rune 8,9 seals north cost 1 sealed\nwave\nfrom north 1 Bat\nfrom in 1 Goblin"
            );
            Assert.Equal(MobTypes.Goblin, Assert.Single(battle.Mobs).type);
            // The bat from the sealed side is left out of the count too, so the wave does not wait
            // for a mob that cannot come.
            Assert.Equal(1, battle.Waves.spawnedWaveList[0].mobsCount);
        });

    /// <summary>The mobs that enter within some time, each with its moment to the nearest half second.</summary>
    private static List<string> Entries(Battle battle, float seconds)
    {
        List<string> entries = [];
        // The loop ends by the level's clock, so a wave must have been called before, or the clock
        // would stand still.
        while (battle.Level.gameTimer < seconds)
        {
            var before = battle.Mobs;
            battle.Game.Frames();
            // Doubling, rounding and halving gives half seconds: 6.48 becomes 12.96, then 13, then
            // 6.5. This hides the frame or so by which an entry may be late.
            var moment = MathF.Round(battle.Level.gameTimer * 2) / 2;
            entries.AddRange(
                battle.Mobs.Except(before).Select(mob => FormattableString.Invariant($"{mob.type} {moment}"))
            );
        }
        return entries;
    }
}
