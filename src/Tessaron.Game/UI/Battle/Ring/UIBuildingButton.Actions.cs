namespace Tessaron.Game.UI.Battle.Ring;

// An event may bring up a tutorial window, which hides the ring and resets its buttons. So an action reads what it
// needs of the button before it raises any.
public sealed partial class UIBuildingButton
{
    /// <summary>Builds on the ring's site, or upgrades the ring's tower.</summary>
    public void BuildTower()
    {
        if (Ring is not { CurrentInteractiveObject: (ConstructionSite or BaseTower) and var target } ring)
            return;

        var (type, price) = (TowerType, Cost);
        if (PoolManager.Spawn(type, ring.CurrentTower?.FrozenEffect) is not { } built)
        {
            Log.Warning($"There is no template for the tower {type}.");
            return;
        }

        built.Transform.SetParent(target.Transform.Parent);
        (built.Transform.Position, built.Transform.Rotation) = (target.Transform.Position, target.Transform.Rotation);
        UIBuildingPanel.LastBuiltTower = built;
        if (target is BaseTower old)
        {
            (built.ConstructionSite, built.TotalCost) = (old.ConstructionSite, old.TotalCost + price);
            PoolManager.Despawn(old);
            AudioController.PlaySound(ring.onUpgradeSound, ring.onUpgradeSoundVolume);
            GameEventManager.Notify(new TowerEvent(TowerEvent.ActionTypes.Upgrade, type));
        }
        else if (target is ConstructionSite site)
        {
            built.ConstructionSite = site;
            site.SetActive(false);
            if (UIBuildingPanel.LastFreedConstructionSite == site)
                UIBuildingPanel.LastFreedConstructionSite = null;
            AudioController.PlaySound(ring.onBuildSound, ring.onBuildSoundVolume);
            GameEventManager.Notify(new TowerEvent(TowerEvent.ActionTypes.Build, type));
        }

        GlobalManager.currentLevelController?.gold -= price;
        ReportClick(EventListener.Types.BuildButton);
    }

    public void SellTower()
    {
        if (tower is not { } sold)
            return;

        GlobalManager.currentLevelController?.gold += RefundGold;
        sold.ConstructionSite?.SetActive(true);
        if (Ring is { } ring)
        {
            UIBuildingPanel.LastFreedConstructionSite = sold.ConstructionSite;
            AudioController.PlaySound(ring.onSellSound, ring.onSellSoundVolume);
        }

        PoolManager.Despawn(sold);
        GameEventManager.Notify(new TowerEvent(TowerEvent.ActionTypes.Sell, sold.towerType));
        ReportClick(EventListener.Types.SellButton);
    }

    public void SealTrack()
    {
        if (sealing is not null)
        {
            Buy(sealing);
            if (GlobalManager.currentLevelController is { winController: { } rules } level && rules.AllSealed())
                level.waveController?.UncheckInfiniteWaveSpawn(uncheckAll: true);
            if (Ring is { } ring)
                AudioController.PlaySound(ring.onSealSound, ring.onSealSoundVolume);
        }

        ReportClick(EventListener.Types.SealButton);
    }

    public void OccupyResourceField()
    {
        if (resourceField is not null)
        {
            Buy(resourceField);
            if (Ring is { } ring)
                AudioController.PlaySound(ring.onOccupySound, ring.onOccupySoundVolume);
        }

        ReportClick(EventListener.Types.ResourceButton);
    }

    private static void Buy(StateConstruction construction)
    {
        construction.State = true;
        GlobalManager.currentLevelController?.gold -= construction.cost;
    }

    private static void ReportClick(EventListener.Types type) =>
        GameEventManager.Notify(new GUIElementEvent(type, EventListener.Events.OnClick));
}
