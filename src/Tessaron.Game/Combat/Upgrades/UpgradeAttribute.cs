using System.Xml;

namespace Tessaron.Game.Combat.Upgrades;

/// <summary>One operation of an upgrade: it raises, lowers or sets a value.</summary>
public class UpgradeAttribute : IXmlSerializable
{
    public UpgradeActionTypes action;
    public float value;

    public float Calculate(float anAttributeValue) =>
        action switch
        {
            UpgradeActionTypes.Increase => anAttributeValue + value,
            UpgradeActionTypes.Set => value,
            UpgradeActionTypes.Reduce => anAttributeValue - value,
            _ => anAttributeValue,
        };

    public virtual void Serialize(XmlNode? anXmlNode) => anXmlNode?.With("action", action).With("value", value);

    public virtual void Deserialize(XmlNode? anXmlNode)
    {
        if (anXmlNode == null)
            return;

        action = anXmlNode.GetRequiredEnum<UpgradeActionTypes>("action");
        value = anXmlNode.Float("value");
    }
}

/// <summary>An operation that names the value it changes.</summary>
public abstract class UpgradeAttribute<TType> : UpgradeAttribute
    where TType : struct, Enum
{
    public TType type;

    /// <summary>Changes the target if it is the value that this operation names.</summary>
    public void Apply(TType targetType, ref float target)
    {
        if (type.Equals(targetType))
            target = Calculate(target);
    }

    /// <summary>The same for a whole number, which is truncated.</summary>
    public void Apply(TType targetType, ref int target)
    {
        if (type.Equals(targetType))
            target = (int)Calculate(target);
    }

    public override void Serialize(XmlNode? anXmlNode)
    {
        base.Serialize(anXmlNode);
        anXmlNode?.With("type", type);
    }

    public override void Deserialize(XmlNode? anXmlNode)
    {
        base.Deserialize(anXmlNode);
        type = anXmlNode?.GetRequiredEnum<TType>("type") ?? type;
    }
}
