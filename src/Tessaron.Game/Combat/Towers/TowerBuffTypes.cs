namespace Tessaron.Game.Combat.Towers;

/// <summary>The kinds of state that a mob can put on a tower.</summary>
public enum TowerBuffTypes
{
    RateOfFire,
}
