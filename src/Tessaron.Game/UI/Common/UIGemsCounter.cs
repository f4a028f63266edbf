/*
 * Writes the chosen gem count when enabled, and then follows it only in frames where Monetization
 * reports that the bank gems are updating.
 */
namespace Tessaron.Game.UI.Common;

/// <summary>Shows the player's gems: all of them, the restorable ones or the bank.</summary>
public sealed class UIGemsCounter : CachedComponent
{
    public required Label labelCount;
    public bool isGemsSum;
    public bool isRefillGems = true;
    public SceneObject? buyButton;

    private int? gemsCount;

    /// <summary>
    /// The sum takes precedence: isRefillGems matters only while isGemsSum is false.
    /// </summary>
    private int Count =>
        isGemsSum ? Monetization.TotalGems
        : isRefillGems ? Monetization.Gems
        : Monetization.BankGems;

    public void OnBuyButtonClick() => UIGemsShopPanel.ShowToBuy(null, false, null, null);

    protected override void OnEnable()
    {
        labelCount.FollowNumber(ref gemsCount, Count);
        // Without monetization, a counter that has a buy button hides its whole object, not just
        // the button.
        if (!Build.IsMonetizaionOn && buyButton is not null)
            Owner.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (Monetization.IsUpdateingBankGems)
            labelCount.FollowNumber(ref gemsCount, Count);
    }
}
