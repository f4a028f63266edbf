/*
 * Follows the game between levels, the loading scene and the map, and checks what each change
 * resets or keeps: time scale, notifications, garbage collection mode, level flags and due gems.
 * Most tests begin with StartInTheFirstLevel, call GameManager as the interface would, and then
 * run frames until the expected scene or state is reached. Scene changes take frames to finish, so
 * an assertion about the new scene has to follow such a wait.
 */
using System.Runtime;

namespace Tessaron.Game.Tests.Core.Flow;

public sealed class SceneFlowTests
{
    /// <summary>
    /// Asks for both the state and the scene, as one may change before the other during a load.
    /// </summary>
    private static bool IsOnTheMap =>
        GameManager.CurrentGameState == GameManager.GameState.MainMenu
        && Scene.Name == GameManager.MAIN_MENU_SCENE_NAME;

    [Fact]
    public void AccelerationSurvivesAPauseButNotASceneChange() =>
        Fresh.Run(() =>
        {
            using var game = StartInTheFirstLevel();
            GameManager.PauseGame(true);
            GameManager.AccelerateGame(true);
            // The pause wins over the acceleration, which is remembered and takes effect once the
            // pause ends.
            Assert.Equal(0, Time.Scale);
            GameManager.PauseGame(false);
            Assert.Equal(ConstantManager.accelerationRatio, Time.Scale);

            // Kept from before the restart, so that the old controller can be seen to be gone once
            // the loading scene is up.
            var oldLevel = GlobalManager.currentLevelController;
            GameManager.RestartLevel(showLoadingProgress: false);
            game.RunUntil(() => Scene.Name == GameManager.LOADING_SCENE_NAME);
            Assert.Equal((1, false, false), (Time.Scale, GameEventManager.recieveNotifications, oldLevel.Exists()));

            game.RunUntil(() => game.IsPlaying);
            Assert.Equal(
                ("Forest1", false, false),
                (Scene.Name, GameManager.IsGameAccelerated, GameManager.IsLoadingLevel)
            );
        });

    // Drawn, as only a drawn game spares it. A paused battle and every way out of one give the usual collections back;
    // the first level opens with a tip, which pauses it until it is closed.
    [Fact]
    public void TheOldestGenerationIsSparedOnlyWhileABattleIsPlayed() =>
        Fresh.Run(() =>
        {
            var usual = GCSettings.LatencyMode;
            // If the mode were low from the start, the entries expected to return to the usual one
            // would prove nothing.
            Assert.NotEqual(GCLatencyMode.LowLatency, usual);
            try
            {
                using var game = new HeadlessGame(TestGame.Options() with { IsDrawn = true }).Launch("Forest1");
                var seen = new List<GCLatencyMode>();
                // Takes one step and records the mode after it. A step with a condition is first
                // run until that holds, and then unpaused, because an opening tip would leave the
                // level paused and the usual mode in place.
                void Then(Action action, Func<bool>? until = null)
                {
                    action();
                    if (until is not null)
                    {
                        game.RunUntil(until);
                        GameManager.PauseGame(false);
                    }
                    seen.Add(GCSettings.LatencyMode);
                }
                bool IsPlaying() => game.IsPlaying;

                Then(() => { }, IsPlaying);
                Then(() => GameManager.PauseGame(true));
                Then(() => GameManager.PauseGame(false));
                Then(GameManager.LoseGame);
                Then(() => GameManager.RestartLevel(showLoadingProgress: false), IsPlaying);
                Then(() => GameManager.WinGame(20, 3));
                Then(() => GameManager.LoadLevel(RegionManager.GetLevelInfo("Forest1"), true), IsPlaying);
                Then(() => GameManager.LoadMainMenu(UIPanelType.UIMapPanel), () => IsOnTheMap);
                Then(() => GameManager.LoadLevel(RegionManager.GetLevelInfo("Forest1"), true), IsPlaying);
                // A level whose scene does not exist ends on the map, so the mode must be given
                // back on this way out too. The copy keeps the catalogue's own entry unchanged.
                Then(
                    () =>
                        GameManager.LoadLevel(
                            new LevelInfo(RegionManager.GetLevelInfo("Forest2")) { Scene = "Atlantis" },
                            true
                        ),
                    () => IsOnTheMap
                );

                var (low, back) = (GCLatencyMode.LowLatency, usual);
                // The ten entries follow the ten steps: playing, paused, resumed, lost, restarted,
                // won, loaded again, on the map, loaded once more, and back on the map after the
                // failed load.
                Assert.Equal([low, back, low, back, low, back, low, back, low, back], seen);
            }
            finally
            {
                // The mode belongs to the whole process, so a failed assertion must not leave it
                // changed for other tests.
                GCSettings.LatencyMode = usual;
            }
        });

