/*
 * Stores one flag for each of three damage types and answers which are ignored. Covers is the
 * single mapping from type to flag, and GetDamageTypes builds its list from it, so a new damage
 * type needs a case only there, besides its flag and XML attribute.
 */
using System.Xml;

namespace Tessaron.Game.Battlefield.Mobs.Abilities;

/// <summary>The mob ignores some kinds of damage.</summary>
public sealed class Immunity : MobAbility
{
    public bool pierceImmune;
    public bool stubImmune;
    public bool magicImmune;

    public override MobAbilityTypes Type => MobAbilityTypes.Immunity;

    public bool Covers(DamageTypes damageType) =>
        damageType switch
        {
            DamageTypes.Pierce => pierceImmune,
            DamageTypes.Stub => stubImmune,
            DamageTypes.Magic => magicImmune,
            _ => false,
        };

    /// <summary>
    /// With pierceImmune and magicImmune set, gives Pierce and Magic. The array is new on each
    /// call, and empty when no flag is set.
    /// </summary>
    public DamageTypes[] GetDamageTypes() => [.. Enum.GetValues<DamageTypes>().Where(Covers)];

    protected override void ReadAttributes(XmlNode node)
    {
        pierceImmune = node.GetBoolAttributeValue("pierceImmune", false);
        stubImmune = node.GetBoolAttributeValue("stubImmune", false);
        magicImmune = node.GetBoolAttributeValue("magicImmune", false);
    }

    protected override void WriteAttributes(XmlNode node)
    {
        node.AddAttribute("pierceImmune", pierceImmune);
        node.AddAttribute("stubImmune", stubImmune);
        node.AddAttribute("magicImmune", magicImmune);
    }
}
