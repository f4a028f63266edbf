namespace Tessaron.Engine.Assets;

/// <summary>The game's content, by type and by path without extension. An asset is loaded once and shared.</summary>
public static class Resources
{
    private static AssetStore Store => Runtime.Current.Assets;

    public static bool Has<T>(string path)
        where T : class, IAsset<T> => Locate<T>(path) is not null;

    /// <summary>The file that a path stands for.</summary>
    public static AssetFile? Locate<T>(string path)
        where T : class, IAsset<T> => AssetStore.Locate(Store.Sources, path, T.Extensions);

    /// <summary>The file of a path and an extension that is read as it stands, not kept as an asset.</summary>
    public static AssetFile? Locate(string path, string extension) =>
        AssetStore.Locate(Store.Sources, path, [extension]);

    /// <summary>An asset, or none when it is missing or broken. A broken one is logged.</summary>
    public static T? Find<T>(string path)
        where T : class, IAsset<T> => LoadOrLog<T>(Locate<T>(path));

    /// <summary>As <see cref="Find{T}(string)"/>, looking in one source only, which need not be mounted.</summary>
    public static T? Find<T>(IContentSource source, string path)
        where T : class, IAsset<T> => LoadOrLog<T>(AssetStore.Locate([source], path, T.Extensions));

    /// <summary>An asset that a line of content asks for. A missing one is that line's fault; a broken one throws its own.</summary>
    public static T Require<T>(string path, SourceLine askedAt)
        where T : class, IAsset<T> =>
        Load<T>(Locate<T>(path) ?? throw askedAt.Fault($"There is no {typeof(T).Name} \"{path}\"."));

    /// <summary>The asset of a file; a broken one throws a <see cref="ContentException"/>.</summary>
    public static T Load<T>(AssetFile file)
        where T : class, IAsset<T> => Store.Load<T>(file);

    /// <summary>The files of a type whose paths begin with a prefix, in the order of their names.</summary>
    public static IEnumerable<AssetFile> List<T>(string prefix = "")
        where T : class, IAsset<T> => List(prefix).Where(file => T.Extensions.Contains(file.Extension));

    /// <summary>The files of any type whose paths begin with a prefix, each from the source laid uppermost, in the order of their names.</summary>
    public static IEnumerable<AssetFile> List(string prefix) =>
        Store
            .Sources.SelectMany(source => source.Files.Select(name => new AssetFile(source, name)))
            .Where(file => file.FileName.StartsWith(prefix, StringComparison.Ordinal))
            .DistinctBy(file => file.FileName)
            .OrderBy(file => file.FileName, StringComparer.Ordinal);

    /// <summary>Lays a source over all others, until it is unmounted.</summary>
    public static void Mount(IContentSource source) => Store.Sources = [source, .. Store.Sources];

    /// <summary>Takes a source away. What was loaded from it stays usable.</summary>
    public static void Unmount(IContentSource source)
    {
        Store.Sources = Array.FindAll(Store.Sources, other => other != source);
        Store.Forget(source);
    }

    /// <summary>Lets one asset go once nothing refers to it.</summary>
    public static void Release(object asset) => Store.Release(asset);

    /// <summary>Lets every asset go that nothing refers to.</summary>
    public static void ReleaseUnused() => Store.Release(null);

    private static T? LoadOrLog<T>(AssetFile? file)
        where T : class, IAsset<T>
    {
        try
        {
            return file is null ? null : Load<T>(file);
        }
        catch (ContentException fault)
        {
            Log.Error(fault.Message);
            return null;
        }
    }
}
