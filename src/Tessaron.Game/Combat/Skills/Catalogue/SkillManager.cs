/*
 * Keeps one definition object per skill and fills it from the skills file. The static constructor
 * registers the definitions and then loads them, before anything else here can be used. Load first
 * reverts upgrades and then reads into the same objects, so whoever holds a definition sees the
 * new values.
 */
using System.Xml;

namespace Tessaron.Game.Combat.Skills.Catalogue;

/// <summary>The skill catalogue: one shared definition for each skill.</summary>
public static class SkillManager
{
    public const string PROPS_FILE_NAME = "skills";

    private static readonly OrderedDictionary<SkillTypes, SkillAttributes> skillsDictionary = [];

    static SkillManager()
    {
        AddSkillAttributes(SkillTypes.FlameStrike, new FlameStrikeAttributes());
        AddSkillAttributes(SkillTypes.Mine, new MineAttributes());
        AddSkillAttributes(SkillTypes.SwapPosition, new SwapPositionAttributes());
        AddSkillAttributes(SkillTypes.FrostNova, new FrostNovaAttributes());
        // Must follow the registrations, because reading passes over a skill that has no
        // definition yet.
        Load();
    }

    public static void Load()
    {
        ZRKDebug.LogSystem("Loading Skill Attributes...");

        // The profile applies its upgrades again after each load, also to the skills that a broken file never reaches.
        foreach (var attributes in skillsDictionary.Values)
            attributes.RevertUpgrades();
        CatalogueXml.ReadEach(PROPS_FILE_NAME, "skill", ReadSkillAttributes);
    }

    public static void ReadSkillAttributes(XmlNode aSkillNode) =>
        GetSkillAttributes(aSkillNode.GetRequiredEnum<SkillTypes>("type"))?.ReadFromXML(aSkillNode);

    public static void AddSkillAttributes(SkillTypes aSkillType, SkillAttributes? aSkillAttributes)
    {
        // A null or a definition of another type is dropped without a word; a second one for the
        // same type replaces the first.
        if (aSkillAttributes?.SkillType == aSkillType)
            skillsDictionary[aSkillType] = aSkillAttributes;
    }

    public static SkillAttributes? GetSkillAttributes(SkillTypes aSkillType) =>
        skillsDictionary.TryGetValue(aSkillType, out var attributes) ? attributes : null;

    public static bool HasSkillAttributes(SkillTypes aSkillType) => skillsDictionary.ContainsKey(aSkillType);

    public static SkillTypes[] GetSkillTypes() => [.. skillsDictionary.Keys];

    /// <summary>
    /// Follows the order of the enum, not that of registration, and leaves out types that have no
    /// definition.
    /// </summary>
    public static SkillTypes[] GetAvailableSkills(LevelInfo? aLevelInfo) =>
        [.. Enum.GetValues<SkillTypes>().Where(type => GetSkillAttributes(type)?.IsAvailableOn(aLevelInfo) == true)];
}
