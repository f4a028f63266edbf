namespace Tessaron.Game.Combat.Towers.Catalogue;

/// <summary>The kinds of tower; each name is also that of a template, an icon and a text.</summary>
public enum TowerTypes
{
    ArrowTower1,
    ArrowTower2,
    ArrowTower3,
    CannonTower1,
    CannonTower2,
    CannonTower3,
    MageTower1,
    MageTower2,
    MageTower3,
    ArtilleryTower1,
    IncinerationTower1,
    FireArrowTower1,
    MultishotTower1,
    FrostMageTower1,
    ShadowMageTower1,
    ArtilleryTower2,
    IncinerationTower2,
    FireArrowTower2,
    MultishotTower2,
    FrostMageTower2,
    ShadowMageTower2,
}
