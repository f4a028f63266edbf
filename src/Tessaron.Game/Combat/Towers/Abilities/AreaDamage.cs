/*
 * Keeps the share of damage and the radius of a splash, with their XML form and their upgrades.
 */
using System.Xml;

namespace Tessaron.Game.Combat.Towers.Abilities;

/// <summary>Deals a share of a shot's damage around the point of impact.</summary>
public sealed class AreaDamage : TowerAbility
{
    public float valueOfDamage = 0.5f;
    public float radiusArea = 2;

    public override TowerAbilityTypes Type => TowerAbilityTypes.AreaDamage;

    /// <summary>
    /// Worked out on each read, so it follows upgrades of the radius; a radius of 2 gives 4, to be
    /// compared with squared distances.
    /// </summary>
    public float SqrRadiusArea => radiusArea * radiusArea;

    public override void ReadFromXml(XmlNode anAbilityNode)
    {
        // Without an attributes element the present values stay, 0.5 and 2 on a new ability; with
        // several, the last one wins.
        foreach (var node in anAbilityNode.Children("attributes"))
        {
            valueOfDamage = node.Float("valueOfDamage");
            radiusArea = node.Float("radiusArea");
        }
    }

    public override void WriteToXml(XmlNode anAbilityNode) =>
        anAbilityNode.AddElement("attributes").With("valueOfDamage", valueOfDamage).With("radiusArea", radiusArea);

    public override void Upgrade(TowerUpgradeAttribute operation)
    {
        operation.Apply(TowerUpgradeAttributeTypes.AreaDamagePercent, ref valueOfDamage);
        operation.Apply(TowerUpgradeAttributeTypes.AreaDamageRadius, ref radiusArea);
    }
}
