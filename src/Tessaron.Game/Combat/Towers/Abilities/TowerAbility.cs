using System.Xml;

namespace Tessaron.Game.Combat.Towers.Abilities;

/// <summary>A few numbers in a tower definition that change whom the tower shoots or how it hits.</summary>
public abstract class TowerAbility
{
    public abstract TowerAbilityTypes Type { get; }

    public static TowerAbility Create(TowerAbilityTypes type) =>
        type switch
        {
            TowerAbilityTypes.AreaDamage => new AreaDamage(),
            TowerAbilityTypes.AntiAir => new AntiAir(),
            TowerAbilityTypes.Slow => new SlowAbility(),
            TowerAbilityTypes.Multishot => new Multishot(),
            TowerAbilityTypes.DamagePulse => new DamagePulse(),
            TowerAbilityTypes.DamageOverTime => new DamageOverTime(),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No such tower ability."),
        };

    public abstract void ReadFromXml(XmlNode anAbilityNode);

    public abstract void WriteToXml(XmlNode anAbilityNode);

    /// <summary>Applies the operation when it names one of this ability's values.</summary>
    public virtual void Upgrade(TowerUpgradeAttribute operation) { }
}
