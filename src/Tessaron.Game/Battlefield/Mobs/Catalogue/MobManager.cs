/*
 * Holds the shared definition of each kind of mob, loaded from a properties file, along with a
 * fixed list of kinds for each region. The static constructor calls `Load` before the first use of
 * the class. `Load` passes each `mob` node to `ReadMobAttributes` and then fills the gaps with
 * defaults, so after it every kind has a definition until one is removed.
 */
using System.Xml;

namespace Tessaron.Game.Battlefield.Mobs.Catalogue;

/// <summary>The mob catalogue: a definition for every kind, and the kinds that each region's bestiary lists.</summary>
public static class MobManager
{
    public const string PROPS_FILE_NAME = "mobs";

    private static readonly OrderedDictionary<MobTypes, MobAttributes> mobsDictionary = [];
    /// <summary>
    /// The order here is the bestiary's order, which is why some kinds are listed singly between
    /// the runs.
    /// </summary>
    private static readonly Dictionary<RegionTypes, MobTypes[]> regionMobsDictionary = new()
    {
        [RegionTypes.Forest] =
        [
            .. Run(MobTypes.Goblin, MobTypes.PrehistoricEnt),
            .. Run(MobTypes.Earthgolem, MobTypes.Goblinship),
        ],
        [RegionTypes.Swamp] = [.. Run(MobTypes.Zombie, MobTypes.GhostDragon)],
        [RegionTypes.IcyMountains] =
        [
            .. Run(MobTypes.IceWolf, MobTypes.BarbarianRaft),
            MobTypes.BarbarianRaft2,
            MobTypes.BarbarianRaft3,
            MobTypes.IceElemental,
            MobTypes.BarbarianShip,
            MobTypes.BarbarianShip2,
            .. Run(MobTypes.IceDrake, MobTypes.WolfKing),
        ],
        [RegionTypes.VolcanicArea] = [.. Run(MobTypes.FireDemon, MobTypes.HellLordSadist)],
    };

    static MobManager() => Load();

    /// <summary>Reads the catalogue anew. A fault ends the reading; kinds that were not read get the default definition.</summary>
    public static void Load()
    {
        ZRKDebug.LogSystem("Loading Mob Attributes...");
        mobsDictionary.Clear();
        try
        {
            var root = ResourcesManager.GetProperties(PROPS_FILE_NAME).ParseXml(PROPS_FILE_NAME);
            foreach (XmlNode mobNode in root.SelectNodes("//mob")!)
                ReadMobAttributes(mobNode);
        }
        catch (Exception exception)
        {
            ZRKDebug.LogException(exception);
        }

        // If the fourth node is faulty, the three kinds before it keep what was read and the
        // others get a default object each.
        foreach (var type in GetAllMobTypes())
            mobsDictionary.TryAdd(type, new MobAttributes());
    }

    public static bool HasMobAttributes(MobTypes type) => mobsDictionary.ContainsKey(type);

    public static MobAttributes? GetMobAttributes(MobTypes type) => mobsDictionary.GetValueOrDefault(type);

    /// <summary>
    /// Replaces the definition a kind already has; null changes nothing.
    /// </summary>
    public static void AddMobAttributes(MobTypes type, MobAttributes? attributes)
    {
        if (attributes is not null)
            mobsDictionary[type] = attributes;
    }

    public static bool RemoveMobAttributes(MobTypes type) => mobsDictionary.Remove(type);

    /// <summary>A region's kinds, in the order of its bestiary.</summary>
    public static MobTypes[] GetMobTypes(RegionTypes region) => [.. regionMobsDictionary.GetValueOrDefault(region, [])];

    /// <summary>The kinds that have a definition, those of the file first.</summary>
    public static MobTypes[] GetMobTypes() => [.. mobsDictionary.Keys];

    public static MobTypes[] GetAllMobTypes() => Enum.GetValues<MobTypes>();

    private static void ReadMobAttributes(XmlNode mobNode)
    {
        var type = mobNode.GetRequiredEnum<MobTypes>("type");
        var attributes = new MobAttributes();
        // Logs its own faults, so a partly read definition is still added. Only a bad `type` or a
        // duplicate reaches the catch in `Load` and stops the remaining nodes.
        attributes.ReadFromXML(mobNode);
        if (!mobsDictionary.TryAdd(type, attributes))
            throw new InvalidDataException($"The mob {type} is defined twice.");
    }

    /// <summary>
    /// Both ends are included and the numeric order of `MobTypes` decides, so a kind inserted
    /// between the two ends joins the region as well.
    /// </summary>
    private static IEnumerable<MobTypes> Run(MobTypes first, MobTypes last) =>
        GetAllMobTypes().Where(type => type >= first && type <= last);
}
