/*
 * Reads the level catalogue from the properties file and holds it in static fields for the whole
 * game. The static constructor calls Load on first use, which sets the common prices and then
 * rebuilds the regions through ReadRegions. regionsOrderList holds just the regions the catalogue
 * lists, in its order, while regionsDictionary also gets an empty entry for each of the others.
 * The level numbers and the total are derived from these two, so they must be recomputed after a
 * change to the levels.
 */
using System.Xml;

namespace Tessaron.Game.Player.Levels;

/// <summary>The level catalogue: the regions in play order, their packages and the levels in those.</summary>
public static partial class RegionManager
{
    public const string PROPS_FILE_NAME = "levels";

    private static readonly Dictionary<RegionTypes, Dictionary<int, List<LevelInfo>>> regionsDictionary = [];
    private static readonly List<RegionTypes> regionsOrderList = [];

    private static int totalLevelCount;
    private static int commonStartCost;
    private static int commonRestartCost;
    private static int commonReward;

    static RegionManager() => Load();

    public static int TotalLevelCount => totalLevelCount;

    public static int LevelCount => totalLevelCount;

    public static int CommonStartPrice
    {
        get => commonStartCost;
        set => commonStartCost = value;
    }

    public static int CommonRestartPrice
    {
        get => commonRestartCost;
        set => commonRestartCost = value;
    }

    public static int CommonReward
    {
        get => commonReward;
        set => commonReward = value;
    }

    public static void Load()
    {
        ZRKDebug.LogSystem("Loading Levels Data...");
        try
        {
            var root = Properties.Parse(PROPS_FILE_NAME);
            LoadCommons(root);
            ReadRegions(root.SelectNodes("//region")!);
        }
        catch (Exception failure)
        {
            // A failure is logged and goes no further. If the third region cannot be read, the
            // first two stay in both collections, but the renumbering and the total at the end of
            // ReadRegions are skipped.
            ZRKDebug.LogException(failure);
        }

        // Runs after a failure too, so each enum value has an entry to look up. Regions added here
        // stay out of the play order.
        foreach (var region in Enum.GetValues<RegionTypes>())
            regionsDictionary.TryAdd(region, []);
    }

    public static void LoadCommons(XmlNode? aRootNode)
    {
        var prices = aRootNode?["common_prices"];
        CommonStartPrice = prices.GetIntAttributeValue("startCost", 1);
        CommonRestartPrice = prices.GetIntAttributeValue("restartCost", 1);
        CommonReward = prices.GetIntAttributeValue("reward", 1);
    }

    public static void ReadRegions(XmlNodeList aRegionNodeList)
    {
        regionsDictionary.Clear();
        regionsOrderList.Clear();
        foreach (XmlNode node in aRegionNodeList)
        {
            var region = node.GetRequiredEnum<RegionTypes>("type");
            // A repeated region stops the whole reading, since a second entry would give it two
            // places in the play order.
            if (!regionsDictionary.TryAdd(region, ReadPackages(region, node)))
                throw new InvalidDataException($"The region {region} is listed twice.");

            regionsOrderList.Add(region);
        }

        // Both steps go through the finished collections, so they come after the loop.
        UpdateLevelOrder();
        CalculateTotalLevelCount();
    }

    /// <summary>
    /// Numbers the levels of each region anew from 1, without a restart at a package.
    /// </summary>
    public static void UpdateLevelOrder()
    {
        foreach (var region in regionsOrderList)
        {
            foreach (var (index, level) in LevelsOf(region).Index())
                level.Level = index + 1;
        }
    }

    public static void CalculateTotalLevelCount() => totalLevelCount = regionsDictionary.Keys.Sum(GetLevelCount);

    /// <summary>
    /// Packages are numbered from 1 by position, and an empty one still takes a number. The level
    /// number runs on across packages: with three levels in the first and two in the second, the
    /// second holds levels 4 and 5.
    /// </summary>
    private static Dictionary<int, List<LevelInfo>> ReadPackages(RegionTypes region, XmlNode regionNode)
    {
        var packages = new Dictionary<int, List<LevelInfo>>();
        var levelNumber = 0;
        foreach (XmlNode packageNode in regionNode)
        {
            var package = packages.Count + 1;
            packages[package] = [];
            foreach (XmlNode levelNode in packageNode)
                packages[package].Add(new LevelInfo(region, package, ++levelNumber, levelNode));
        }

        return packages;
    }
}
