/*
 * Applies upgrades to the shared definition in place and can undo them all at once: Upgrade keeps
 * an XML snapshot of the values before them, and RevertUpgrades reads it back.
 */
using System.Xml;

namespace Tessaron.Game.Combat.Towers.Catalogue;

public sealed partial class TowerAttributes
{
    private XmlNode? beforeUpgrades;

    public void Upgrade(TowerUpgrade? aTowerUpgrade)
    {
        if (aTowerUpgrade == null)
            return;

        // Taken only for the first upgrade since a revert; a later snapshot would hold raised
        // values, and reverting would keep them.
        beforeUpgrades ??= CatalogueXml.Snapshot(WriteToXml);
        foreach (var operation in aTowerUpgrade.attributes)
        {
            operation.Apply(TowerUpgradeAttributeTypes.Range, ref attackRange);
            operation.Apply(TowerUpgradeAttributeTypes.Damage, ref damageValue);
            operation.Apply(TowerUpgradeAttributeTypes.RateOfFire, ref rateOfFire);
            operation.Apply(TowerUpgradeAttributeTypes.ReduceArmorOnHit, ref reduceArmorOnHit);
            foreach (var ability in abilitiesDictionary.Values)
                ability.Upgrade(operation);
        }
    }

    /// <summary>Goes back to the values held before the first upgrade.</summary>
    internal void RevertUpgrades()
    {
        if (beforeUpgrades != null)
            ReadFromXML(beforeUpgrades);
        beforeUpgrades = null;
    }
}
