namespace Tessaron.Game.UI.Battle.Ring;

// What the ring shows besides its buttons: the card, the ranges and the marker on the pressed object.
public sealed partial class UIBuildingPanel
{
    // Two ranges lie on the same ground, and the smaller one has to be drawn over the larger.
    private const float RangeLayerGap = 0.0025f;

    private TowerRange? currentRadiusIndicator;
    private TowerRange? extendedRadiusIndicator;
    private GameHelper? towerMarker;

    public void ShowInfo(TowerTypes aTowerType) => buildingInfo?.Show(aTowerType);

    public void ShowInfo(string aText) => buildingInfo?.Show(aText);

    /// <summary>Puts the card away or, on a tower, returns to that tower's own.</summary>
    public void HideInfo()
    {
        buildingInfo?.Hide();
        if (CurrentTower is { } tower)
            ShowInfo(tower.towerType);
    }

    public void ShowExtendedRadius(float aRadius)
    {
        if (CurrentInteractiveObject is not { } target)
            return;

        var lift = currentRadiusIndicator?.Radius > aRadius ? RangeLayerGap : -RangeLayerGap;
        extendedRadiusIndicator ??= SpawnRange();
        extendedRadiusIndicator?.Init(target.Transform.Position + Vector3.UnitY * lift, aRadius, isDashed: true);
    }

    public void HideExtendedRadius()
    {
        extendedRadiusIndicator?.Hide();
        extendedRadiusIndicator = null;
    }

    public void HideCurrentRadius()
    {
        currentRadiusIndicator?.Hide();
        currentRadiusIndicator = null;
    }

    private static TowerRange? SpawnRange() => PoolManager.Spawn(GameHelperTypes.TowerRange) as TowerRange;

    private void ShowMarkers(InteractiveObject target)
    {
        if (target is ConstructionSite or BaseTower)
        {
            towerMarker = PoolManager.Spawn(GameHelperTypes.TowerMarker);
            towerMarker?.Transform.Position = target.Transform.Position;
        }

        if (target is BaseTower { Attributes: { } attributes })
        {
            currentRadiusIndicator ??= SpawnRange();
            currentRadiusIndicator?.Init(target.Transform.Position, attributes.attackRange, isDashed: false);
        }
    }

    private void HideMarkers()
    {
        HideCurrentRadius();
        HideExtendedRadius();
        towerMarker?.Hide();
        towerMarker = null;
    }
}
