/*
 * Plays whole launches of the game against a ContentSite and checks which content ended up in
 * play. A test may first spoil the server's answers or the cache, then calls Launch with the
 * buttons to tap, and gets back the questions asked and the tower price, lives and wave count of
 * the first level. The data folder is shared by the launches of one test, so what one launch
 * caches is there for the next. ContentSite's price and lives and its single wave tell the update
 * from the built-in content.
 */
using System.Runtime.Versioning;
using Tessaron.Game.Tests.Core.Files;
using Tessaron.Game.Tests.Online;
using static Tessaron.Game.Tests.Online.LoopbackServer;

namespace Tessaron.Game.Tests.Core.Bundles;

/// <summary>Launches of a build with bundles, against a real server: from the offer to the map and into the first level.</summary>
public sealed class UpdateTests : IDisposable
{
    private const string Offer = "There is new content";
    private const string DownloadFailed = "The download did not finish";

    private readonly ContentSite site = new();
    private readonly TempFolder data = new();

    /// <summary>
    /// Counts from the last time the request list was cleared, and includes downloads that failed.
    /// </summary>
    private string[] Downloads =>
        [
            .. site
                .Server.Requests.Select(request => request.Path)
                .Where(path => path.EndsWith(".bundle", StringComparison.Ordinal)),
        ];

    /// <summary>
    /// The folder need not exist before something has been cached, and then the list is empty.
    /// </summary>
    private string[] Cached => Directory.Exists($"{data.Path}/Cache") ? Directory.GetFiles($"{data.Path}/Cache") : [];

    public void Dispose()
    {
        site.Dispose();
        data.Dispose();
    }

    [Fact]
    public void AnAcceptedUpdateIsPlayedKeptOfflineAndLaterFetchedOnlyWhereItChanged()
    {
        var first = Launch(["Ok"]);
        // The offer gives the size in megabytes with up to two decimals: 1536 kilobytes read as
        // 1.5 MB.
        Assert.Contains(
            FormattableString.Invariant($"({site.Kilobytes / 1024.0:0.##} MB)"),
            Assert.Single(first.Questions)
        );
        Assert.Equal((ContentSite.TowerPrice, ContentSite.Lives, 1), (first.Price, first.Lives, first.Waves));

        site.Server.Requests.Clear();
        site.Publish(towerPrice: 888);
        // Declining the second update leaves the first one in play from the cache, so the price is
        // still 777 and not the built-in one.
        Assert.Equal(ContentSite.TowerPrice, Launch(["Cancel"]).Price);
        Assert.Equal(888, Launch(["Ok"]).Price);
        // Only the tower prices changed, so the bundle of properties is the one file fetched in
        // both launches since the list was cleared.
        Assert.StartsWith("/Properties-", Assert.Single(Downloads));

        // With the server gone, the new price and lives can come from the cache alone.
        site.Server.Dispose();
        var offline = Launch([]);
        Assert.Equal((888, ContentSite.Lives), (offline.Price, offline.Lives));
    }

    [Fact]
    public void ASkippedOfferDownloadsNothing()
    {
        AssertBuiltIn(Launch(["Cancel"]), Offer);
        Assert.Empty(Downloads);
    }

    [Theory]
    [InlineData("down")]
    [InlineData("stalled")]
    [InlineData("cut")]
    [InlineData("rubbish")]
    public void ABadListingLeadsToTheMapUnasked(string trouble)
    {
        if (trouble == "down")
            site.Server.Dispose();
        // For "down" Spoil would give null, but the closed server no longer asks.
        site.Server.Respond = path => Spoil(path, trouble);

        AssertBuiltIn(Launch([], isImpatient: trouble == "stalled", expectedError: "XmlException"));
    }

    /// <summary>
    /// "missing" has no case of its own in Spoil, which then returns null, and the server answers
    /// that with a 404.
    /// </summary>
    [Theory]
    [InlineData("missing", "404")]
    [InlineData("stalled", "did not answer")]
    [InlineData("cut", "prematurely")]
    [InlineData("rubbish", "CRC")]
    public void ABadDownloadStaysOutOfTheCacheAndThePlayerGoesOn(string trouble, string error)
    {
        // The listing is served whole so that the offer appears, and the trouble begins with the
        // bundles.
        site.Server.Respond = path => path == "/bundles.xml" ? site.Read(path) : Spoil(path, trouble);

        AssertBuiltIn(Launch(["Ok", "Cancel"], isImpatient: trouble == "stalled", error), Offer, DownloadFailed);
        Assert.Empty(Cached);
    }

    [Fact]
    public void ARetryGoesOnFromTheBundleThatFailed()
    {
        // The counter goes down just for paths with Localization in them, so the first such
        // request is cut and the retry gets the real file.
        var cuts = 1;
        site.Server.Respond = path =>
            path.Contains("Localization") && cuts-- > 0 ? Spoil(path, "cut") : site.Read(path);

        Assert.Equal(ContentSite.Lives, Launch(["Ok", "Ok"], expectedError: "prematurely").Lives);
        // Every cached bundle was fetched once and the cut one a second time. A retry that began
        // anew would fetch more.
        Assert.Equal(Cached.Length + 1, Downloads.Length);
    }

