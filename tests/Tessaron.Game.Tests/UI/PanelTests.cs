/*
 * Checks how panels stack, replace each other, fade, pause the game and swallow touches. All tests
 * but the last begin with Start, fetch panels through Get and call their show methods directly.
 * They then let frames or seconds pass and read Depth, Alpha and IsShown. The last one launches
 * the game and follows it through the preloader to the map.
 */
namespace Tessaron.Game.Tests.UI;

/// <summary>The display order, dialogs, fades and the blocker, with no scene behind them.</summary>
public sealed class PanelTests
{
    [Fact]
    public void DepthsFollowTheOrderAndLeaveRoomForInnerPanels() =>
        Fresh.Run(() =>
        {
            using var game = Start();
            var (ring, box, info) = (Get<UIBuildingPanel>(), Get<UIMessageBoxPanel>(), Get<UIInfoPanel>());
            info.ShowBelowAll();
            ring.ShowAbove(info);
            box.ShowAboveAll();
            // The ring's inner overlay takes depth 3, directly above its owner, so the box on top
            // has to stay clear of it.
            Assert.Equal((1, 2, 3, 5), (info.Depth, ring.Depth, ring.overlayPanel.Depth, box.Depth));

            // The box stays visible under the info panel for the two frames of delay, so the
            // screen is not bare during the change. The three frames below outlast it.
            info.ShowInstead(box, aFrameDelay: 2);
            Assert.True(info.IsOver(box) && box.IsShown);
            game.Frames(3);
            Assert.False(box.IsShown);
            // Goes back to the box, the panel that ShowInstead replaced.
            info.ShowPrevious(0);
            Assert.Equal((true, false), (box.IsShown, info.IsShown));

            var overlay = Get<UIFadingPanel>();
            // The loading panels passed here are spared. With the fading panel both top and
            // bottom, no other is left.
            UIManager.DestroyAllPanels(UIManager.LoadingPanels);
            game.Frames();
            Assert.Equal((overlay, overlay), (UIManager.TopPanel, UIManager.BottomPanel));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMessageBoxPausesDropsLaterMessagesAndRestoresThePauseItFound(bool wasPaused) =>
        Fresh.Run(() =>
        {
            using var game = Start();
            List<string> answers = [];
            GameManager.PauseGame(wasPaused);
            UIMessageBoxPanel.ShowWithBothButtons("First", null, () => answers.Add("ok"), () => answers.Add("cancel"));
            // A message that comes while another is open is dropped together with its callback, so
            // "dropped" must not turn up among the answers.
            UIMessageBoxPanel.ShowWithOnlyOkButton("Second", null, () => answers.Add("dropped"));
            game.Frames(2);
            var box = Get<UIMessageBoxPanel>();
            Assert.Equal(("First", true), (box.label.Text, GameManager.IsGamePaused));
            // The back key answers as the cancel button does.
            game.PressBack();
            Assert.Equal(wasPaused, GameManager.IsGamePaused);

            // The raw error text is not shown to the player: a translated message takes its place.
            UIMessageBoxPanel.ShowWithOnlyOkButton("SKErrorDomain: User canceled.", null, () => answers.Add("seen"));
            Assert.Equal(LanguageManager.GetText("MainMenu", "SlowInternetConnection"), box.label.Text);
            // With no cancel button beside it, the OK button moves to the middle, X = 0.
            Assert.Equal((false, 0), (box.buttonCancel!.GetActive(), box.buttonOk!.Transform.Position.X));
            game.Click(box.buttonOk);
            Assert.Equal(["cancel", "seen"], answers);
        });

    [Fact]
    public void AFadeWaitsItsDelayAndRunsWhileTheGameIsPaused() =>
        Fresh.Run(() =>
        {
            using var game = Start();
            var overlay = Get<UIFadingPanel>();
            List<string> calls = [];
            // The callback passed to StartFading takes the place of this one, which must therefore
            // leave no entry in the list.
            overlay.onBeginFadingOut.Add(() => calls.Add("replaced by the callback"));
            overlay.onEndFadingOut.AddOnce(() => calls.Add($"end {overlay.IsShown}"));
            GameManager.PauseGame(true);

            // Alpha stays 1 for the delay of 0.5 s, then falls by 1 a second: 1 at 0.4 s, about
            // 0.5 at 1 s, and finished by 1.6 s. The panel is hidden before the end callback runs,
            // hence "end False".
            overlay.StartFading(1, 0, aSpeed: 1, aDelay: 0.5f, needHideOnFinish: true, () => calls.Add("begin"));
            game.Seconds(0.4f);
            Assert.Equal((1, 0), (overlay.Alpha, calls.Count));
            game.Seconds(0.6f);
            Assert.InRange(overlay.Alpha, 0.45f, 0.55f);
            game.Seconds(0.6f);
            Assert.Equal(["begin", "end False"], calls);
        });

    [Fact]
    public void TheLaterTimedBlockHoldsAndSwallowsTouches() =>
        Fresh.Run(() =>
        {
            using var game = Start();
            UIMessageBoxPanel.ShowNoInternetConnection(null, null);
            var box = Get<UIMessageBoxPanel>();
            UIManager.BlockScreen(1f);
            // Blocks do not add up; the one that ends later counts. At 1.5 s the touch is still
            // swallowed, at 2.1 s it gets through.
            UIManager.BlockScreen(2f);
            game.Seconds(1.5f);
            game.Tap(box.buttonOk!);
            Assert.True(box.IsShown);

            game.Seconds(0.6f);
            game.Tap(box.buttonOk!);
            Assert.False(box.IsShown);
        });

    [Fact]
    public void AReturningPlayerPassesThePreloaderOnTheWayToTheMap() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start().SkipTutorial().PassLevels("Forest1").Launch();
            var preloader = game.Panel<UIPreloaderPanel>();
            game.Tap(preloader.background!);
            // Neither a tap nor the back key may dismiss the preloader or hurry it along.
            game.PressBack();
            Assert.Equal((1, true), (preloader.Alpha, preloader.logoDefault.GetActive()));

            game.RunUntil(() => !UIManager.HasPanel(UIPanelType.UIPreloaderPanel));
            Assert.Equal([UIPanelType.UIMapPanel], Enum.GetValues<UIPanelType>().Where(UIManager.IsShown));
        });

    private static HeadlessGame Start()
    {
        var game = TestGame.Start();
        Assert.NotNull(UIManager.Instance);
        return game;
    }

    private static T Get<T>()
        where T : UIBasePanel => UIManager.GetPanel<T>()!;
}
