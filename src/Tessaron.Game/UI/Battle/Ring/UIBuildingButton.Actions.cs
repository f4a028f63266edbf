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

        var (type, price) = (TowerType, TowerAttributes?.goldCost ?? 0);
        if (Purchases.PlaceTower(target, type) is not { } built)
            return;

        UIBuildingPanel.LastBuiltTower = built;
        if (target is BaseTower)
        {
            AudioController.PlaySound(ring.onUpgradeSound, ring.onUpgradeSoundVolume);
            GameEventManager.Notify(new TowerEvent(TowerEvent.ActionTypes.Upgrade, type));
        }
        else
        {
            if (UIBuildingPanel.LastFreedConstructionSite == target)
                UIBuildingPanel.LastFreedConstructionSite = null;
            AudioController.PlaySound(ring.onBuildSound, ring.onBuildSoundVolume);
            GameEventManager.Notify(new TowerEvent(TowerEvent.ActionTypes.Build, type));
        }

        // What hears of the tower still sees the gold from before its price.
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
            Purchases.Seal(sealing);
            if (Ring is { } ring)
                AudioController.PlaySound(ring.onSealSound, ring.onSealSoundVolume);
        }

        ReportClick(EventListener.Types.SealButton);
    }

    public void OccupyResourceField()
    {
        if (resourceField is not null)
        {
            Purchases.Occupy(resourceField);
            if (Ring is { } ring)
                AudioController.PlaySound(ring.onOccupySound, ring.onOccupySoundVolume);
        }

        ReportClick(EventListener.Types.ResourceButton);
    }

    private static void ReportClick(EventListener.Types type) =>
        GameEventManager.Notify(new GUIElementEvent(type, EventListener.Events.OnClick));
}
