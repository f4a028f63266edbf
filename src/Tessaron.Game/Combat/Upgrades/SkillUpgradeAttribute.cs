using System.Xml;

namespace Tessaron.Game.Combat.Upgrades;

/// <summary>An operation on one value of a skill definition.</summary>
public sealed class SkillUpgradeAttribute : UpgradeAttribute<SkillUpgradeAttributeTypes>
{
    public SkillUpgradeAttribute() { }

    public SkillUpgradeAttribute(XmlNode? anXmlNode) => Deserialize(anXmlNode);
}
