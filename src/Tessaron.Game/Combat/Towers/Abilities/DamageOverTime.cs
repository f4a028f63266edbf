/*
 * Keeps the damage, interval and duration of a burn, reading and writing them under an attributes
 * element and letting tower upgrades change them.
 */
using System.Xml;

namespace Tessaron.Game.Combat.Towers.Abilities;

/// <summary>Sets the mobs that a shot hits on fire.</summary>
public sealed class DamageOverTime : TowerAbility
{
    public float burnDamageValue = 1;
    public float burnInterval = 1;
    public float burnDuration = 1;

    public override TowerAbilityTypes Type => TowerAbilityTypes.DamageOverTime;

    public override void ReadFromXml(XmlNode anAbilityNode)
    {
        // A definition without this element leaves a new ability at 1 for all three values.
        foreach (var node in anAbilityNode.Children("attributes"))
        {
            burnDamageValue = node.Float("burnDamageValue");
            burnInterval = node.Float("burnInterval");
            burnDuration = node.Float("burnDuration");
        }
    }

    /// <summary>
    /// The names must match those in ReadFromXml, or a written definition would not read back.
    /// </summary>
    public override void WriteToXml(XmlNode anAbilityNode) =>
        anAbilityNode
            .AddElement("attributes")
            .With("burnDamageValue", burnDamageValue)
            .With("burnInterval", burnInterval)
            .With("burnDuration", burnDuration);

    public override void Upgrade(TowerUpgradeAttribute operation)
    {
        // Each value is offered under its own attribute type, so an operation changes the one it
        // names and passes over the others.
        operation.Apply(TowerUpgradeAttributeTypes.BurningDamage, ref burnDamageValue);
        operation.Apply(TowerUpgradeAttributeTypes.BurningInterval, ref burnInterval);
        operation.Apply(TowerUpgradeAttributeTypes.BurningDuration, ref burnDuration);
    }
}
