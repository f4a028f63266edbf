/*
 * Adds a trigger, a limit on uses and a cooldown to the kind and number of mobs that
 * `SpawnAttacker` stores. Both XML methods call the base first and then handle their own
 * attributes. `MobAttributes` counts this ability among those that need work in each step.
 */
using System.Xml;

namespace Tessaron.Game.Battlefield.Mobs.Abilities;

/// <summary>The mob calls up others ahead of itself, when it is hit or whenever its cooldown is over.</summary>
public sealed class Summon : SpawnAttacker
{
    /// <summary>What sets a summon off.</summary>
    public enum ConditionTypes
    {
        Attacked,
        Cooldown,
    }

    public ConditionTypes conditionType;
    public bool summonEndlessly;
    public int numberOfUses;
    public float cooldownOfUse;

    public override MobAbilityTypes Type => MobAbilityTypes.Summon;

    protected override void ReadAttributes(XmlNode node)
    {
        // Fills `mobType` and `numberOfSpawns`; without this call they would keep their default
        // values.
        base.ReadAttributes(node);
        // A trigger has to be given, while the settings below fall back to false or 0.
        conditionType = node.GetRequiredEnum<ConditionTypes>("conditionType");
        summonEndlessly = node.GetBoolAttributeValue("summonEndlessly", false);
        numberOfUses = node.GetIntAttributeValue("numberOfUses", 0);
        cooldownOfUse = node.GetFloatAttributeValue("cooldownOfUse", 0);
    }

    protected override void WriteAttributes(XmlNode node)
    {
        base.WriteAttributes(node);
        node.AddAttribute("conditionType", conditionType);
        node.AddAttribute("summonEndlessly", summonEndlessly);
        node.AddAttribute("numberOfUses", numberOfUses);
        node.AddAttribute("cooldownOfUse", cooldownOfUse);
    }
}
