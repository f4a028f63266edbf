/*
 * Loads a file once for each asset type and hands out the same object while it lives and is not
 * forgotten. Load looks in loaded, whose references are weak, and adds the asset to held, which
 * keeps it alive until Release. Read does the loading and notes it in loading to catch cycles;
 * gate guards all three collections.
 */
namespace Tessaron.Engine.Assets;

/// <summary>Finds files in the content sources and keeps what was loaded from them. Any thread may load.</summary>
internal sealed class AssetStore(IContentSource[] sources)
{
    private readonly Lock gate = new();
    private readonly Dictionary<(Type, AssetFile), WeakReference<object>> loaded = [];
    private readonly HashSet<object> held = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<(Type, AssetFile)> loading = [];

    public IContentSource[] Sources { get; set; } = sources;

    public static AssetFile? Locate(ReadOnlySpan<IContentSource> sources, string path, IReadOnlyList<string> extensions)
    {
        // An earlier source wins with any of its extensions; their order only decides within one
        // source.
        foreach (var source in sources)
        {
            foreach (var extension in extensions)
            {
                if (source.Contains(path + extension))
                    return new AssetFile(source, path + extension);
            }
        }
        return null;
    }

    public T Load<T>(AssetFile file)
        where T : class, IAsset<T>
    {
        // A thread can enter its own lock again, so an asset may load others while it loads; other
        // threads wait meanwhile.
        lock (gate)
        {
            var key = (typeof(T), file);
            if (!loaded.TryGetValue(key, out var reference) || !reference.TryGetTarget(out var asset))
                loaded[key] = new WeakReference<object>(asset = Read<T>(file));
            held.Add(asset);
            return (T)asset;
        }
    }

    /// <summary>Stops holding one asset, or all. One that somebody else still holds is found again, not loaded twice.</summary>
    public void Release(object? asset)
    {
        lock (gate)
        {
            if (asset is null)
                held.Clear();
            else
                held.Remove(asset);
        }
    }

    /// <summary>
    /// Held assets stay held; only the lookup goes, so the next Load of such a file reads it anew.
    /// </summary>
    public void Forget(IContentSource source)
    {
        lock (gate)
        {
            foreach (var key in loaded.Keys.Where(key => key.Item2.Source == source).ToList())
                loaded.Remove(key);
        }
    }

    private T Read<T>(AssetFile file)
        where T : class, IAsset<T>
    {
        // If A loads B and B loads A, the second request for A finds its key still here.
        if (!loading.Add((typeof(T), file)))
            throw file.Fault(1, "The file needs itself to load.");

        try
        {
            return T.Load(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw file.Fault(1, exception.Message);
        }
        finally
        {
            // The key goes on failure too, so that the file can be tried again.
            loading.Remove((typeof(T), file));
        }
    }
}
