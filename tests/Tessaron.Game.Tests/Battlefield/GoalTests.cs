/*
 * Plays short fixture levels to their end and checks the outcome, stars, lives and gold, then
 * checks that a battle depends on its seed. Level texts are joined from the constants below, and
 * Battle.Begin loads them and calls the first wave. RunUntil calls Act again and again, which both
 * plays the player's part and reports whether the level goes on. Stars are read from the current
 * profile once the level is over.
 */
using Tessaron.Engine.Timing;
using Tessaron.Game.Battlefield.Mobs.Catalogue;
using Tessaron.Game.Battlefield.Sites;
using Tessaron.Game.Combat.Skills;
using Tessaron.Game.Core.Flow;
using Tessaron.Game.Player.Levels;
using Tessaron.Game.Player.Profiles;

namespace Tessaron.Game.Tests.Battlefield;

public sealed class GoalTests
{
    /// <summary>
    /// The gold is for Easy, Normal and Hard in that order. The four lives are also what a lost
    /// level has to use up.
    /// </summary>
    private const string Start = FixtureLevel.Lane + "gold 300 200 100\nlives 4\n";
    private const string FiveGoblins = "wave bounty 7\nfrom in 5 Goblin\n";
    private const string Endless = "wave endless after 2\nfrom in 1 Goblin\n";
    private const string Rune = "sealing rune 4,6 seals in cost 50\n";
    private const string Mine = "field mine 8,8 cost 50 pays 5 every 2 lives 2";

    /// <summary>What the test does in place of a player.</summary>
    public enum Play
    {
        Nothing,
        KillAll,
        LeakOne,
        LeakThree,
        BuyAfterOneSecond,
    }

    /// <summary>
    /// Gold is the starting sum plus 10 for each kill and the wave's bounty: on Hard, five goblins
    /// give 100 + 50 + 7 = 157, and with one leaked 147. A full defence earns 3 stars on Hard, 2 on
    /// Normal and 1 on Easy. In the endless boss case only the first goblin and the lich pay,
    /// giving 120, as the level ends with the lich. A mine held from the first second pays 5 twice
    /// before 5.5 seconds, giving 110.
    /// </summary>
    [Theory]
    [InlineData("win waves\n" + FiveGoblins, Play.KillAll, DifficultyTypes.Hard, 3, 4, 157)]
    [InlineData("win waves\n" + FiveGoblins, Play.KillAll, DifficultyTypes.Normal, 2, 4, 257)]
    [InlineData("win waves\n" + FiveGoblins, Play.KillAll, DifficultyTypes.Easy, 1, 4, 357)]
    [InlineData("win waves\n" + FiveGoblins, Play.LeakOne, DifficultyTypes.Hard, 2, 3, 147)]
    [InlineData("win waves\n" + FiveGoblins, Play.LeakThree, DifficultyTypes.Hard, 1, 1, 127)]
    [InlineData("win waves\nwave bounty 7\nfrom in 5 Goblin every 2", Play.Nothing, DifficultyTypes.Hard, 0, 0, 100)]
    [InlineData(
        "win boss\nwave endless\nfrom in 1 Goblin 1 Lich 9 Goblin",
        Play.KillAll,
        DifficultyTypes.Hard,
        3,
        4,
        120
    )]
    [InlineData("win boss\nwave\nfrom in 1 Lich 9 Goblin", Play.Nothing, DifficultyTypes.Hard, 0, 0, 100)]
    [InlineData("win survive 5\n" + Endless, Play.KillAll, DifficultyTypes.Hard, 3, 4, 130)]
    [InlineData("win survive 60\n" + Endless, Play.Nothing, DifficultyTypes.Hard, 0, 0, 100)]
    [InlineData("win sealings\nwin waves\n" + Rune + Endless, Play.BuyAfterOneSecond, DifficultyTypes.Hard, 3, 4, 100)]
    [InlineData("win sealings\n" + Rune + Endless, Play.BuyAfterOneSecond, DifficultyTypes.Normal, 2, 4, 200)]
    [InlineData("win sealings\nlose after 5\n" + Rune + Endless, Play.Nothing, DifficultyTypes.Hard, 0, 4, 100)]
    [InlineData(
        "win fields\nwin survive 5.5\n" + Endless + Mine,
        Play.BuyAfterOneSecond,
        DifficultyTypes.Hard,
        3,
        4,
        110
    )]
    [InlineData("win fields\n" + Endless + Mine, Play.Nothing, DifficultyTypes.Hard, 0, 0, 100)]
    [InlineData(
        "win waves\nlose fields\nat mid raid mine\nat mid remove\n" + FiveGoblins + Mine + " occupied",
        Play.Nothing,
        DifficultyTypes.Hard,
        0,
        4,
        110
    )]
    public void A_goal_ends_the_level_with_the_right_stars_lives_and_gold(
        string level,
        Play play,
        DifficultyTypes difficulty,
        int stars,
        int lives,
        int gold
    ) =>
        Fresh.Run(() =>
        {
            using var battle = new Battle().Begin(Start + level, difficulty);
            // The condition does the playing, so it must run for the player to act at all; it
            // turns true when the level stops.
            battle.Game.RunUntil(() => !Act(battle, play), limit: 60);

            Assert.Equal(
                stars > 0 ? GameManager.GameState.WinScreen : GameManager.GameState.LoseScreen,
                GameManager.CurrentGameState
            );
            Assert.Equal((stars, lives, gold), (StarsOf(5), battle.Level.Health, battle.Level.gold));
        });

