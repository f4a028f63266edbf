using System.Xml;

namespace Tessaron.Game.Combat.Upgrades;

/// <summary>Something that the player can buy: a price, and operations that are applied in order.</summary>
public abstract class Upgrade<TAttribute> : Numbered
    where TAttribute : UpgradeAttribute, new()
{
    public int cost;

    /// <summary>Priced in gems instead of stars, and kept when the player's upgrades are reset.</summary>
    public bool isBuyByCrystals;
    public readonly List<TAttribute> attributes = [];

    protected override void Read(XmlNode node)
    {
        cost = node.Int("cost");
        isBuyByCrystals = node.Bool("isBuyByCrystals");
        attributes.Clear();
        foreach (var child in node.Children("attributes").SelectMany(list => list.Children()))
        {
            var operation = new TAttribute();
            operation.Deserialize(child);
            attributes.Add(operation);
        }
    }

    protected override void Write(XmlNode node)
    {
        var list = node.With("cost", cost).With("isBuyByCrystals", isBuyByCrystals).AddElement("attributes");
        foreach (var operation in attributes)
            operation.Serialize(list.AddElement("attribute"));
    }
}
