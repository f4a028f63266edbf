/*
 * Keeps how much speed a hit takes and for how long, with the XML form and the upgrades of both.
 */
using System.Xml;

namespace Tessaron.Game.Combat.Towers.Abilities;

/// <summary>Takes a share of their speed from the mobs that a shot hits, for a while.</summary>
public sealed class SlowAbility : TowerAbility
{
    /// <summary>
    /// Both values start at 0 and stay there if the definition has no attributes element, so the
    /// numbers must come from XML or upgrades.
    /// </summary>
    public float slowValue;
    public float slowDuration;

    public override TowerAbilityTypes Type => TowerAbilityTypes.Slow;

    public override void ReadFromXml(XmlNode anAbilityNode)
    {
        foreach (var node in anAbilityNode.Children("attributes"))
        {
            slowValue = node.Float("slowValue");
            slowDuration = node.Float("slowDuration");
        }
    }

    public override void WriteToXml(XmlNode anAbilityNode) =>
        anAbilityNode.AddElement("attributes").With("slowValue", slowValue).With("slowDuration", slowDuration);

    public override void Upgrade(TowerUpgradeAttribute operation)
    {
        // The strength and the length of the slowing are upgraded apart, each under its own type.
        operation.Apply(TowerUpgradeAttributeTypes.SlowValue, ref slowValue);
        operation.Apply(TowerUpgradeAttributeTypes.SlowDuration, ref slowDuration);
    }
}
