namespace Tessaron.Game.Combat.Upgrades;

/// <summary>The tower lines for which upgrades are sold.</summary>
public enum TowerUpgradeTypes
{
    ArrowTower,
    CannonTower,
    MageTower,
}
