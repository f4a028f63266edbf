namespace Tessaron.Game.Battlefield.Mobs.Catalogue;

/// <summary>The armour classes, which the damage table weighs against each kind of damage.</summary>
public enum ArmorTypes
{
    Unarmored,
    Armored,
    EnchantedArmor,
    Boss,
}