    [Fact]
    public void The_teaching_levels_give_three_stars_whatever_was_lost() =>
        Fresh.Run(() =>
        {
            // Easy with three leaks would earn few stars elsewhere, so the three here can only
            // come from the level being Forest2.
            using var battle = new Battle().Begin(Start + "win waves\n" + FiveGoblins, DifficultyTypes.Easy, "Forest2");
            battle.Game.RunUntil(() => !Act(battle, Play.LeakThree));
            Assert.Equal(3, StarsOf(2));
        });

    [Fact]
    public void A_seed_gives_one_battle()
    {
        Assert.Equal(Fight(seed: 7), Fight(seed: 7));
        // Without this the equality above would also hold if chance had no effect on the
        // positions.
        Assert.NotEqual(Fight(seed: 7), Fight(seed: 8));

        static string Fight(ulong seed) =>
            Fresh.Run(() =>
            {
                using var battle = new Battle(
                    FixtureLevel.Kind(MobTypes.Vampire, "SpawnAttacker mobType='Bat' numberOfSpawn='3'")
                );
                // Reseeds before Begin, so that the loading and the first wave already draw from
                // the given seed.
                Dice.Rules.Reseed(seed);
                battle.Begin(
                    Start
                        + "road mid side=10,9 gate\nat mid go side if chance 0.5\nwin waves\nwave\nfrom in 12 Vampire every 0.3"
                );
                // At speed 1 the first vampires reach mid, 5 away, after about five seconds, so by
                // now some have drawn for the side road. The kills then bring out bats, whose
                // positions two seconds later make up the result.
                battle.Seconds(7);
                battle.Mobs.ForEach(battle.Kill);
                battle.Seconds(2);
                return string.Join(' ', battle.Mobs.Select(mob => mob.Transform.Position));
            });
    }

    /// <summary>
    /// The level number must match the scene that was played, and a lost level reads as 0.
    /// </summary>
    private static int StarsOf(int level) =>
        ProfileManager.CurrentProfile!.GetGainedExperience(RegionManager.GetLevelInfo(RegionTypes.Forest, level)!);

    /// <summary>Plays one frame's worth, and tells whether the level goes on.</summary>
    private static bool Act(Battle battle, Play play)
    {
        // Counts the mobs at the head of the list that are left alive; Nothing and
        // BuyAfterOneSecond spare them all. The leaks come out right because the rest are killed
        // well before the first mob has walked the 10 to the goal.
        var spared = play switch
        {
            Play.LeakOne => 1,
            Play.LeakThree => 3,
            Play.KillAll => 0,
            _ => int.MaxValue,
        };
        // Killing stops with the level, so mobs left over add no loot to the gold being checked.
        if (!battle.Level.isFinished)
            battle.Mobs.Skip(spared).ToList().ForEach(battle.Kill);

        if (play == Play.BuyAfterOneSecond && battle.Level.gameTimer > 1)
        {
            // State is set directly and no price is taken, which is why the expected gold does not
            // fall by 50. Sites already held are passed over.
            List<StateConstruction> sites = [.. battle.Field.sealingList, .. battle.Field.resourceFieldList];
            sites.FindAll(site => !site.State).ForEach(site => site.State = true);
        }
        return battle.Game.IsPlaying;
    }
}
