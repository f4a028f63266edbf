using System.Xml;

namespace Tessaron.Game.Combat.Towers.Abilities;

/// <summary>Lets a tower's shots, splashes and pulses reach flying mobs.</summary>
public sealed class AntiAir : TowerAbility
{
    public override TowerAbilityTypes Type => TowerAbilityTypes.AntiAir;

    public override void ReadFromXml(XmlNode anAbilityNode) { }

    public override void WriteToXml(XmlNode anAbilityNode) { }
}
