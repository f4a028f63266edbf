/*
 * Checks where the buttons of the win and defeat panels lead and what they cost. The tests end a
 * skirmish at once with GameManager.WinGame or LoseGame, then press the panel's buttons and look
 * at the game state or at what covers the screen. Gems are reduced only after the win, so that its
 * reward cannot upset the amount the test counts on.
 */
namespace Tessaron.Game.Tests.UI;

public sealed class ResultTests
{
    [Fact]
    public void ContinueAfterTheLastLevelLeadsToTheMapForNothing() =>
        Fresh.Run(() =>
            Skirmish.Run(game =>
            {
                GameManager.WinGame(20, 3);
                // Leaves a single gem. It must still be there on the map, which shows that
                // continuing cost nothing.
                Monetization.ReduceGems(Monetization.TotalGems - 1);
                var win = game.Panel<UIWinPanel>();
                Assert.False(win.startCost!.IsActive);

                game.Click(win.buttonContinue);
                game.RunUntil(() => GameManager.CurrentGameState == GameManager.GameState.MainMenu);
                Assert.Equal(1, Monetization.TotalGems);
            })
        );

    [Fact]
    public void WithNoGemsNothingLoadsAndWhatOpensGivesTheScreenBack() =>
        Fresh.Run(() =>
            Skirmish.Run(
                Skirmish.Goblins,
                game =>
                {
                    GameManager.WinGame(10, 2);
                    Monetization.ReduceGems(Monetization.TotalGems);
                    var win = game.Panel<UIWinPanel>();
                    foreach (var button in (Button[])[win.buttonContinue, win.buttonRestart, win.buttonUpgrades])
                    {
                        game.Click(button);
                        game.Seconds(1);
                        // While the opened panel is up, a touch at the map button's place must hit
                        // something else. After the back key the win panel is there again, with
                        // time still stopped and no level loading.
                        Assert.NotEqual(win.buttonMap.Owner, UiStage.ObjectAt(UiStage.PixelOf(win.buttonMap.Owner)));
                        game.PressBack();
                        Assert.Equal((true, 0, false), (win.IsShown, Time.Scale, GameManager.IsLoadingLevel));
                    }

                    var emblem = win.winAnimation;
                    Sprite[] stars = [emblem.starLeft, emblem.starMiddle, emblem.starRight];
                    // The win was given two stars, which fill from the left.
                    Assert.Equal([true, true, false], stars.Select(star => star.GetActive()));
                },
                scene: "Forest5"
            )
        );

    [Fact]
    public void TheDefeatsEmblemReturnsWithItsScreenFromTheUpgradesAndTheBarsStayAway() =>
        Fresh.Run(() =>
            Skirmish.Run(game =>
            {
                GameManager.LoseGame();
                var lose = game.Panel<UILosePanel>();
                game.Click(lose.buttonUpgrades);
                // The emblem has a visibility of its own, so it must be hidden along with its
                // screen and come back with it.
                Assert.False(lose.loseAnimation.IsShown);

                game.PressBack();
                game.RunUntil(lose.loseAnimation.hitArrow.GetActive);
                // This extra second gives the HUD and the skills panel time to reappear, if
                // closing the upgrades had wrongly brought them back.
                game.Seconds(1);
                Assert.Equal((0f, 0f), (game.Hud.Alpha, game.Panel<UISkillsPanel>().Alpha));
                game.Click(lose.buttonMap);
                game.RunUntil(() => GameManager.CurrentGameState == GameManager.GameState.MainMenu);
            })
        );
}
