using System.Xml;

namespace Tessaron.Game.Combat.Upgrades;

/// <summary>An upgrade of the skill to which its pack belongs.</summary>
public sealed class SkillUpgrade : Upgrade<SkillUpgradeAttribute>
{
    public SkillUpgrade() { }

    public SkillUpgrade(XmlNode? anXmlNode) => Deserialize(anXmlNode);
}
