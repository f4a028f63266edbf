/*
 * Adds a list of tower types to the price and operations that the base class holds, and stores it
 * in an element of its own beside theirs.
 */
using System.Xml;

namespace Tessaron.Game.Combat.Upgrades;

/// <summary>An upgrade of the definitions of the towers that it lists.</summary>
public sealed class TowerUpgrade : Upgrade<TowerUpgradeAttribute>
{
    public readonly List<TowerTypes> towers = [];

    public TowerUpgrade() { }

    public TowerUpgrade(XmlNode? anXmlNode) => Deserialize(anXmlNode);

    protected override void Read(XmlNode node)
    {
        base.Read(node);
        // Emptied first, so that reading into a used object replaces its towers instead of adding
        // to them.
        towers.Clear();
        foreach (var child in node.Children("towersList").SelectMany(list => list.Children()))
            towers.Add(child.GetRequiredEnum<TowerTypes>("type"));
    }

    protected override void Write(XmlNode node)
    {
        var list = node.AddElement("towersList");
        foreach (var type in towers)
            list.AddElement("upgradableTower").With("type", type);
        base.Write(node);
    }
}
