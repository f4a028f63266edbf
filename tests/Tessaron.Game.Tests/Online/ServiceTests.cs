/*
 * Drives the managers for ads, analytics, sharing, social dialogs and notifications, and compares
 * what comes out as text. The first three tests read the Calls list of a RecordingHost, where the
 * order of entries matters. The other two need no such device: one listens to an event, the other
 * reads a list parsed from a file supplied by the test. Each runs inside Fresh.Run, as the
 * managers are reached through static members.
 */
namespace Tessaron.Game.Tests.Online;

/// <summary>Ads, analytics, sharing and the social signals, on a device that records what it is asked.</summary>
public sealed class ServiceTests
{
    [Fact]
    public void AdsKeepToTheirSkipsCooldownAndNetwork() =>
        Fresh.Run(() =>
        {
            var host = new RecordingHost();
            using var game = OnlineGame.Start(host);
            var ads = OnlineGame.Add<AdManager>();
            (ads.interstitialCooldown, ads.loadAdsViaMobileData) = (2, false);
            game.Frames();

            // Array elements are evaluated from left to right, so these are three requests in
            // turn. The waits of 3 s exceed the cooldown of 2, yet no ad is shown, while
            // ShowInterstitial still returns true.
            Assert.Equal(["", "", ""], [Ask(after: 0), Ask(after: 3), Ask(after: 3)]);
            ads.firstInterstitialLevel = GameManager.LastLoadedLevelInfo!.Level;
            // The first ad starts the cooldown, the request 1 s later falls within it, and the
            // forced one ignores it.
            Assert.Equal(
                ["interstitial load", "", "interstitial load"],
                [Ask(after: 0), Ask(after: 1), Ask(after: 0, force: true)]
            );
            // It is now 2.5 s since the first ad but 1.5 s since the forced one. An ad is shown,
            // so a forced ad does not restart the cooldown of 2.
            Assert.Equal("interstitial load", Ask(after: 1.5f));

            host.Network = Reachability.MobileData;
            // Force does not override the ban on mobile data set above.
            Assert.False(ads.ShowRewardedVideo(force: true));

            host.Calls.Clear();
            ((RecordingHost.Services)host.Ads).FailToLoad();
            // The failed load is tried again between 29 and 31 s later, and once in that time.
            game.Seconds(29);
            Assert.Empty(host.Calls);
            game.Seconds(2);
            Assert.Equal(["load"], host.Calls);

            string Ask(float after, bool force = false)
            {
                game.Seconds(after);
                host.Calls.Clear();
                Assert.True(ads.ShowInterstitial(force));
                return string.Join(' ', host.Calls);
            }
        });

    [Fact]
    public void AnalyticsEventsCarryTheirPlace() =>
        Fresh.Run(() =>
        {
            var host = new RecordingHost();
            using var game = new HeadlessGame(TestGame.Options() with { Host = host });
            game.Launch().RunUntil(() => game.IsPlaying);
            // Read before anything can cost a life, because both LevelProgress entries are
            // expected to carry this number.
            var lives = GlobalManager.currentLevelController!.Health;
            ZRKAnalytics.PurchaseLives("EUR", 3);
            AttributionController.LogCurrentLevelAchieved();
            // Leaving the level logs the Quit entry. Waiting for the main menu matters, as the
            // events below take their place from the state of the game when they are sent.
            GameManager.LoadMainMenu(UIPanelType.UIMapPanel);
            game.RunUntil(() => GameManager.CurrentGameState == GameManager.GameState.MainMenu);
            ZRKAnalytics.DiamondsSpendOnGold(1);
            ZRKAnalytics.PurchaseDiamonds("EUR", 5);
            ZRKAnalytics.UseSkillPoints(SkillTypes.Mine, 2, 3, 4);

            // Loads of ads depend on other code and are filtered out. DiamondsSpendOnGold has no
            // entry here, and the skill's numbers 2 and 3 are padded to 02 and 03.
            Assert.Equal(
                [
                    "StartedGame:Loading",
                    "StartedGame:Loaded",
                    "StartedGame:Entered",
                    $"LevelProgress:Level01_01:Started:Wave00 {lives}",
                    "Purchase:Level01_01:Lives:Wave00 3 EUR",
                    "af_level_achieved [af_level, 1]",
                    $"LevelProgress:Level01_01:Quit:Wave00 {lives}",
                    "Purchase:MainMenu:Diamonds 5 EUR",
                    "UseSkillPoints:Ability:Mine:02:03 4",
                ],
                host.Calls.Where(call => call != "load")
            );
        });

    [Theory]
    [InlineData(PlatformKind.Desktop, "")]
    [InlineData(PlatformKind.Android, "share Tessaron")]
    [InlineData(PlatformKind.Web, "mailto:a%3Fcc%3Db@example.com?subject=sharing_subject&body=Hi%20%26bcc%3Dc%0A")]
    public void SharingOpensOneSheetOrAnEscapedMail(PlatformKind kind, string calls) =>
        Fresh.Run(() =>
        {
            var host = new RecordingHost(kind);
            using var game = OnlineGame.Start(host);
            var button = new SceneObject("Share");
            var share = button.Add(new NativeShare { sharingText = button.Add(new Label()) });

            // Two calls in a row open one sheet on Android and nothing on the other two kinds.
            share.Share();
            share.Share();
            // Records a mail on the web alone. The "?", "=" and "&" within address and body are
            // escaped, so they cannot start further fields such as cc or bcc.
            share.ShareForWebGL(false, "a?cc=b@example.com", "Hi &bcc=c\n");

            Assert.Equal(calls, string.Join(' ', host.Calls));
        });

    [Fact]
    public void ARequestDialogsAddressGivesItsFriends() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            List<string> heard = [];
            FBManager.OnFacebookFriendsRequestResult.AddListener(
                (friends, id) => heard.Add($"{id}: {string.Join(' ', friends)}")
            );
            var social = OnlineGame.Add<FBManager>();

            // Without a request number nothing is announced.
            social.dialogCompletedWithUrlEvent("app://done?to%5B0%5D=7");
            // The escaped keys read to[0] and to[1], which give 7 and 9. A plain "to" is no
            // indexed key, so "b=c" is left out.
            social.dialogCompletedWithUrlEvent("app://done?request=123&to%5B0%5D=7&to=b=c&to%5B1%5D=9");

            Assert.Equal(["123: 7 9"], heard);
        });

    [Fact]
    public void NotificationsTakeDefaultsForWhatTheyLack() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start(
                (
                    "Notifications/notifications.xml",
                    "<all><!-- --><a><Type>Unknown</Type><TimeSpan>abc</TimeSpan></a><b><AlertBody>Hi</AlertBody><TimeSpan>1.02:03:04</TimeSpan><Type>0</Type></b></all>"
                )
            );

            // The comment node is skipped. The first entry has an unknown type, a bad time and no
            // text, and gets a default for each, while the second keeps its values, with type 0
            // read as DiamondNotification.
            Assert.Equal(
                [
                    "AlertBody: Enter alert text\t TimeSpan: 00:00:00\t Type: TimeNotification",
                    "AlertBody: Hi\t TimeSpan: 1.02:03:04\t Type: DiamondNotification",
                ],
                Notifications.AllNotifications().Select(notification => notification.ToString())
            );
        });
}
