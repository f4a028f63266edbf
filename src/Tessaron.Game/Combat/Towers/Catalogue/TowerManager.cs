/*
 * Keeps one definition per kind and fills them from the XML catalogue. The static constructor
 * gives each kind a default before the first Load, so a kind that the catalogue omits still has
 * one. Load then changes these instances in place, and towers that hold them see the new values.
 */
using System.Xml;

namespace Tessaron.Game.Combat.Towers.Catalogue;

/// <summary>The tower catalogue: one shared definition for each kind of tower.</summary>
public static class TowerManager
{
    public const string PROPS_FILE_NAME = "towers";

    private static readonly OrderedDictionary<TowerTypes, TowerAttributes> towersDictionary = [];

    static TowerManager()
    {
        foreach (var type in GetAllTowerTypes())
            towersDictionary[type] = new TowerAttributes();
        Load();
    }

    public static void Load()
    {
        ZRKDebug.LogSystem("Loading Tower Attributes...");

        // The profile applies its upgrades again after each load, also to the towers that a broken file never reaches.
        foreach (var attributes in towersDictionary.Values)
            attributes.RevertUpgrades();
        // Read after the revert: the other way round, old snapshots would overwrite the values
        // just read.
        CatalogueXml.ReadEach(PROPS_FILE_NAME, "tower", ReadTower);
    }

    public static TowerAttributes? GetTowerAttributes(TowerTypes aTowerType) =>
        towersDictionary.TryGetValue(aTowerType, out var attributes) ? attributes : null;

    public static bool HasTowerAttributes(TowerTypes aTowerType) => towersDictionary.ContainsKey(aTowerType);

    public static void AddTowerAttributes(TowerTypes aTowerType, TowerAttributes? aTowerAttributes)
    {
        // Replaces the instance; towers that hold the former one keep it until they ask again.
        if (aTowerAttributes != null)
            towersDictionary[aTowerType] = aTowerAttributes;
    }

    public static bool RemoveTowerAttributes(TowerTypes aTowerType) => towersDictionary.Remove(aTowerType);

    public static TowerTypes[] GetTowerTypes() => [.. towersDictionary.Keys];

    public static TowerTypes[] GetAllTowerTypes() => Enum.GetValues<TowerTypes>();

    private static void ReadTower(XmlNode node)
    {
        if (node.Attributes is not { Count: > 0 })
            return;

        var type = node.GetRequiredEnum<TowerTypes>("type");
        // Adds a definition only if the kind was removed; one already there is filled in place, so
        // that towers keep sharing it.
        towersDictionary.TryAdd(type, new TowerAttributes());
        towersDictionary[type].ReadFromXML(node);
    }
}
