/*
 * Checks that the options screen applies, saves and reports the player's choices, and that the
 * request for a review stops once it is accepted. Saving is tested by running the game twice on
 * one temporary folder and reading the second screen. Reports and opened addresses are caught by a
 * host put in place of the real platform.
 */
using Tessaron.Game.Tests.Online;

namespace Tessaron.Game.Tests.Menus;

public sealed class OptionsTests
{
    /// <summary>
    /// French and German borrow the English texts, since the test looks at the language's name and
    /// flag and not at its words.
    /// </summary>
    private static readonly (string, string) ThreeLanguages = (
        "Localization/languages.xml",
        "<languages><English>english</English><French>english</French><German>english</German></languages>"
    );

    [Fact]
    public void ChoicesHoldAtOnceAndAreWrittenOnLeaving()
    {
        // The folder is made outside Fresh.Run so that both runs share it, and it is removed after
        // the second.
        using var folder = new TempFolder();
        var path = folder.Path;
        Fresh.Run(() =>
        {
            using var game = TestGame.StartIn(path, files: ThreeLanguages);
            game.Choose(game.OpenMap(), "Options");
            var options = game.Panel<UIOptionsPanel>();
            Assert.False(options.debugToggles.IsActive);

            game.Click(options.toggleMusic);
            game.Click(options.toggleEffects);
            game.Tap(options, "Fast");
            // The list wraps at both ends: Previous from English gives German, and Next from
            // German gives English again.
            foreach (var (arrow, language) in new[] { ("Previous", "German"), ("Next", "English"), ("Next", "French") })
            {
                game.Tap(options, arrow);
                Assert.Equal(
                    (language, language),
                    (LanguageManager.CurrentLanguage, options.textureFlag.Picture!.Name)
                );
            }
            Assert.Equal(2, Quality.Level);

            // The profile is saved by hand, because the second run opens the map with lastWon null
            // and sets up no progress of its own.
            ProfileManager.SaveProfiles();
            game.PressBack();
            Assert.False(options.IsShown);
        });

        // The first run never quit, so only leaving the screen can have written the settings.
        Fresh.Run(() =>
        {
            using var game = TestGame.StartIn(path, files: ThreeLanguages);
            game.Choose(game.OpenMap(lastWon: null), "Options");
            var options = game.Panel<UIOptionsPanel>();
            Toggle[] mutes = [options.toggleMusic, options.toggleSound, options.toggleEffects];
            var qualities = options.Owner.GetComponentsInChildren<UIQualityToggle>();

            // A toggle that is on means muted. Music and effects were clicked once in the first
            // run, and sound was left alone.
            Assert.Equal([true, false, true], mutes.Select(toggle => toggle.Value));
            Assert.Equal(2, Assert.Single(qualities, quality => quality.thisToggle.Value).qualityLevel);
            Assert.Equal("French", options.textureFlag.Picture!.Name);
        });
    }

    [Fact]
    public void OnlyAChangeIsReportedAndNotTheOpeningOfTheScreen() =>
        Fresh.Run(() =>
        {
            var host = new RecordingHost();
            using var game = new HeadlessGame(TestGame.Options() with { Host = host });
            var map = game.OpenMap();
            MainSettings.Music = true;
            // Cleared after Music is set, so a report from that line or from the launch is not
            // taken for one made by the screen.
            host.Calls.Clear();
            game.Choose(map, "Options");
            var options = game.Panel<UIOptionsPanel>();
            // Music is on, so its mute toggle is off, and filling in the toggles has reported
            // nothing.
            Assert.Equal((false, 0), (options.toggleMusic.Value, host.Calls.Count(IsSetting)));

            game.Click(options.toggleMusic);
            Assert.Equal((false, true), (MainSettings.Music, options.toggleMusic.Value));
            Assert.Equal(["Settings:Music:Disabled"], host.Calls.Where(IsSetting));
            game.PressBack();
            game.Choose(map, "Options");
            // Still the one call from the click: closing and reopening the screen adds no other.
            Assert.Single(host.Calls, IsSetting);

            static bool IsSetting(string call) => call.StartsWith("Settings:", StringComparison.Ordinal);
        });

    [Fact]
    public void AReviewIsAskedForUntilThePlayerAgrees() =>
        Fresh.Run(() =>
        {
            var host = new Browser();
            using var game = new HeadlessGame(TestGame.Options() with { Host = host });
            game.OpenMap();

            UIRateAppPanel.ShowToRate();
            game.Click(game.Panel<UIRateAppPanel>().buttonCancel!);
            // Cancelling opens no address and leaves the question to be asked again, as the next
            // call shows.
            Assert.Empty(host.Opened);
            UIRateAppPanel.ShowToRate();
            game.Click(game.Panel<UIRateAppPanel>().buttonOk!);
            Assert.Equal([$"market://details?id={ConstantManager.androidAppId}"], host.Opened);

            UIRateAppPanel.ShowToRate();
            game.Seconds(1);
            // After the player has agreed, ShowToRate no longer brings up the panel. The second of
            // waiting gives it time to appear if it were going to.
            Assert.False(UIManager.IsShown(UIPanelType.UIRateAppPanel));
        });

    private sealed class Browser : HostPlatform
    {
        public List<string> Opened { get; } = [];

        /// <summary>
        /// OriginalString is the address just as it was given to the Uri, so normalising cannot
        /// upset the comparison. Nothing is really opened.
        /// </summary>
        public override void Open(Uri address) => Opened.Add(address.OriginalString);
    }
}
