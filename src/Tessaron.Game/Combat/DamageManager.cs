/*
 * Keeps one static table of multipliers, with a row for each damage type and an entry in it for
 * each armour type. The static constructor fills it through Load, which reads the property file
 * first and then completes the missing pairs. Lookups and changes work on the same rows, so a
 * value set by SetDamageMultiplier lasts until the next Load clears the table.
 */
using System.Xml;

namespace Tessaron.Game.Combat;

/// <summary>The damage table: how strongly each kind of damage hurts each class of armour.</summary>
public static class DamageManager
{
    public const string PROPS_FILE_NAME = "damage";

    private static readonly OrderedDictionary<DamageTypes, OrderedDictionary<ArmorTypes, float>> damageDictionary = [];

    static DamageManager() => Load();

    public static void Load()
    {
        ZRKDebug.LogSystem("Loading Damage Table...");
        damageDictionary.Clear();
        CatalogueXml.ReadEach(PROPS_FILE_NAME, "damage", ReadDamageAttributes);
        // Must follow the file, because TryAdd fills only gaps: a pair read as 0.5 keeps it, an
        // absent one becomes 1, even when reading stopped early.
        foreach (var damageType in Enum.GetValues<DamageTypes>())
        {
            foreach (var armorType in Enum.GetValues<ArmorTypes>())
                RowOf(damageType).TryAdd(armorType, 1);
        }
    }

    public static void ReadDamageAttributes(XmlNode aDamageNode)
    {
        var row = RowOf(aDamageNode.GetRequiredEnum<DamageTypes>("type"));
        // A repeated pair overwrites the earlier value, and an absent multiplier attribute reads
        // as 0, not 1.
        foreach (var armor in aDamageNode.Children())
            row[armor.GetRequiredEnum<ArmorTypes>("type")] = armor.Float("multiplier");
    }

    public static float GetDamageMultiplier(DamageTypes aDamageType, ArmorTypes anArmorType) =>
        damageDictionary.TryGetValue(aDamageType, out var row) && row.TryGetValue(anArmorType, out var multiplier)
            ? multiplier
            : 0;

    public static void SetDamageMultiplier(DamageTypes aDamageType, ArmorTypes anArmorType, float aMultiplier)
    {
        if (damageDictionary.TryGetValue(aDamageType, out var row) && row.ContainsKey(anArmorType))
            row[anArmorType] = aMultiplier;
    }

    public static DamageTypes[] GetDamageTypes() => [.. damageDictionary.Keys];

    public static ArmorTypes[] GetArmorTypes(DamageTypes aDamageType) =>
        damageDictionary.TryGetValue(aDamageType, out var row) ? [.. row.Keys] : [];

    private static OrderedDictionary<ArmorTypes, float> RowOf(DamageTypes damageType)
    {
        if (!damageDictionary.TryGetValue(damageType, out var row))
            damageDictionary[damageType] = row = [];
        return row;
    }
}
