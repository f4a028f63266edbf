/*
 * Reads and writes a definition's values as an attributes and an abilities element. The tower
 * catalogue is read this way, and the upgrade snapshot goes through both directions, so a field
 * that upgrades change must be written and read here, or reset on reading. An absent element
 * leaves its values as they were.
 */
using System.Xml;

namespace Tessaron.Game.Combat.Towers.Catalogue;

public sealed partial class TowerAttributes
{
    public void ReadFromXML(XmlNode aTowerNode)
    {
        foreach (var child in aTowerNode.Children())
        {
            if (child.Name == "attributes")
                ReadAttributes(child);
            else if (child.Name == "abilities")
                ReadAbilities(child);
        }
    }

    public void WriteToXml(XmlNode aTowerNode)
    {
        aTowerNode
            .AddElement("attributes")
            .With("unlockRegion", unlockRegion)
            .With("unlockLevel", unlockLevel)
            .With("goldCost", goldCost)
            .With("rateOfFire", rateOfFire)
            .With("attackRange", attackRange)
            .With("damageType", damageType)
            .With("damageValue", damageValue)
            .With("protectionCooldown", protectionCooldown);

        var abilities = aTowerNode.AddElement("abilities");
        foreach (var (type, ability) in abilitiesDictionary)
            ability.WriteToXml(abilities.AddElement("ability").With("type", type));
    }

    private void ReadAttributes(XmlNode node)
    {
        unlockRegion = node.GetRequiredEnum<RegionTypes>("unlockRegion");
        unlockLevel = node.Int("unlockLevel");
        goldCost = node.Int("goldCost");
        rateOfFire = node.Float("rateOfFire");
        attackRange = node.Float("attackRange");
        damageType = node.GetRequiredEnum<DamageTypes>("damageType");
        damageValue = node.Float("damageValue");
        protectionCooldown = node.Float("protectionCooldown");
        // WriteToXml leaves this field out; it starts at 0 and upgrades raise it, so zeroing it
        // here is what reverts it.
        reduceArmorOnHit = 0;
    }

    private void ReadAbilities(XmlNode node)
    {
        // Cleared first because Add throws on a type already held; a type named twice in one node
        // throws too.
        abilitiesDictionary.Clear();
        foreach (var child in node.Children())
        {
            var ability = TowerAbility.Create(child.GetRequiredEnum<TowerAbilityTypes>("type"));
            ability.ReadFromXml(child);
            abilitiesDictionary.Add(ability.Type, ability);
        }
    }
}
