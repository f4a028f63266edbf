/*
 * Checks the two stores of gems: restorable ones, which refill with time up to the starting
 * amount, and those in the bank, which do not. Most tests call Start with a starting amount, an
 * interval in minutes and the gems restored per interval, then spend gems and let time pass. Time
 * passes either in frames or by moving LastGemsRestoringTime back. The last two tests cover stored
 * balances and the property file.
 */
using System.Xml;

namespace Tessaron.Game.Tests.Player;

public sealed class MonetizationTests
{
    private static (int Gems, int Bank) Balance => (Monetization.Gems, Monetization.BankGems);

    [Fact]
    public void RestorableGemsAreSpentFirstAndFilledFirst() =>
        Fresh.Run(() =>
        {
            using var game = Start(start: 2, interval: 1, amount: 1);
            // The restorable gems are full at 2, so all five go to the bank and no time is left to
            // wait.
            Monetization.AddGems(5);
            Assert.Equal(((2, 5), 0), (Balance, Monetization.TimeLeftToRestoreGems));

            Monetization.ReduceGems(1);
            game.Seconds(40);
            // Takes the one restorable gem first and two from the bank, which leaves 0 and 3.
            Monetization.ReduceGems(3);
            // A negative value is raised to zero and does not touch the bank.
            Monetization.Gems = -1;
            Assert.Equal((0, 3), Balance);
            // The second spending did not restart the interval: 20 s of the first minute remain,
            // and the second gem takes 60 more.
            Assert.InRange(Monetization.TimeToRestoreAllGems, 80, 81);
            Assert.Equal((true, false), (Monetization.IsEnoughGems(3), Monetization.IsEnoughGems(4)));

            game.Seconds(21);
            Assert.Equal((1, 3), Balance);
            // One gem fills the restorable store to 2 and the other four go to the bank, 3 + 4 =
            // 7.
            Monetization.AddGems(5);
            Assert.Equal(((2, 7), 0), (Balance, Monetization.TimeLeftToRestoreGems));
        });

    /// <summary>
    /// With one gem a minute, 150 s give two gems and leave 30 s to the third. A clock set back
    /// gives nothing and a full minute to wait, and a year stops at the limit of 10.
    /// </summary>
    [Theory]
    [InlineData(150, 2, 30)]
    [InlineData(-500, 0, 60)]
    [InlineData(60 * 60 * 24 * 365, 10, 0)]
    public void TheTimeAwayIsCreditedOnReturn(int secondsAway, int gems, float secondsLeft) =>
        Fresh.Run(() =>
        {
            using var game = Start(start: 10, interval: 1, amount: 1);
            Monetization.ReduceGems(10);

            game.Runtime.SetInBackground(true);
            // Moving the time back while the game is in the background looks like an absence,
            // which is credited when it returns.
            Monetization.LastGemsRestoringTime -= secondsAway * TimeSpan.TicksPerSecond;
            game.Runtime.SetInBackground(false);

            Assert.Equal((gems, secondsLeft), (Monetization.Gems, Monetization.TimeLeftToRestoreGems));
        });

    /// <summary>
    /// An interval of zero restores everything at once, and an amount of zero restores nothing. In
    /// both cases the time to a full store is given as 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 5)]
    [InlineData(1, 0, 0)]
    public void AnIntervalOrAnAmountOfZeroDividesNothing(int interval, int amount, int gems) =>
        Fresh.Run(() =>
        {
            using var game = Start(start: 5, interval, amount);
            Monetization.ReduceGems(5);
            Monetization.LastGemsRestoringTime -= TimeSpan.TicksPerHour;
            Monetization.CalculateGems();
            game.Frames(10);

            Assert.Equal((gems, 0), (Monetization.Gems, Monetization.TimeToRestoreAllGems));
        });

    [Fact]
    public void StoredBalancesAreBroughtIntoRange() =>
        Fresh.Run(() =>
        {
            using var game = Start(start: 5, interval: 1, amount: 1);
            var stored = new Monetization.Data
            {
                gems = 9,
                bankGems = -4,
                parseLoginState = (ParseLoginState)(-1),
            };
            ZRKSerializer.SerializeObjectToFile(stored, ZRKSerializer.GetDataPath(Monetization.DATA_FILE_NAME));
            Monetization.Load();

            // The 9 gems are cut to the starting amount of 5, the debt in the bank becomes 0 and
            // the unknown login state NotConnected.
            Assert.Equal(((5, 0), ParseLoginState.NotConnected), (Balance, Monetization.ParseLoginState));
            Assert.Equal(Time.UtcNow.Ticks, Monetization.LastGemsChangeTime);
        });

    [Fact]
    public void ABadSkillEndsTheReadingAndWhatWasReadCanBeWrittenBack() =>
        Fresh.Run(() =>
        {
            const string file = """
                <m>
                  <gold count="50" cost="4" />
                  <skills><skill type="Mine" cost="6" /><skill type="frostNova" cost="7" /></skills>
                  <upgrades resetTowerUpgradesCost="8" />
                </m>
                """;
            using var game = TestGame.Start(("Properties/monetization.xml", file)).Expect("frostNova");
            var root = new XmlDocument().AddChildNode("m")!;
            // Writing and then reading back after two values are zeroed shows that the written
            // node carries them.
            Monetization.WriteData(root);
            (Monetization.GoldItem.count, Monetization.GemsStartAmount) = (0, 0);
            Monetization.ReadProperties(root);

            // Mine has its 6 from the file, and the others have the default of 1. Reading stopped
            // at frostNova, so the reset cost of 8 behind it was not reached and is 1 as well.
            Assert.Equal([1, 6, 1, 1], Enum.GetValues<SkillTypes>().Select(Monetization.GetSkillCooldownResetCost));
            Assert.Equal(
                (50, 2, 1),
                (Monetization.GoldItem.count, Monetization.GemsStartAmount, Monetization.ResetTowerUpgradesCost)
            );
        });

    private static HeadlessGame Start(int start, int interval, int amount)
    {
        var settings =
            $"<settings gemsStartAmount='{start}' gemsRestoringInterval='{interval}' gemsRestoringAmount='{amount}' />";
        var game = TestGame.Start(("Properties/monetization.xml", $"<m>{settings}</m>"));
        // The instance is asked for because of what asking does. The value itself is not needed.
        _ = GameManager.Instance;
        return game;
    }
}
