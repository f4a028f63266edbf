using System.Xml.Linq;
using Tessaron.Engine;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Landscapes.Baking;
using Tessaron.Engine.Network;
using Tessaron.Game.Core.Bundles;
using Tessaron.Game.Player.Levels;
using Tessaron.Tools.Levels;

namespace Tessaron.Tools.Bundles;

/// <summary>Packs the running game's content into a folder that a web server can serve as it is.</summary>
/// <param name="url">Where players will find the folder.</param>
/// <param name="version">That of the listing, and of every bundle in it.</param>
public sealed class BundlePublisher(string folder, string url, int version)
{
    private const BundleTypes Platform = BundleTypes.Android;

    /// <summary>The other inner folders hold sources, which the game reads only as the content build joins them.</summary>
    private static readonly string[] InnerFolders = ["Localization/Flags/", "Localization/Fonts/"];

    private readonly AssetFile[] files =
    [
        .. Runtime
            .Current.Options.Content.SelectMany(source => source.Files.Select(name => new AssetFile(source, name)))
            .DistinctBy(file => file.FileName),
    ];

    /// <summary>Writes the bundles and then their listing, so that it never names a file that is not there yet.</summary>
    public List<BundleEntry> Publish()
    {
        Directory.CreateDirectory(folder);
        List<BundleEntry> entries = [.. Plan().Select(bundle => Write(bundle.Name, Pack(bundle.Listing)))];
        var group = new XElement("platform", new XAttribute("target", Platform), entries.Select(Describe));
        new XElement("bundles", new XElement("listing", new XAttribute("version", version), group)).Save(
            Path.Combine(folder, BundleListing.PROPS_FILE_ON_WEB)
        );
        return entries;
    }

    private static XElement Describe(BundleEntry entry) =>
        new(
            "bundle",
            new XAttribute(nameof(entry.name), entry.name),
            new XAttribute(nameof(entry.version), entry.version),
            new XAttribute(nameof(entry.size), entry.size),
            new XAttribute(nameof(entry.crc), entry.crc),
            new XAttribute(nameof(entry.url), entry.url)
        );

    private static bool IsIn(string bundle, string fileName) =>
        fileName.StartsWith(bundle + '/', StringComparison.Ordinal)
        && (
            fileName.Count('/') == 1 || InnerFolders.Any(inner => fileName.StartsWith(inner, StringComparison.Ordinal))
        );

    private IEnumerable<(string Name, AssetBundleListing Listing)> Plan()
    {
        foreach (var name in BundleManager.PreloadedBundles)
            yield return (
                name,
                AssetBundleListing.Of(AssetBundleListingType.Assets, files.Where(file => IsIn(name, file.FileName)))
            );

        foreach (
            var package in RegionManager
                .GetAllLevels()
                .GroupBy(level => BundleManager.GetLevelBundleName(level.Region, level.Package))
        )
        {
            var scenes = files.Where(file => package.Any(level => file.FileName == $"Scenes/{level.Scene}.scene"));
            yield return (package.Key, AssetBundleListing.Of(AssetBundleListingType.Scenes, scenes));
        }
    }

    private byte[] Pack(AssetBundleListing listing)
    {
        var contents = new MemorySource();
        foreach (var file in listing.GetListingForPlatform(Platform.ToString()).OfType<AssetFile>())
        {
            var isScene = listing.type == AssetBundleListingType.Scenes;
            contents.Add(isScene ? file.FileName : file.FileName.Split('/', 2)[1], file.ReadBytes());
            foreach (var dependency in isScene && listing.gatherDependencies ? CompiledWith(file) : [])
                contents.Add(dependency.FileName, dependency.ReadBytes());
        }
        return Bundle.Pack(contents, listing.compressed);
    }

    // A baked scenery is left out: it is large, and it holds only for the build of the game that baked it, so a
    // level from a bundle is sculpted as it loads.
    private IEnumerable<AssetFile> CompiledWith(AssetFile scene) =>
        files.Where(file =>
            file.Path == LevelCompiler.Folder + scene.Name
            && file.Extension is not (LevelCompiler.Extension or SceneryFile.Extension)
        );

    private BundleEntry Write(string name, byte[] packed)
    {
        // The game knows a bundle by its address. With the CRC in it, players fetch again exactly what has changed.
        var crc = Bundle.Crc(packed);
        var fileName = $"{name}-{crc:x8}.bundle";
        File.WriteAllBytes(Path.Combine(folder, fileName), packed);
        return new BundleEntry
        {
            name = name,
            version = version,
            size = packed.Length,
            crc = crc,
            url = $"{url.TrimEnd('/')}/{fileName}",
        };
    }
}
