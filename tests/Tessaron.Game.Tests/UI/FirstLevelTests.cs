/*
 * Plays Forest1 once to a win and once to a defeat, and follows the gems through the result
 * panels. Both tests skip the tutorial, launch, await the level, speed it up and call the wave,
 * then press on from UIWinPanel or UILosePanel. The gems are noted after the level is entered, so
 * whatever that entry cost is no part of the sums.
 */
namespace Tessaron.Game.Tests.UI;

/// <summary>The shipped first level, from the launch on, with nothing but touches.</summary>
public sealed class FirstLevelTests
{
    [Fact]
    public void ANewPlayerWinsWithStarsAndContinuesToTheSecondLevel() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start().SkipTutorial().Launch().AwaitLevel();
            var gems = Monetization.TotalGems;
            var price = TowerManager.GetTowerAttributes(TowerTypes.ArrowTower1)!.goldCost;
            game.Click(game.Hud.buttonSpeedUp);
            game.CallWave();
            foreach (var site in game.Sites)
            {
                // Each site waits until the gold buys one tower. If the battle ends first, the
                // remaining sites pass without building.
                game.RunUntil(() => game.Level.gold >= price || game.Level.isFinished, limit: 200);
                if (!game.Level.isFinished)
                    game.Build(site, TowerTypes.ArrowTower1);
            }

            var win = game.Panel<UIWinPanel>(limit: 300);
            game.RunUntil(() => win.winAnimation.bonus.GetActive());
            var (first, second) = (RegionManager.GetLevelInfo("Forest1")!, RegionManager.GetLevelInfo("Forest2")!);
            Assert.True(win.winAnimation.starRight.GetActive());
            Assert.Equal(3, ProfileManager.CurrentProfile!.GetGainedExperience(first));

            game.Click(win.buttonContinue);
            game.AwaitLevel();
            // The speed-up chosen in the first level must not carry over, so the scale is 1 again.
            Assert.Equal(("Forest2", 1), (Scene.Name, Time.Scale));
            Assert.Equal(gems + first.RewardGems - second.StartCost, Monetization.TotalGems);
        });

    [Fact]
    public void APlayerWhoBuildsNothingLosesAndPaysToTryAgain() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start().SkipTutorial().Launch().AwaitLevel();
            var gems = Monetization.TotalGems;
            game.Click(game.Hud.buttonSpeedUp);
            game.CallWave();

            var lose = game.Panel<UILosePanel>(limit: 300);
            game.RunUntil(() => lose.loseAnimation.hitArrow.GetActive());
            Assert.Equal("0", game.Hud.labelHealth.Text);

            game.Click(lose.buttonRestart);
            // A second tap on the same button must not charge again: the sum below allows for one
            // RestartCost.
            game.Tap(lose.buttonRestart);
            game.AwaitLevel();
            Assert.Equal(("Forest1", "20"), (Scene.Name, game.Hud.labelHealth.Text));
            Assert.Equal(gems - GameManager.LastLoadedLevelInfo!.RestartCost, Monetization.TotalGems);
        });
}
