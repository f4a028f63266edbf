namespace Tessaron.Game.Combat;

/// <summary>The kinds of damage that towers deal, each weighed against armour by the damage table.</summary>
public enum DamageTypes
{
    Pierce,
    Stub,
    Magic,
}
