/*
 * Checks the screens that promote other apps, with a RecordingHost that keeps the addresses the
 * game asks to open. Start begins an online game and then mounts the "OtherApps" folder, whose
 * list and banners the first three tests rely on. The last two go without it: one keeps the
 * shipped list, the other passes a faulty list in as a file. Most checks tap an app and compare
 * the recorded addresses with the order in which the apps were shown.
 */
using Tessaron.Game.Tests.Online;

namespace Tessaron.Game.Tests.Menus.Social;

/// <summary>The promotion screens, over the made-up games of "OtherApps".</summary>
public sealed class PromotionTests
{
    /// <summary>
    /// Each recorded address is this prefix and an app's id, so cutting the prefix off leaves just
    /// the ids to compare.
    /// </summary>
    private const string Store = "https://example.com/games?id=";

    [Theory]
    [InlineData(PlatformKind.Desktop, "lantern tidewrights")]
    [InlineData(PlatformKind.Android, "lantern orchard")]
    [InlineData(PlatformKind.IPhone, "")]
    public void TheSlotsAreThePlatformsAppsInTheListsOrder(PlatformKind kind, string apps) =>
        Fresh.Run(() =>
        {
            var host = new RecordingHost(kind);
            using var game = Start(host);
            var panel = UIManager.GetPanel<UIOurAppsPanel>()!;
            panel.ShowAboveAll();
            game.Seconds(0.5f);

            // The buttons are sorted by their place on the screen, so the taps run from left to
            // right and the recorded calls give the visible order, whatever order the components
            // are found in.
            foreach (
                var slot in panel
                    .grid!.Owner.GetComponentsInChildren<Button>()
                    .OrderBy(slot => slot.Transform.Position.X)
            )
                game.Tap(slot);

            Assert.Equal(apps, string.Join(' ', host.Calls).Replace(Store, ""));
            // The note for an empty panel and HasAvailableApp must be opposites: only the iPhone
            // case, with no apps, shows the note.
            Assert.Equal((apps == "", apps != ""), (panel.emptyNote!.IsActive, AppList.HasAvailableApp));
        });

    [Fact]
    public void TheBannerTurnsThroughAPauseAndOpensOnlyWhatIsAvailable() =>
        Fresh.Run(() =>
        {
            var host = new RecordingHost();
            using var game = Start(host).Expect("App cross promo for Orchard can't be opened");
            var banner = UITemplates.Create<UICrossPromotionAppView>(
                "Social/RotatingBanner",
                UIManager.Instance!.Transform
            )!;
            // The pause is set before the banner is watched, so a rotation that stopped with the
            // game would never get to Orchard.
            GameManager.PauseGame(true);
            game.RunUntil(() => banner.appBanner.Picture!.Name == "Orchard");

            List<string> shown = [];
            // The tap comes before the five seconds pass, so it falls on the picture whose name is
            // noted next. Each wait is long enough for one turn of the banner.
            for (var turn = 0; turn < 3; turn++)
            {
                game.Tap(banner);
                shown.Add(banner.appBanner.Picture!.Name);
                game.Seconds(5);
            }

            Assert.Equal(["Orchard", "Lantern", "Tidewrights"], shown);
            // Three taps give two addresses, because the tap on Orchard only logs the expected
            // message.
            Assert.Equal([Store + "lantern", Store + "tidewrights"], host.Calls);
        });

    [Fact]
    public void TheDialogShowsAnAppWithAWideBanner() =>
        Fresh.Run(() =>
        {
            var host = new RecordingHost();
            using var game = Start(host);
            var dialog = UIManager.GetPanel<UICrossPromotionPanel>()!;
            dialog.ShowAboveAll();

            game.Answer(dialog, "Banner");
            game.Answer(dialog, "Close");

            Assert.Equal((Store + "tidewrights", false), (Assert.Single(host.Calls), dialog.IsShown));
        });

    [Fact]
    public void WithTheShippedListTheDialogStaysAway() =>
        Fresh.Run(() =>
        {
            // This game is started without the mounted folder, so asking for the dialog must leave
            // it hidden.
            using var game = OnlineGame.Start();
            UIManager.ShowAboveAll(UIPanelType.UICrossPromotionPanel);
            Assert.False(UIManager.IsShown(UIPanelType.UICrossPromotionPanel));
        });

    [Fact]
    public void AFaultyListGivesWhatItCan() =>
        Fresh.Run(() =>
        {
            using var game = TestGame
                .Start(("Build/OurApps.txt", "name=A|url=B\nname=A|name=B|url=C=D|ios=TRUE\r\nname=E|android=true|odd"))
                .Expect("Line 1 failed to be parsed", "Line 3, entry 'E' has no URL", "No banner images");

            Assert.Equal(
                ["02_A C=D ", "03_E  android"],
                PromotionManager.Instance.Promotions!.Select(app =>
                    $"{app.objectName} {app.url} {string.Concat(app.platforms)}"
                )
            );
        });

    private static HeadlessGame Start(RecordingHost host)
    {
        var game = OnlineGame.Start(host);
        Resources.Mount(new FolderSource(Path.Combine(ContentFolders.Home, "tests", "OtherApps")));
        return game;
    }
}
