/*
 * Holds the bundles of each platform under one version number and answers questions about those of
 * the game's own platform. SyncWithXml brings in a fetched listing through Merge, and either the
 * whole merge takes effect or the earlier state comes back. A merge that raises the version only
 * marks the cache as outdated; the clearing waits for CleanCacheIfNeeded.
 */
using System.Xml;

namespace Tessaron.Game.Core.Bundles;

/// <summary>The game's copy of the content server's list of bundles.</summary>
[Serializable]
public sealed partial class BundleListing
{
    private int version;
    private readonly BundleTypes bundleType = BundleTypes.Android;
    private Dictionary<BundleTypes, List<BundleEntry>> bundlesDictionary = Enum.GetValues<BundleTypes>()
        .ToDictionary(type => type, _ => new List<BundleEntry>());
    /// <summary>
    /// Derived from List and the cache by UpdateListing, so it is only as fresh as the last call of
    /// that.
    /// </summary>
    private List<BundleEntry> uncachedBundlesList = [];
    private bool cleanCacheIsNeeded;

    public IReadOnlyDictionary<BundleTypes, List<BundleEntry>> BundlesDictionary => bundlesDictionary;

    public int Version
    {
        get => version;
        set => version = value;
    }

    /// <summary>The bundles of the game's own platform.</summary>
    public List<BundleEntry> List => bundlesDictionary[bundleType];

    /// <summary>
    /// Every read goes through the whole list and asks the cache about each entry again.
    /// </summary>
    public bool HasUncachedBundles => GetUncachedBundles().Length > 0;

    public void UpdateListing() => uncachedBundlesList = List.FindAll(entry => !entry.IsCached);

    public BundleEntry[] GetBundles() => [.. List];

    public BundleEntry[] GetUncachedBundles()
    {
        UpdateListing();
        return [.. uncachedBundlesList];
    }

    public BundleEntry? GetBundle(string aBundleName) => GetBundle(aBundleName, bundleType);

    /// <summary>
    /// Gives the first entry whose name matches exactly, case included, and null when the platform
    /// or the name is absent.
    /// </summary>
    public BundleEntry? GetBundle(string aBundleName, BundleTypes aBundleType) =>
        bundlesDictionary.GetValueOrDefault(aBundleType)?.Find(entry => entry.name == aBundleName);

    public bool HasBundle(string aBundleName) => GetBundle(aBundleName) is not null;

    /// <summary>Merges a listing that is no older than this one. A broken one changes nothing.</summary>
    public void SyncWithXml(string? anXml)
    {
        if (string.IsNullOrEmpty(anXml))
            return;

        // The backup keeps a reference to the dictionary, not a copy. That is enough because Merge
        // puts a new dictionary in the field before it changes any group.
        var backup = (version, cleanCacheIsNeeded, bundlesDictionary);
        try
        {
            if (SafeXml.Parse(anXml).DocumentElement is { HasChildNodes: true } document)
                Merge(document["listing"]);
        }
        catch (Exception failure)
        {
            ZRKDebug.LogException(failure);
            ZRKDebug.LogSystem("Rolled back to previous bundles listing xml.");
            (version, cleanCacheIsNeeded, bundlesDictionary) = backup;
        }
        // Runs after a rollback too, since the uncached list must match whichever dictionary was
        // kept.
        UpdateListing();
    }

    public void CleanCacheIfNeeded()
    {
        if (!cleanCacheIsNeeded)
            return;

        cleanCacheIsNeeded = false;
        if (BundleCache.Clear())
            ZRKDebug.LogSystem("Bundles cache was cleaned successfully.");
    }

    private void Merge(XmlElement? listing)
    {
        var fetchedVersion = listing.GetIntAttributeValue("version", 0);
        // With version 5 held, a 4 is ignored, a 5 replaces the groups without asking for a
        // cleaning, and a 6 replaces them and asks for one.
        if (fetchedVersion < version)
            return;

        cleanCacheIsNeeded = fetchedVersion > version;
        version = fetchedVersion;
        if (listing is null)
            return;

        // Writing into the old dictionary would spoil the backup that SyncWithXml goes back to.
        bundlesDictionary = new(bundlesDictionary);
        // A group replaces its platform's whole list, and platforms without a group keep theirs.
        // If two groups name the same platform, the later one wins.
        foreach (XmlNode group in listing)
            bundlesDictionary[TargetOf(group)] = [.. group.Cast<XmlNode>().Select(BundleEntry.Read)];
        ZRKDebug.LogSystem("Bundle listing was syncronized.");
    }

    // A number or a list of names would parse too, and file the group under a platform that it does not name.
    private static BundleTypes TargetOf(XmlNode group)
    {
        // The text "1" would parse as Android, but that value's name is not "1", so it is refused,
        // and the exception makes SyncWithXml roll back.
        var target = group.GetRequiredEnum<BundleTypes>("target");
        return Enum.GetName(target) == group.GetStringAttributeValue("target", null)
            ? target
            : throw new InvalidDataException(
                $"<{group.Name} target=\"{group.Attributes?["target"]?.Value}\"> names no platform."
            );
    }
}
