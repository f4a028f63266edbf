/*
 * Plays the tutorial as a new player would and checks which lesson, arrow and marker is on the
 * screen after each step. TutorialPlay reads the screen: Lesson lets the windows settle and joins
 * their keys, so an empty string means that none is up, while PointedAt and Markers report the
 * arrows and the tower markers. Lessons follow from what is built, called or bought, so the steps
 * of a test depend on their order. Lessons of later levels are reached through StartAs, which puts
 * such a level in the place of the first.
 */
using static Tessaron.Game.Tests.UI.TutorialPlay;

namespace Tessaron.Game.Tests.UI;

public sealed class TutorialTests
{
    [Fact]
    public void ANewPlayerIsLedFromTheFirstTowerToTheFirstUpgradeAndNeverAgain() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start().Launch().AwaitLevel();
            Assert.Equal(("Welcome", true), (game.Lesson(), GameManager.IsGamePaused));
            game.Continue();
            // The wave button stays hidden until towers have been built, so the player can't skip
            // the building lesson.
            Assert.Equal(("Build", 1, false), (game.Lesson(), Markers(), game.Hud.buttonWave.GetActive()));

            game.OpenRing(game.Sites[0]);
            // With the ring open the hint moves from the marker on the field to an arrow on a
            // button, and going back reverses it.
            Assert.Equal((1, 0), (PointedAt().Count(), Markers()));
            game.PressBack();
            Assert.Equal((0, 1), (PointedAt().Count(), Markers()));

            game.Build(game.Sites[0], TowerTypes.ArrowTower1);
            game.Build(game.Sites[1], TowerTypes.ArrowTower1);
            Assert.Equal(("CallWave", 0), (game.Lesson(), Markers()));
            Assert.Equal([game.Hud.buttonWave.Owner.Name], PointedAt());

            game.Level.GodMode = true;
            game.CallWave();
            // Each is waited for in turn, for up to 60 seconds, so they must come in this order.
            foreach (var hint in new[] { "Loot", "CallEarly", "SpeedUp" })
                game.AwaitLesson(hint);
            game.Click(game.Hud.buttonSpeedUp);
            Assert.Empty(PointedAt());

            // Gold for a tower on each remaining site, so that the level is won within the limit
            // below.
            game.Level.gold = 1000;
            foreach (var site in game.Sites.Skip(2))
                game.Build(site, TowerTypes.ArrowTower1);
            var victory = game.Panel<UIWinPanel>(limit: 300);
            Assert.Equal([victory.buttonUpgrades.Owner.Name], PointedAt());
            game.Click(victory.buttonUpgrades);
            Assert.Equal("SpendStars", game.Lesson());
            game.Click(game.Panel<UIUpgradeTowerPanel>().upgradeInfo.buttonUpgrade);
            // Buying the upgrade ends the lesson and is kept in the profile.
            Assert.Equal(("", true), (game.Lesson(), ProfileManager.CurrentProfile!.HasTowerUpgrades));
            game.PressBack();