    [Fact]
    public void ALevelThatTheBuildLacksLeadsBackToTheMap() =>
        Fresh.Run(() =>
        {
            using var game = StartInTheFirstLevel();
            GameManager.LoadLevel(new LevelInfo(RegionManager.GetLevelInfo("Forest2")) { Scene = "Atlantis" }, true);
            game.RunUntil(() => IsOnTheMap);

            // The failed load must leave no flag set, or the game would still count as loading or
            // as inside a level.
            Assert.Equal(
                (false, false, false),
                (GameManager.IsLoadingLevel, GameManager.IsLoadingMainMenu, GameManager.IsLevelStarted)
            );
            Assert.True(UIManager.GetPanel<UIMapPanel>()!.IsShown);
            // Coming back to the map must not leave a second GameManager beside the first.
            Assert.Single(Scene.FindAll<GameManager>());
        });

    [Fact]
    public void AfterTheLastLevelComesTheMap() =>
        Fresh.Run(() =>
        {
            // A catalogue with a single level makes the first level the last one too, so winning
            // it leaves no next level to load.
            const string catalogue = "<l><region type='Forest'><p><level scene='Forest1' /></p></region></l>";
            using var game = StartInTheFirstLevel(("Properties/levels.xml", catalogue));
            GameManager.WinGame(20, 3);
            GameManager.LoadNextLevel(true);

            game.RunUntil(() => IsOnTheMap);
        });

    /// <summary>
    /// Gems are held back while a level is open, however many intervals pass, and are paid out
    /// after it ends.
    /// </summary>
    [Fact]
    public void GemsThatFallDueInALevelFollowAfterIt() =>
        Fresh.Run(() =>
        {
            using var game = StartInTheFirstLevel();
            Monetization.ReduceGems(Monetization.Gems);
            // With time scale 0 the battle stands still during the long wait, while the time for
            // restoring gems runs on.
            GameManager.PauseGame(true);
            game.FrameLength = 0.1f;
            // The interval is in minutes, hence the 60. Of the 2.5 intervals two are complete, so
            // twice the restoring amount is due after the loss.
            game.Seconds(2.5f * 60 * Monetization.GemsRestoringInterval);
            Assert.Equal(0, Monetization.Gems);

            GameManager.LoseGame();
            game.Frames(5);
            Assert.Equal(2 * Monetization.GemsRestoringAmount, Monetization.Gems);
        });

    /// <summary>
    /// Calls Do directly, with no event or table between, and then looks at the level and its
    /// interface.
    /// </summary>
    [Fact]
    public void ActionsChangeTheRunningLevel() =>
        Fresh.Run(() =>
        {
            using var game = StartInTheFirstLevel();
            var (level, site) = (
                GlobalManager.currentLevelController!,
                GlobalManager.currentLocation!.constructionSiteList[0]
            );
            // Read before the actions, so the check does not depend on how much gold the level
            // starts with.
            var gold = level.gold;

            // No actionType is set here, and the default adds the value; the next action sets life
            // to 1 whatever it was.
            new AccrualAction { attributeType = AccrualAction.AttributeType.Gold, value = 50 }.Do();
            new AccrualAction
            {
                attributeType = AccrualAction.AttributeType.Life,
                actionType = AccrualAction.ActionType.Set,
                value = 1,
            }.Do();
            new BlockConstructionAction().Do();
            new WaveAction { actionType = WaveAction.ActionTypes.SummonNextWave }.Do();
            new ShowUIElementAction { elementType = UIElementTypes.WaveButton, show = false }.Do();
            new DisableUIElementAction { elementType = UIElementTypes.PauseButton }.Do();

            var hud = UIManager.GetPanel<UIHudPanel>()!;
            Assert.Equal((gold + 50, 1, false), (level.gold, level.Health, site.collider!.Enabled));
            Assert.Equal((false, true), (level.waveController!.paused, hud.IsWaveButtonHidden));
            Assert.False(
                UIManager.GetUIElement(UIElementTypes.PauseButton, 0, 0, 0, 1, 0, 0)!.GetComponent<Button>()!.IsEnabled
            );
        });

    [Fact]
    public void TheConnectivityCheckCallsBackEvenWithNoServer() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            // Null means that the callback has not come yet, which keeps a late answer apart from
            // the answer that there is no connection.
            bool? answer = null;
            GameManager.Instance.CheckConnect(() => answer = GameManager.HasInternetConnection);

            game.RunUntil(() => answer is not null);
            Assert.False(answer);
        });

    /// <summary>
    /// Returns once the first level is being played; the caller disposes of the game. The files are
    /// pairs of path and content handed to TestGame.Start, as with the short catalogue of levels
    /// above.
    /// </summary>
    private static HeadlessGame StartInTheFirstLevel(params (string, string)[] files)
    {
        var game = TestGame.Start(files).Launch("Forest1");
        game.RunUntil(() => game.IsPlaying);
        return game;
    }
}
