/*
 * Gives each skill its unlock level and cooldown, along with the machinery to load, upgrade and
 * revert its values. Subclasses extend the three protected methods and call the base first, so the
 * shared values are handled along with their own. The first upgrade saves the present values as
 * XML, and RevertUpgrades reads that snapshot back through the same path as a load.
 */
using System.Xml;

namespace Tessaron.Game.Combat.Skills.Catalogue;

/// <summary>The shared definition of a skill; reloads and upgrades change it in place.</summary>
public abstract class SkillAttributes
{
    public RegionTypes unlockRegion = RegionTypes.Forest;
    public int unlockLevel = 1;
    public float cooldown;

    /// <summary>
    /// Null as long as no upgrade has been applied since the last revert.
    /// </summary>
    private XmlNode? beforeUpgrades;

    public abstract SkillTypes SkillType { get; }

    public bool IsAvailableOn(LevelInfo? aLevelInfo) =>
        aLevelInfo != null
        && RegionManager.GetLevelInfo(unlockRegion, unlockLevel)?.IsLessOrEqualTo(aLevelInfo) == true;

    public void ReadFromXML(XmlNode aTowerNode)
    {
        // An error is logged and ends the reading of this skill only; values read before it stay
        // changed.
        try
        {
            foreach (var node in aTowerNode.Children("attributes"))
                ReadAttributesFromXML(node);
        }
        catch (Exception exception)
        {
            ZRKDebug.LogException(exception);
        }
    }

    public void WriteToXml(XmlNode aSkillNode) => WriteAttributesToXml(aSkillNode.AddElement("attributes"));

    public void Upgrade(SkillUpgrade? aSkillUpgrade)
    {
        if (aSkillUpgrade == null)
            return;

        // Taken only once: if upgrades bring a cooldown from 10 to 8 and then to 6, a revert gives
        // 10.
        beforeUpgrades ??= CatalogueXml.Snapshot(WriteToXml);
        foreach (var operation in aSkillUpgrade.attributes)
            UpgradeAttribute(operation);
    }

    /// <summary>Goes back to the values held before the first upgrade.</summary>
    internal void RevertUpgrades()
    {
        if (beforeUpgrades != null)
            ReadFromXML(beforeUpgrades);
        // Cleared so that the next upgrade saves the values loaded since, and not these old ones.
        beforeUpgrades = null;
    }

    protected virtual void ReadAttributesFromXML(XmlNode anAttributesNode)
    {
        unlockRegion = anAttributesNode.GetRequiredEnum<RegionTypes>("unlockRegion");
        unlockLevel = anAttributesNode.Int("unlockLevel");
        cooldown = anAttributesNode.Float("cooldown");
    }

    protected virtual void WriteAttributesToXml(XmlNode anAttributesNode) =>
        anAttributesNode.With("unlockRegion", unlockRegion).With("unlockLevel", unlockLevel).With("cooldown", cooldown);

    protected virtual void UpgradeAttribute(SkillUpgradeAttribute aSkillUpgradeAttribute) =>
        aSkillUpgradeAttribute.Apply(SkillUpgradeAttributeTypes.Cooldown, ref cooldown);
}
