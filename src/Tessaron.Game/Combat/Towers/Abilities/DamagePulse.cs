/*
 * Describes a tower's pulse by its damage, radius, interval and damage type, together with a flag
 * that hands the choice of numbers to the tower's own attributes. The values come from XML and can
 * be written back to it. Upgrades reach the three numbers, while the damage type and the flag stay
 * as the definition set them.
 */
using System.Xml;

namespace Tessaron.Game.Combat.Towers.Abilities;

/// <summary>Hurts every mob around the tower at intervals.</summary>
public sealed class DamagePulse : TowerAbility
{
    public float damageValue = 1;
    public float radiusOfPulse = 1;
    public float intervalOfPulse = 1;
    /// <summary>
    /// Holds until a definition with an attributes element is read.
    /// </summary>
    public DamageTypes damageType = DamageTypes.Stub;

    /// <summary>The tower's own damage, range and recharge time stand in for the values above.</summary>
    public bool useTowerAttributes;

    public override TowerAbilityTypes Type => TowerAbilityTypes.DamagePulse;

    public override void ReadFromXml(XmlNode anAbilityNode)
    {
        // The five values are read as a set from each attributes element, so a later element
        // replaces all that an earlier one gave.
        foreach (var node in anAbilityNode.Children("attributes"))
        {
            damageValue = node.Float("damageValue");
            radiusOfPulse = node.Float("radiusOfPulse");
            intervalOfPulse = node.Float("intervalOfPulse");
            damageType = node.GetRequiredEnum<DamageTypes>("damageType");
            useTowerAttributes = node.Bool("useTowerAttributes");
        }
    }

    public override void WriteToXml(XmlNode anAbilityNode) =>
        anAbilityNode
            .AddElement("attributes")
            .With("damageValue", damageValue)
            .With("radiusOfPulse", radiusOfPulse)
            .With("intervalOfPulse", intervalOfPulse)
            .With("damageType", damageType)
            .With("useTowerAttributes", useTowerAttributes);

    public override void Upgrade(TowerUpgradeAttribute operation)
    {
        // The stored numbers change here whether or not useTowerAttributes is set.
        operation.Apply(TowerUpgradeAttributeTypes.DamagePulseDamage, ref damageValue);
        operation.Apply(TowerUpgradeAttributeTypes.DamagePulseRadius, ref radiusOfPulse);
        operation.Apply(TowerUpgradeAttributeTypes.DamagePulseInterval, ref intervalOfPulse);
    }
}
