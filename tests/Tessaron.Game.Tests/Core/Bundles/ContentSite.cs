/*
 * Builds an update with the real publisher and serves it from a temporary folder. Publish starts a
 * game to get at the built-in content, lays the changed files over it in a second runtime, and
 * writes the bundles and their listing to the folder. The server answers by reading that folder at
 * each request, so a later Publish is seen without a restart.
 */
using System.Text.RegularExpressions;
using Tessaron.Game.Tests.Battlefield;
using Tessaron.Game.Tests.Online;
using Tessaron.Tools.Bundles;

namespace Tessaron.Game.Tests.Core.Bundles;

/// <summary>A served folder with an update in it: dearer towers, and a first level of one wave and few lives.</summary>
internal sealed class ContentSite : IDisposable
{
    public const int TowerPrice = 777;
    public const int Lives = 7;

    private readonly TempFolder folder = new();

    /// <summary>
    /// The field and property initialisers have run by now, so Publish already has its folder and
    /// the server's address.
    /// </summary>
    public ContentSite()
    {
        Publish(TowerPrice);
        Server.Respond = Read;
    }

    public LoopbackServer Server { get; } = new();

    /// <summary>
    /// Each file is cut to whole kilobytes before the sum, as the listing's sizes are: two files of
    /// 2047 bytes give 2.
    /// </summary>
    public long Kilobytes => new DirectoryInfo(folder.Path).GetFiles("*.bundle").Sum(file => file.Length / 1024);

    /// <summary>
    /// The path begins with a slash and is simply appended, since Path.Combine would take it for a
    /// rooted path and drop the folder.
    /// </summary>
    public LoopbackServer.Answer Read(string path) => new(File.ReadAllBytes(folder.Path + path));

    public void Publish(int towerPrice, string? scene = null)
    {
        var (path, url) = (folder.Path, Server.Url);
        Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            var towers = ResourcesManager.GetProperties(TowerManager.PROPS_FILE_NAME)!;
            // Sets the goldCost of all towers in the file to the same price.
            var changes = new MemorySource().Add(
                towers.FileName,
                Regex.Replace(towers.Text, "goldCost=\"\\d+\"", $"goldCost=\"{towerPrice}\"")
            );
            List<ContentException> faults = [];
            foreach (
                var (name, bytes) in FixtureLevel.Compile(
                    "Forest1",
                    $"{FixtureLevel.Lane}lives {Lives}\nwin waves\nwave\nfrom in 1 Goblin",
                    faults
                )
            )
                changes.Add(name, bytes);
            Assert.Empty(faults);
            if (scene is not null)
                changes.Add("Scenes/Forest1.scene", scene);

            var options = game.Runtime.Options;
            // The changes stand ahead of the built-in content so that they win where both have a
            // file of the same name.
            _ = new Runtime(options with { Content = [changes, .. options.Content] });
            new BundlePublisher(path, url, version: 1).Publish();
        });
    }

    public void Dispose()
    {
        Server.Dispose();
        folder.Dispose();
    }
}
