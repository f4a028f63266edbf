/*
 * Reads and writes one mob definition as two child nodes, `attributes` for the plain values and
 * `abilities` for a list of abilities. `ReadFromXML` hands each child to its own reader, and the
 * readers report bad input by throwing, which ends the reading of this definition. `WriteToXml`
 * produces the same two sections.
 */
using System.Globalization;
using System.Xml;

namespace Tessaron.Game.Battlefield.Mobs.Catalogue;

// A definition's form in the catalogue file.
public sealed partial class MobAttributes
{
    /// <summary>A fault is logged, and the definition keeps what was read before it.</summary>
    public void ReadFromXML(XmlNode mobNode)
    {
        // The catch sits around both sections: if `loot` is missing, `lifePoints` is already set,
        // the later values keep their defaults, and sections further on are not read.
        try
        {
            foreach (XmlNode child in mobNode.ChildNodes)
            {
                if (child.Name == "attributes")
                    ReadAttributesFromXML(child);
                else if (child.Name == "abilities")
                    ReadAbilitiesFromXML(child);
            }
        }
        catch (Exception exception)
        {
            ZRKDebug.LogException(exception);
        }
    }

    public void WriteToXml(XmlNode mobNode)
    {
        if (mobNode.AddChildNode("attributes") is { } attributes)
            WriteAttributesToXml(attributes);
        if (mobNode.AddChildNode("abilities") is { } abilities)
            WriteAbilitiesToXml(abilities);
    }

    /// <summary>
    /// The invariant culture makes "1.5" mean the same on every system. A missing attribute fails
    /// to parse just as a malformed one does.
    /// </summary>
    private static T Required<T>(XmlNode node, string name)
        where T : IParsable<T> =>
        T.TryParse(node.GetStringAttributeValue(name, null), CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new InvalidDataException($"A mob has no number for \"{name}\".");

    private void ReadAttributesFromXML(XmlNode node)
    {
        lifePoints = Required<float>(node, "lifePoints");
        loot = Required<int>(node, "loot");
        armorType = node.GetRequiredEnum<ArmorTypes>("armorType");
        armorValue = Required<float>(node, "armorValue");
        movingSpeed = Required<float>(node, "movingSpeed");
        isLowPriority = node.GetBoolAttributeValue("isLowPriority", false);
        isRotationLock = node.GetBoolAttributeValue("isRotationLock", false);
    }

    private void ReadAbilitiesFromXML(XmlNode node)
    {
        // The dictionary and the bits are emptied together, since `HasAbility` looks only at the
        // bits and `GetAbility` trusts them before it indexes the dictionary.
        abilitiesDictionary.Clear();
        abilityBits = 0;
        foreach (XmlNode child in node.ChildNodes)
        {
            if (MobAbility.Create(child.GetRequiredEnum<MobAbilityTypes>("type")) is not { } ability)
                continue;
            ability.ReadFromXml(child);
            // Checked before adding, because `AddAbility` would silently replace the first one.
            if (HasAbility(ability.Type))
                throw new InvalidDataException($"A mob has the ability {ability.Type} twice.");
            AddAbility(ability.Type, ability);
        }
    }

    private void WriteAttributesToXml(XmlNode node)
    {
        node.AddAttribute("lifePoints", lifePoints);
        node.AddAttribute("loot", loot);
        node.AddAttribute("armorType", armorType);
        node.AddAttribute("armorValue", armorValue);
        node.AddAttribute("movingSpeed", movingSpeed);
        node.AddAttribute("isLowPriority", isLowPriority);
        node.AddAttribute("isRotationLock", isRotationLock);
    }

    private void WriteAbilitiesToXml(XmlNode node)
    {
        foreach (var ability in abilitiesDictionary.Values)
        {
            if (node.AddChildNode("ability") is { } abilityNode)
                ability.WriteToXml(abilityNode);
        }
    }
}
