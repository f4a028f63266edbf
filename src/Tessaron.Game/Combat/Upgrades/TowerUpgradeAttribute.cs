using System.Xml;

namespace Tessaron.Game.Combat.Upgrades;

/// <summary>An operation on one value of a tower definition.</summary>
public sealed class TowerUpgradeAttribute : UpgradeAttribute<TowerUpgradeAttributeTypes>
{
    public TowerUpgradeAttribute() { }

    public TowerUpgradeAttribute(XmlNode? anXmlNode) => Deserialize(anXmlNode);
}
