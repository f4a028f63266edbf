/*
 * Checks when a confirmed popup comes back, and that a due time goes when its popup does. Launch
 * plays one start of the game at a chosen day and returns the titles confirmed in it. Its calls
 * share one data folder, so each launch meets the due times that earlier ones stored, and they
 * have to run in order of days.
 */
namespace Tessaron.Game.Tests.Online;

public sealed class PopupTests
{
    [Fact]
    public void AConfirmedPopupIsDueAgainOnlyAfterItsInterval()
    {
        using var data = new TempFolder();

        // All three are confirmed on day 0, so at 0.9 days the daily one still waits. At 1.1 it is
        // due and its day starts anew, and at 7.1 the weekly one is due as well.
        Assert.Equal(["At_startup", "once_day", "once_week"], Launch(data.Path, days: 0));
        Assert.Equal(["At_startup"], Launch(data.Path, days: 0.9));
        Assert.Equal(["At_startup", "once_day"], Launch(data.Path, days: 1.1));
        Assert.Equal(["At_startup", "once_day", "once_week"], Launch(data.Path, days: 7.1));
    }

    [Fact]
    public void APopupThatIsGoneLosesItsDueTime() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            Preferences.SetString(ParsePopupManager.PARSE_POPUP_TABLE, """{"gone":"AT_START","kept":"AT_START"}""");
            Preferences.SetString("gone_next_time", "1");
            Preferences.SetString("kept_next_time", "1");

            // "sometimes" is stored as ONCE_IN_DAY in place of AT_START. Since "gone" is not added
            // again, saving drops both its table entry and its due time.
            ParsePopupManager.AddPopup("kept", "", "", "", "sometimes");
            ParsePopupManager.saveKay();

            Assert.Equal("""{"kept":"ONCE_IN_DAY"}""", Preferences.GetString(ParsePopupManager.PARSE_POPUP_TABLE));
            Assert.Equal((false, true), (Preferences.HasKey("gone_next_time"), Preferences.HasKey("kept_next_time")));
        });

    /// <summary>The titles of the popups that a player confirms in the first four polls of a launch.</summary>
    private static List<string> Launch(string folder, double days) =>
        Fresh.Run(() =>
        {
            using var game = TestGame.StartIn(folder, TimeSpan.FromDays(days));
            Assert.NotNull(UIManager.Instance);
            foreach (var frequency in (string[])["5minutes", "At_startup", "once_day", "once_week"])
                ParsePopupManager.AddPopup(frequency, frequency, "News", "", frequency);

            List<string> titles = [];
            // Four rounds of 10.1 s cover about 40 s, and no expected list has the 5minutes popup
            // in it.
            for (var poll = 0; poll < 4; poll++)
            {
                game.Seconds(10.1f);
                if (UIManager.GetPanel<UIParsePopupPanel>() is not { IsShown: true } popup)
                    continue;

                titles.Add(popup.labelTitle.Text);
                game.Answer(popup, "Ok");
            }
            return titles;
        });
}
