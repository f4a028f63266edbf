/*
 * Tests how a bundle listing takes in the server's XML, and how bundles are fetched into the cache
 * and measured. The merge test works on BundleListing alone and passes it through the disk, while
 * the other two serve bundles from a loopback server. Both of these set the server's Respond
 * before the request that needs it and then run the game until the callback or request is done.
 */
using Tessaron.Game.Tests.Online;

namespace Tessaron.Game.Tests.Core.Bundles;

public sealed class BundleListingTests
{
    private const string Group = "<p target='Android'> <b name='New'/> </p>";

    /// <summary>
    /// The listing starts at version 3 with the bundle Old. An older version changes nothing, an
    /// equal one replaces the bundles, and a newer one also asks for the cache to be cleaned. A
    /// group for Windows raises the version but leaves Old in place. A target that is missing, in
    /// lower case, a number or a list rejects the whole document, even after a good group. The
    /// entry without a name joins as empty text, which gives "New,".
    /// </summary>
    [Theory]
    [InlineData(2, Group, 3, "Old", false)]
    [InlineData(3, Group, 3, "New", false)]
    [InlineData(4, Group, 4, "New", true)]
    [InlineData(4, "<p target='Windows'><b name='New'/></p>", 4, "Old", true)]
    [InlineData(4, "<!-- a --><p target='Android'><!-- b --><b name='New'/><b/></p>", 4, "New,", true)]
    [InlineData(4, Group + "<p target='android'/>", 3, "Old", false)]
    [InlineData(4, Group + "<p/>", 3, "Old", false)]
    [InlineData(4, "<p target='1'><b name='New'/></p>", 3, "Old", false)]
    [InlineData(4, "<p target='Android, iPhone'><b name='New'/></p>", 3, "Old", false)]
    [InlineData(4, "<p", 3, "Old", false)]
    public void AMergeIsWholeOrNothing(int fetched, string groups, int version, string names, bool cleansCache) =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start().Expect("Exception");
            var listing = new BundleListing { Version = 3 };
            listing.SyncWithXml(Document(3, "<p target='Android'><b name='Old'/></p>"));

            listing.SyncWithXml(Document(fetched, groups));
            // The cleaning is asked of the listing read back from disk, so the request for it has
            // to survive saving and loading.
            BundleListing.SaveOnDisk(listing);
            var stored = BundleListing.Load();
            stored.CleanCacheIfNeeded();

            Assert.Equal(
                (version, names),
                (stored.Version, string.Join(',', stored.GetBundles().Select(entry => entry.name)))
            );
            Assert.Equal(cleansCache, game.Messages.Contains("Bundles cache was cleaned successfully."));
        });

    [Fact]
    public void NothingFromTheServerNamesAFileOrUnpacksWithoutBound() =>
        Fresh.Run(() =>
        {
            using var outer = new TempFolder();
            using var server = new LoopbackServer();
            // The data folder lies two levels below the outer one, so a file that climbs out by
            // "../../" still lands where the search below finds it.
            using var game = TestGame.StartIn(Directory.CreateDirectory($"{outer.Path}/a/data").FullName);
            var climber = Bundle.Pack(new MemorySource().Add("../../escaped", "!").Add($"{outer.Path}/rooted", "!"));
            // Each half fits the limit but the two together do not: a limit of 100 would give 51 +
            // 51 = 102.
            var half = new byte[Bundle.LargestUnpacked / 2 + 1];
            var bomb = Bundle.Pack(new MemorySource().Add("one", half).Add("two", half));
            var noArchive = climber[..^10];
            var local = Path.Combine(Device.DataDirectory, "local");
            // The same bytes load over the web, so the address is what makes this one fail.
            File.WriteAllBytes(local, climber);

            Assert.Null(Fetch($"{server.Url}/..%2F..%2Fescaped?/../../escaped", climber));
            Assert.Contains("more than is allowed", Fetch($"{server.Url}/bomb", bomb));
            Assert.NotNull(Fetch($"{server.Url}/damaged", noArchive));
            Assert.Contains("not a web address", Fetch(new Uri(local).AbsoluteUri, climber));

            // Of the four requests just the first leaves a file, and it lies directly in the cache
            // folder whatever its address or entries say.
            var written = Assert.Single(
                Directory.GetFiles(outer.Path, "*", SearchOption.AllDirectories),
                file => file != local
            );
            Assert.Equal(Path.Combine(Device.DataDirectory, "Cache"), Path.GetDirectoryName(written));

            string? Fetch(string url, byte[] served)
            {
                // The checksum is taken from the bytes served, damaged or not, so a failure has to
                // come from a later step than the CRC.
                server.Respond = _ => new(served);
                using var request = BundleCache.LoadOrDownload(url, version: 1, Bundle.Crc(served));
                game.Await(() => request.IsDone);
                return request.Error;
            }
        });

    [Fact]
    public void ADownloadReportsItsProgress() =>
        Fresh.Run(() =>
        {
            using var server = new LoopbackServer();
            using var game = TestGame.Start(OnlineGame.Settings(("hasBundles", true), ("oTarvaBundleUrl", server.Url)));
            var bundle = Bundle.Pack(new MemorySource().Add("a", "b"));
            // The quote of the url stays open here and is closed after "/first" or "/second" in
            // the listing.
            var entry = $"crc='{Bundle.Crc(bundle)}' size='2047' url='{server.Url}";
            server.Respond = path =>
                path switch
                {
                    "/first" => new(bundle),
                    "/second" => new(new byte[1000], LoopbackServer.Manner.Stalled),
                    _ => new(Document(1, $"<p target='Android'><b {entry}/first'/><b {entry}/second'/></p>")),
                };

            // Null means that the callback has not run yet, which a size of 0 could not tell.
            long? offered = null;
            BundleManager.SyncBundleListing(() => offered = BundleManager.GetUncachedBundlesSize(), null);
            game.Await(() => offered is not null);
            BundleManager.CacheAllBundles(null, null);

            // One finished bundle and one half done, of equal size, come to (1 + 0.5) / 2 = 0.75.
            // The stalled answer holds the progress there. Sizes are cut to whole kilobytes per
            // bundle, so 2047 bytes count as 1 and the two as 2, not 3.
            game.Await(() => BundleManager.TotalCachingProgress == 0.75f);
            Assert.Equal((2, 1), (offered, BundleManager.GetUncachedBundlesSize()));
        });

    private static string Document(int version, string groups) =>
        $"<bundles><listing version='{version}'>{groups}</listing></bundles>";
}
