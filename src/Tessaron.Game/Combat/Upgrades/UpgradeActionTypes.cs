namespace Tessaron.Game.Combat.Upgrades;

/// <summary>The ways in which an upgrade changes a value.</summary>
public enum UpgradeActionTypes
{
    Increase,
    Set,
    Reduce,
}
