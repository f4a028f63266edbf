namespace Tessaron.Game.Tests.Core.Debugging;

public sealed class DebuggingTests
{
    [Fact]
    public void TheLogKeepsAndSavesItsLastHundredLines() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            for (var i = 0; i < 150; i++)
                ZRKDebug.LogWarning($"line {i}");

            ZRKDebug.HandleLog(LogLevel.Error, "engine", "trace");
            ZRKDebug.SaveLog();

            var lines = File.ReadAllLines(ZRKSerializer.GetDataPath("log.txt"));
            Assert.Equal(100, lines.Length);
            Assert.Equal("[0094FF]01/01/2030 12:00:00:[-] [FFC405]line 52[-]", lines[0]);
            Assert.EndsWith("[FF2119]engine StackTrace:trace[-]", lines[^2]);
            // The message about saving is logged before the file is written, so it is itself the
            // last line.
            Assert.EndsWith("[3AC400]Saving log...[-]", lines[^1]);
        });

    [Fact]
    public void OnlyTheGamesOwnErrorsReachTheAnalyticsWithTheirTraces() =>
        Fresh.Run(() =>
        {
            var analytics = new ErrorRecorder();
            using var game = new HeadlessGame(
                TestGame.Options() with
                {
                    Host = new HostPlatform { Analytics = analytics },
                }
            ).Expect("thrown", "asserted", "engine");
            ZRKDebug.LogWarning("warned");
            ZRKDebug.HandleLog(LogLevel.Error, "engine", "trace");
            ZRKDebug.LogAssert("asserted");
            var failure = Thrown();
            ZRKDebug.LogException(failure);

            // The warning and the engine's error stay in the log and are not sent. An assertion
            // goes out as an error with an empty trace, and an exception with its full text and
            // its trace.
            Assert.Equal(
                [("asserted", "", LogLevel.Error), (failure.ToString(), failure.StackTrace!, LogLevel.Exception)],
                analytics.Errors
            );
            Assert.EndsWith($"[FF4800]{failure} StackTrace:{failure.StackTrace}[-]", ZRKDebug.Lines[^1]);
        });

    [Fact]
    public void ThePanelOfATestBuildShowsItsFiguresAndLeavesNoListenerBehind() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start(("Build/settings.xml", "<settings />"));
            var panel = ResourcesManager
                .GetUiTemplates(nameof(UIDebugPanel))!
                .Instantiate()
                .GetComponent<UIDebugPanel>()!;
            // Spending a gem starts the timer, which stands still while the gems are full.
            Monetization.ReduceGems(1);
            game.FrameLength = 0.05f;
            game.Seconds(1.5f);
            Log.Info("from the engine");

            var rate = panel.frameRate.GetComponent<UIFrameRate>()!;
            // Frames of 0.05 s make 20 per second. The 1.5 s played take one whole second off the
            // timer: an interval of 10 minutes would show 599.
            Assert.Equal(("20.00 FPS", rate.middlingColor), (rate.label!.Text, rate.label.Color));
            Assert.Equal($"GemsTimeLeft: {Monetization.GemsRestoringInterval * 60 - 1} sec.", panel.gemsTimeLable.Text);
            Assert.Contains("from the engine", panel.logList.Label.Text);

            // While the gems are full the timer is still followed, so a later drop shows no time left over from before.
            Monetization.Gems = Monetization.GemsStartAmount;
            game.Frames(2);
            Assert.Equal("", panel.gemsTimeLable.Text);
            Monetization.ReduceGems(1);
            game.Frames(1);
            // The label follows one frame late: it is still empty in the first frame after the
            // drop, and in the second it shows the full interval.
            Assert.Equal("", panel.gemsTimeLable.Text);
            game.Frames(1);
            Assert.Equal($"GemsTimeLeft: {Monetization.GemsRestoringInterval * 60} sec.", panel.gemsTimeLable.Text);

            // A listener left behind would touch the destroyed labels, which is logged as an exception.
            panel.Owner.DestroyNow();
            FBManager.OnFacebookLogout.Dispatch();
            FBManager.OnFacebookLoginResult.Dispatch(false);
            Log.Info("too late");
            // The line from the engine was shown while the panel lived. Once the panel is
            // destroyed, such a line must not reach the game's log any more.
            Assert.DoesNotContain(ZRKDebug.Lines, line => line.Contains("too late"));
            Assert.DoesNotContain("Login State", panel.logList.Label.Text);
        });

    [Fact]
    public void ScreenshotsTakeTheNextFreeNumbers() =>
        Fresh.Run(() =>
        {
            using var folder = new TempFolder();
            folder.Write("screenshot1.png", "");
            var runtime = new Runtime(new RuntimeOptions { DataDirectory = folder.Path, Host = new Photographer() });
            new SceneObject("Key").AddComponent<TakeScreenshot>();

            // Number 1 is taken by the file written above, so the two presses of F9 give 2 and 3.
            // F1 must take no picture.
            foreach (var key in new[] { Key.F9, Key.F1, Key.F9 })
                runtime.Input.PressKey(key);
            for (var i = 0; i < 5; i++)
                runtime.Advance(0.02f);

            Assert.Equal(
                ["screenshot1.png", "screenshot2.png", "screenshot3.png"],
                Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order()
            );
        });

    /// <summary>
    /// The exception is really thrown and caught, because one that is merely created has no stack
    /// trace.
    /// </summary>
    private static InvalidOperationException Thrown()
    {
        try
        {
            throw new InvalidOperationException("thrown");
        }
        catch (InvalidOperationException failure)
        {
            return failure;
        }
    }

    /// <summary>
    /// Keeps the errors in the order they come in and ignores the other calls.
    /// </summary>
    private sealed class ErrorRecorder : IAnalyticsService
    {
        public List<(string, string, LogLevel)> Errors { get; } = [];

        public void ErrorEvent(string message, string stackTrace, LogLevel level) =>
            Errors.Add((message, stackTrace, level));

        public void Initialize() { }

        public void RequestTrackingAuthorization(Action<TrackingAuthorization> onAnswer) { }

        public void DesignEvent(string id, float? value = null) { }

        public void BusinessEvent(string currency, int amount, string itemType, string itemId, string cartType) { }
    }

    private sealed class Photographer : HostPlatform
    {
        /// <summary>
        /// The empty file has to be there at once, since the search for the next free number goes
        /// by the files that exist.
        /// </summary>
        public override void CaptureScreen(string path) => File.WriteAllText(path, "");
    }
}
