/*
 * Adds a tower level limit to the common skill attributes and carries it through XML reading, XML
 * writing and upgrades. Each override runs the base step first, so the shared attributes are
 * handled along with this one. SwapPositionSkill compares a tower's level with the limit when it
 * decides whether the tower can be picked.
 */
using System.Xml;

namespace Tessaron.Game.Combat.Skills.Catalogue;

/// <summary>The swap skill's definition.</summary>
public sealed class SwapPositionAttributes : SkillAttributes
{
    /// <summary>The highest level of the tower tree that may be moved.</summary>
    public int towerLevel = 1;

    public override SkillTypes SkillType => SkillTypes.SwapPosition;

    protected override void ReadAttributesFromXML(XmlNode anAttributesNode)
    {
        base.ReadAttributesFromXML(anAttributesNode);
        towerLevel = anAttributesNode.Int("towerLevel");
    }

    protected override void WriteAttributesToXml(XmlNode anAttributesNode)
    {
        base.WriteAttributesToXml(anAttributesNode);
        anAttributesNode.With("towerLevel", towerLevel);
    }

    protected override void UpgradeAttribute(SkillUpgradeAttribute aSkillUpgradeAttribute)
    {
        base.UpgradeAttribute(aSkillUpgradeAttribute);
        aSkillUpgradeAttribute.Apply(SkillUpgradeAttributeTypes.TowerLevel, ref towerLevel);
    }
}
