/*
 * Stores which kind of mob is released and how many, and carries both to and from XML; `Summon`
 * builds on it and reuses both methods.
 */
using System.Xml;

namespace Tessaron.Game.Battlefield.Mobs.Abilities;

/// <summary>The mob releases others when it is killed.</summary>
public class SpawnAttacker : MobAbility
{
    public MobTypes mobType;
    public int numberOfSpawns;

    public override MobAbilityTypes Type => MobAbilityTypes.SpawnAttacker;

    protected override void ReadAttributes(XmlNode node)
    {
        mobType = node.GetRequiredEnum<MobTypes>("mobType");
        // The attribute is spelled `numberOfSpawn`, unlike the field, here and in
        // `WriteAttributes`, so both must change together.
        numberOfSpawns = node.GetIntAttributeValue("numberOfSpawn", 0);
    }

    protected override void WriteAttributes(XmlNode node)
    {
        node.AddAttribute("mobType", mobType);
        node.AddAttribute("numberOfSpawn", numberOfSpawns);
    }
}
