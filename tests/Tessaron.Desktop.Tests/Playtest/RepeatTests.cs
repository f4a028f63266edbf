/*
 * Fights the same battle twice with one seed, each time in a fresh engine, and checks that both
 * runs match in result, waves and purchases.
 */
using Tessaron.Game;
using Tessaron.Game.Player.Profiles;
using Tessaron.Tools.Playtest;
using Tessaron.Tools.Playtest.Planning;

namespace Tessaron.Desktop.Tests.Playtest;

/// <summary>With no window, a battle is a function of its seed and its touches.</summary>
public sealed class RepeatTests
{
    [Fact]
    public void ABattleFoughtTwiceOnOneSeedEndsTheSameToTheLastCoin()
    {
        static (string Course, int Towers) Fight(int seed) =>
            Fresh.Run(() =>
            {
                using var arena = new Arena(TessaronGame.Options());
                var trial = new Trial("Forest1", DifficultyTypes.Normal);
                var outcome = arena.Fight(trial, arena.Following(BattlePlan.Empty, trial), seed);
                // Waves and purchases are written out in order, so battles that reach equal totals
                // by different ways still differ. One string also lets the tuples be compared by
                // content, which lists inside them would not allow.
                var course = string.Join(
                    ' ',
                    [
                        outcome.Stars,
                        outcome.Lives,
                        outcome.Gold,
                        outcome.Income,
                        outcome.Seconds,
                        .. outcome.Waves.Select(wave => wave.ToString()),
                        .. outcome.Bought.Select(order => order.ToString()),
                    ]
                );
                return (course, outcome.Bought.Count);
            });

        var first = Fight(seed: 3);
        Assert.Equal(first, Fight(seed: 3));
        // Two battles in which nothing was bought could match without showing much.
        Assert.True(first.Towers > 0, "The player built nothing, so there was little to repeat.");
    }
}
