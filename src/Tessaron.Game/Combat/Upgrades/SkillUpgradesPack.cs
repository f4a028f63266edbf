/*
 * Gives the inherited map of upgrades its skill-specific methods and adds no state.
 */
using System.Xml;

namespace Tessaron.Game.Combat.Upgrades;

/// <summary>A pack of upgrades for a skill.</summary>
public sealed class SkillUpgradesPack : UpgradesPack<SkillUpgrade>
{
    public SkillUpgradesPack() { }

    public SkillUpgradesPack(XmlNode? anXmlNode) => Deserialize(anXmlNode);

    public SkillUpgrade? GetSkillUpgrade(int aLevel) => upgrades.Find(aLevel);

    public int[] GetSkillUpgradeLevels() => [.. upgrades.Keys];

    /// <summary>
    /// Ignores null and replaces an upgrade of the same level, whereas reading a duplicate from XML
    /// throws.
    /// </summary>
    public void AddSkillUpgrade(SkillUpgrade? aSkillUpgrade) => upgrades.Put(aSkillUpgrade);

    public bool RemoveSkillUpgrade(int aLevel) => RemoveUpgrade(aLevel);
}
