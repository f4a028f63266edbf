/*
 * Feeds damaged data to the game in two ways: many single inputs that are read or refused, and
 * whole battles on damaged levels. Fixed seeds choose the damage. Each test also checks its own
 * reach, so that it cannot pass by doing nothing.
 */
using Tessaron.Tools.Ordeals;

namespace Tessaron.Game.Tests.Ordeals;

public sealed class MutationTests
{
    [Fact]
    public void DamagedSavesListingsBundlesAndLevelsNeitherCrashNorHangNorRunAway()
    {
        var (faults, counts) = Fresh.Run(() =>
        {
            var mutations = new Mutations(seed: 3);
            mutations.Run(2800);
            return (
                mutations.Faults,
                mutations.Counts.Select(pair => (pair.Key, pair.Value.Tried, pair.Value.Accepted)).ToList()
            );
        });

        Assert.Empty(faults);
        // A kind of input that dropped out of the run would otherwise go unnoticed.
        Assert.Equal(7, counts.Count);

        // Some damage must leave an input that still reads, and some must be refused, or the damage reaches nothing.
        Assert.All(counts, count => Assert.InRange(count.Accepted, 1, count.Tried - 1));
    }

    [Fact]
    public void BattlesOnDamagedLevelDataLogNothingButTheRefusal()
    {
        var (faults, finished) = Fresh.Run(() =>
        {
            var battles = new DamagedBattles(seed: 1);
            battles.Run(20);
            return (battles.Faults, battles.Finished);
        });

        Assert.Empty(faults);
        // If every level were refused, there would be no faults either.
        Assert.True(finished > 0, "No battle on damaged data was fought to its end.");
    }
}