            game.Click(victory.buttonRestart);
            game.AwaitLevel();
            // The same steps that brought up lessons in the first round, with ten seconds for one
            // to appear. Nothing may come now.
            game.Build(game.Sites[0], TowerTypes.ArrowTower1);
            game.CallWave();
            game.Seconds(10);
            Assert.Equal(("", 0, 0), (game.Lesson(), PointedAt().Count(), Markers()));
        });

    [Fact]
    public void TheFirstLessonSurvivesEscapePauseASaleAndARestart() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start().Launch().AwaitLevel();
            // The second round begins after the restart at the end of the first, and must meet the
            // same first lesson again.
            for (var attempt = 0; attempt < 2; attempt++)
            {
                Assert.Equal("Welcome", game.Lesson());
                game.Tap(game.Hud.buttonPause);
                // Going back here dismisses the welcome and leaves the game running, so the tap on
                // the pause button has left no pause behind.
                game.PressBack();
                Assert.Equal(("Build", false), (game.Lesson(), GameManager.IsGamePaused));

                // The lesson counts the building, not the tower: it moves on although the tower is
                // sold at once.
                game.Sell(game.Build(game.Sites[3], TowerTypes.ArrowTower1));
                Assert.Equal(("CallWave", true), (game.Lesson(), game.Hud.buttonWave.GetActive()));
                // With only a hint up, going back opens the pause menu.
                game.PressBack();
                game.Click(game.Panel<UIPausePanel>().buttonRestart);
                game.AwaitLevel();
            }
        });

    [Fact]
    public void TheCaptainsHintStepsAsideWhileAMenuOrACardIsUpButNotForTheRing() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start().Launch().AwaitLevel();
            game.Runtime.ScreenSize = (1024, 768);
            game.Continue();
            var hint = Scene.FindAll<UITutorialHint>().Single(window => window.IsShown);
            // The bars too, though the level showed every panel, the results among them, as it loaded.
            Assert.Equal(("Build", 1f, 1f), (game.Lesson(), hint.Alpha, game.Hud.Alpha));

            game.Tap(game.Hud.buttonPause);
            game.Panel<UIPausePanel>();
            // Time for the fade. The hint is the same window throughout, and only its alpha
            // changes.
            game.Seconds(1);
            Assert.Equal(0, hint.Alpha);
            game.PressBack();
            game.Seconds(1);
            Assert.Equal(1, hint.Alpha);

            game.OpenRing(game.Sites[0]);
            game.Seconds(1);
            Assert.Equal(1, hint.Alpha);
            game.PressBack();

            game.Build(game.Sites[0], TowerTypes.ArrowTower1);
            game.Build(game.Sites[1], TowerTypes.ArrowTower1);
            game.Level.GodMode = true;
            game.CallWave();
            game.AwaitLesson("Loot");
            // Fetched again, since the lesson has changed and its window need not be the one from
            // before.
            hint = Scene.FindAll<UITutorialHint>().Single(window => window.IsShown);
            game.Click(Scene.Find<UIMobTipButton>()!);
            game.Seconds(1);
            Assert.Equal(0, hint.Alpha);
            game.PressBack();
            game.Seconds(1);
            Assert.Equal(1, hint.Alpha);
        });

    [Fact]
    public void UpgradingIsPointedAtUntilItHasBeenDone() =>
        Fresh.Run(() =>
        {
            using var game = StartAs("Forest2");
            Assert.Equal("Cannons", game.Lesson());
            game.Continue();
            game.Level.gold = 1000;
            var tower = game.Build(game.Sites[0], TowerTypes.ArrowTower1);
            Assert.Equal(("Upgrade", 1), (game.Lesson(), Markers()));

            game.OpenRing(tower);
            Assert.Single(PointedAt());
            // Opening and closing the ring does not complete the lesson; the upgrade on the next
            // line does.
            game.PressBack();
            game.Build(tower, TowerTypes.ArrowTower2);
            // A second tower that could be upgraded, with its ring open: what was pointed at
            // above, and must not be any more.
            game.OpenRing(game.Build(game.Sites[1], TowerTypes.ArrowTower1));
            Assert.Equal(("", 0, 0), (game.Lesson(), PointedAt().Count(), Markers()));
        });

    [Theory]
    [InlineData("Forest3", SkillTypes.FlameStrike)]
    [InlineData("Forest7", SkillTypes.Mine)]
    [InlineData("Forest9", SkillTypes.FrostNova)]
    [InlineData("Forest11", SkillTypes.SwapPosition)]
    public void ASkillIsAnnouncedAndThenPointedAtWhenThereIsAFoe(string level, SkillTypes skill) =>
        Fresh.Run(() =>
        {
            using var game = StartAs(level);
            // The name of the skill is also the key of its records: Mine is announced by "Mine"
            // and pointed at by "CastMine".
            Assert.Equal($"{skill}", game.Lesson());
            game.Continue();
            game.CallWave();
            game.AwaitLesson($"Cast{skill}");
            var button = game.Panel<UISkillsPanel>().GetSkillButton(skill)!;
            Assert.Equal([button.Owner.Name], PointedAt());

            // Arming the skill is enough to take the arrow away; it need not be cast.
            game.Click(button);
            Assert.Equal((true, 0), (button.IsActive, PointedAt().Count()));
        });

    [Fact]
    public void QueuedWindowsTakeTurnsOnGameTime() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start().SkipTutorial().Launch("Forest1").AwaitLevel();
            // Raised first but shown last: the dialog "Mages" goes ahead, and this one waits its
            // turn.
            GameEventManager.GetGameAction("Recharge")!.Do();
            GameEventManager.GetGameAction("Mages")!.Do();
            game.Seconds(5);
            Assert.Equal("Mages", game.Lesson());

            game.Continue();
            GameManager.PauseGame(true);
            // Five seconds of pause must not bring the waiting window up, while after the pause it
            // comes within two.
            game.Seconds(5);
            Assert.Equal(("", false), (game.Lesson(), UITutorialPanel.IsScreenBlocked));
            GameManager.PauseGame(false);
            game.AwaitLesson("Recharge", limit: 2);
            // No input is given here, so the window has to leave on its own.
            game.Seconds(10);
            Assert.Equal("", game.Lesson());
        });

    /// <summary>Plays the first level's ground in the place of a later level, whose own design is then of no concern.</summary>
    private static HeadlessGame StartAs(string level)
    {
        var options = TestGame.Options();
        const string Catalogue = "Properties/levels.xml";
        // The order of the two replacements matters. Done the other way round, the later level
        // would be renamed to Forest1 and then on to Elsewhere with the real first one. The quotes
        // belong to the match, so "Forest11" is not taken for "Forest1".
        var swapped = new AssetFile(options.Content.First(source => source.Contains(Catalogue)), Catalogue)
            .ReadText()
            .Replace("\"Forest1\"", "\"Elsewhere\"", StringComparison.Ordinal)
            .Replace($"\"{level}\"", "\"Forest1\"", StringComparison.Ordinal);
        var game = TestGame.Start((Catalogue, swapped)).PassLevels("Elsewhere").Launch();
        // Waits for the preloader to come up before waiting for it to go, as its absence alone
        // could also mean that it has not appeared yet.
        game.Panel<UIPreloaderPanel>();
        game.RunUntil(() => !UIManager.HasPanel(UIPanelType.UIPreloaderPanel));
        GameManager.LoadLevel(RegionManager.GetLevelInfo("Forest1"), showLoadingProgress: true);
        return game.AwaitLevel();
    }
}
