/*
 * Gives the inherited map of upgrades its tower-specific methods and adds no state.
 */
using System.Xml;

namespace Tessaron.Game.Combat.Upgrades;

/// <summary>A pack of upgrades for a tower line.</summary>
public sealed class TowerUpgradesPack : UpgradesPack<TowerUpgrade>
{
    public TowerUpgradesPack() { }

    public TowerUpgradesPack(XmlNode? anXmlNode) => Deserialize(anXmlNode);

    public TowerUpgrade? GetTowerUpgrade(int aLevel) => upgrades.Find(aLevel);

    public int[] GetTowerUpgradeLevels() => [.. upgrades.Keys];

    public void AddTowerUpgrade(TowerUpgrade? aTowerUpgrade) => upgrades.Put(aTowerUpgrade);

    /// <summary>
    /// Later upgrades move down a level: without 1, the former 2 and 3 become 1 and 2.
    /// </summary>
    public bool RemoveTowerUpgrade(int aLevel) => RemoveUpgrade(aLevel);
}
