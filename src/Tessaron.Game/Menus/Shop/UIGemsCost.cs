/*
 * Writes a gem price into the label each time the component is enabled, looking the price up by
 * the purchase chosen in itemType.
 */
namespace Tessaron.Game.Menus.Shop;

/// <summary>Shows what something costs in gems.</summary>
public sealed class UIGemsCost : CachedComponent
{
    public Label? label;
    public ItemType itemType;

    public enum ItemType
    {
        PlayLevel,
        RestartLevel,
        BuyGold,
        ResetTowerUpgrades,
        ResetSkillUpgrades,
    }

    private int? Cost =>
        itemType switch
        {
            ItemType.PlayLevel => RegionManager.GetNextLevelInfo(GameManager.LastLoadedLevelInfo)?.StartCost,
            ItemType.RestartLevel => GameManager.LastLoadedLevelInfo?.RestartCost,
            ItemType.BuyGold => Monetization.GoldItem.cost,
            ItemType.ResetTowerUpgrades => Monetization.ResetTowerUpgradesCost,
            ItemType.ResetSkillUpgrades => Monetization.ResetSkillUpgradesCost,
            _ => null,
        };

    /// <summary>
    /// The cost is read only here, so a change made while the component stays enabled is not
    /// followed. A null cost leaves the label's text as it was.
    /// </summary>
    protected override void OnEnable()
    {
        if (label is not null && Cost is { } cost)
            label.SetNumber(cost);
    }
}
