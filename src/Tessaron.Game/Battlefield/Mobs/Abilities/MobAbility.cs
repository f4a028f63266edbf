using System.Xml;

namespace Tessaron.Game.Battlefield.Mobs.Abilities;

/// <summary>Something that a kind of mob can do, with its figures from the catalogue.</summary>
public abstract class MobAbility
{
    private const string AttributesElement = "attributes";

    public abstract MobAbilityTypes Type { get; }

    /// <summary>A new ability of the kind, or none for a number that names no kind.</summary>
    public static MobAbility? Create(MobAbilityTypes type) =>
        type switch
        {
            MobAbilityTypes.Flying => new Flying(),
            MobAbilityTypes.Swimming => new Swimming(),
            MobAbilityTypes.Regeneration => new Regeneration(),
            MobAbilityTypes.Boss => new BossAbility(),
            MobAbilityTypes.Immunity => new Immunity(),
            MobAbilityTypes.SpawnAttacker => new SpawnAttacker(),
            MobAbilityTypes.Summon => new Summon(),
            MobAbilityTypes.ArmorAura => new ArmorAura(),
            MobAbilityTypes.SpeedAura => new SpeedAura(),
            MobAbilityTypes.ShieldOnTarget => new ShieldOnTarget(),
            MobAbilityTypes.Freezer => new Freezer(),
            MobAbilityTypes.Inhibitor => new Inhibitor(),
            MobAbilityTypes.Unfreezable => new Unfreezable(),
            MobAbilityTypes.SpawnObject => new SpawnObjectAbility(),
            _ => null,
        };

    /// <summary>A fault is logged, and the ability keeps what was read before it.</summary>
    public void ReadFromXml(XmlNode abilityNode)
    {
        try
        {
            foreach (XmlNode child in abilityNode.ChildNodes)
            {
                if (child.Name == AttributesElement)
                    ReadAttributes(child);
            }
        }
        catch (Exception exception)
        {
            ZRKDebug.LogException(exception);
        }
    }

    public void WriteToXml(XmlNode abilityNode)
    {
        abilityNode.AddAttribute("type", Type);
        if (abilityNode.AddChildNode(AttributesElement) is { } attributes)
            WriteAttributes(attributes);
    }

    protected virtual void ReadAttributes(XmlNode node) { }

    protected virtual void WriteAttributes(XmlNode node) { }
}