    [Fact]
    public void ACacheThatHasGoneBadIsReportedAndOfferedAgain()
    {
        Launch(["Ok"]);
        // The added text changes the checksum while the files stay in place, so the next launch
        // finds a cache that looks filled but fails its CRC.
        Array.ForEach(Cached, file => File.AppendAllText(file, "rot"));

        AssertBuiltIn(Launch(["Cancel"], expectedError: "CRC"), "The new content could not be loaded");
        Assert.StartsWith(Offer, Launch(["Cancel"]).Questions[0]);
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void ACacheThatTakesNoWritesFailsTheDownloadAndThePlayerGoesOnAndIsOfferedItAgain()
    {
        // The folder is read-only just for this launch. The launch after it has to be able to
        // write, or the new offer could not be taken up.
        using (new ReadOnlyFolder($"{data.Path}/Cache"))
            AssertBuiltIn(Launch(["Ok", "Cancel"], expectedError: "denied"), Offer, DownloadFailed);

        Assert.Empty(Cached);
        Assert.Equal(ContentSite.TowerPrice, Launch(["Ok"]).Price);
    }

    [Fact]
    public void ALevelThatThisReleaseCannotLoadGivesWayToTheBuiltInOne()
    {
        // The scene builds on a template that the game does not have. The bundles themselves are
        // sound, so the new prices stay in use and only the level falls back to its built-in form
        // with more than one wave.
        site.Publish(ContentSite.TowerPrice, scene: "Forest1 : Templates/Levels/OfNextYear");

        Assert.True(Launch(["Ok"], expectedError: "OfNextYear") is { Price: ContentSite.TowerPrice, Waves: > 1 });
    }

    private static void AssertBuiltIn(
        (string[] Questions, int Price, int Lives, int Waves) launch,
        params string[] questions
    )
    {
        // The counts are compared first because Zip stops at the shorter list and would hide a
        // question too many or too few.
        Assert.Equal(questions.Length, launch.Questions.Length);
        Assert.All(questions.Zip(launch.Questions), pair => Assert.StartsWith(pair.First, pair.Second));
        Assert.True(launch is { Price: not ContentSite.TowerPrice, Lives: not ContentSite.Lives, Waves: > 1 });
    }

    /// <summary>
    /// Gives the answer for one kind of trouble. "stalled" and "cut" start from the real file and
    /// change how it is sent, while "rubbish" arrives complete but with the wrong content, as from
    /// a network's sign-in page.
    /// </summary>
    private Answer? Spoil(string path, string trouble) =>
        trouble switch
        {
            "stalled" => site.Read(path) with { Manner = Manner.Stalled },
            "cut" => site.Read(path) with { Manner = Manner.Cut },
            "rubbish" => new Answer("<html><p>Sign in to use this network"),
            _ => null,
        };

    /// <summary>Plays one launch, tapping the given buttons of the questions that come, and tells what was in play.</summary>
    private (string[] Questions, int Price, int Lives, int Waves) Launch(
        string[] buttons,
        bool isImpatient = false,
        string? expectedError = null
    ) => Play(site.Server.Url, data.Path, buttons, TimeSpan.FromSeconds(isImpatient ? 3 : 60), expectedError);

    private static (string[], int, int, int) Play(
        string url,
        string folder,
        string[] buttons,
        TimeSpan patience,
        string? error
    ) =>
        Fresh.Run(() =>
        {
            var options = TestGame.Options(OnlineGame.Settings(("hasBundles", true), ("oTarvaBundleUrl", url)));
            using var game = new HeadlessGame(options with { DataDirectory = folder, NetworkPatience = patience });
            game.Expect(error is null ? [] : [error]).PassLevels("Forest1").Launch();
            // Waits until the listing is being loaded. Without this the wait for the preloader's
            // end below could pass before the update has begun, above all when there are no
            // buttons to tap.
            game.RunUntil(() =>
                game.Messages.Exists(text => text.StartsWith("Start loading bundle listing", StringComparison.Ordinal))
            );

            List<string> questions = [];
            foreach (var button in buttons)
            {
                game.Await(() => Scene.Find<UIBaseDialog>() is not null);
                var dialog = Scene.Find<UIBaseDialog>()!;
                // A dialog of any other type makes the cast throw, so an unforeseen question fails
                // the test instead of being tapped away.
                questions.Add(
                    dialog is UIUpdatePanel offer ? offer.label.Text : ((UIMessageBoxPanel)dialog).label.Text
                );
                game.Seconds(0.5f);
                game.Tap(dialog, button);
            }
            game.Await(() => !UIManager.HasPanel(UIPanelType.UIPreloaderPanel));
            Assert.True(UIManager.IsShown(UIPanelType.UIMapPanel));

            GameManager.LoadLevel(RegionManager.GetFirstLevelInfo(), showLoadingProgress: true);
            game.RunUntil(() => game.IsPlaying);
            // The level's bundle must have been let go again by the time play begins.
            Assert.False(BundleManager.IsBundleLoaded(BundleManager.GetLevelBundleName(RegionTypes.Forest, 1)));
            var level = GlobalManager.currentLevelController!;
            var price = TowerManager.GetTowerAttributes(TowerTypes.ArrowTower1)!.goldCost;
            return (questions.ToArray(), price, level.Health, level.waveController!.TotalWavesCount);
        });
}
