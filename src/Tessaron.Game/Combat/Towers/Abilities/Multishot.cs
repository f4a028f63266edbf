/*
 * Keeps the number of targets that a tower may hold, with its XML form and its upgrade.
 */
using System.Xml;

namespace Tessaron.Game.Combat.Towers.Abilities;

/// <summary>Lets a tower keep several targets and fire at them all at once.</summary>
public sealed class Multishot : TowerAbility
{
    /// <summary>
    /// One target is what remains when the definition has no attributes element.
    /// </summary>
    public int numberOfTargets = 1;

    public override TowerAbilityTypes Type => TowerAbilityTypes.Multishot;

    public override void ReadFromXml(XmlNode anAbilityNode)
    {
        foreach (var node in anAbilityNode.Children("attributes"))
            numberOfTargets = node.Int("numberOfTargets");
    }

    public override void WriteToXml(XmlNode anAbilityNode) =>
        anAbilityNode.AddElement("attributes").With("numberOfTargets", numberOfTargets);

    /// <summary>
    /// Passing the field by reference lets the operation change it in place.
    /// </summary>
    public override void Upgrade(TowerUpgradeAttribute operation) =>
        operation.Apply(TowerUpgradeAttributeTypes.NumberOfTargets, ref numberOfTargets);
}
