/*
 * Sells extra lives during a battle. ShowToBuy checks the connection, and Show opens the dialog
 * with the caller's callbacks. OnOk only starts the purchase; OnBuyLife, passed as its callback,
 * adds the lives and then calls the base to finish the dialog.
 */
namespace Tessaron.Game.Menus.Shop;

/// <summary>Offers a pack of lives for the running level.</summary>
public sealed class UIBuyLifePanel : UIStoreDialog
{
    public required Label labelDescription;

    public override UIPanelType PanelType => UIPanelType.UIBuyLifePanel;

    public static void ShowToBuy(
        UIPanelObject? aTargetPanel,
        bool insteadTargetPanel,
        Action? onOkCallback,
        Action? onCancelCallback
    ) =>
        GameManager.Instance.CheckConnect(() => Show(aTargetPanel, insteadTargetPanel, onOkCallback, onCancelCallback));

    public static void Show(
        UIPanelObject? aTargetPanel,
        bool insteadTargetPanel,
        Action? onOkCallback,
        Action? onCancelCallback
    )
    {
        // With monetization off nothing opens, and Show calls neither callback.
        if (Build.IsMonetizaionOn)
            Reach<UIBuyLifePanel>()?.Open(aTargetPanel, insteadTargetPanel, onOkCallback, onCancelCallback);
    }

    public override void UpdateText() =>
        labelDescription.Text = Text("BuyLivesAndPlay", Monetization.LifeItem.count, Monetization.LifeItem.currency);

    public override void OnOk() => Monetization.PurchaseLives(OnBuyLife, null);

    /// <summary>Hands the paid lives over, and lets the battle go on.</summary>
    public void OnBuyLife()
    {
        if (GlobalManager.currentLevelController is { } level)
        {
            var pack = Monetization.LifeItem;
            // Added to what is left, so 0 health and a pack of 5 give 5. This comes before
            // isFinished is cleared, so that the level does not resume without lives.
            level.Health += pack.count;
            ZRKAnalytics.PurchaseLives(pack.currency, pack.cost);
            level.isFinished = false;
            ResumeOnHide();
        }
        base.OnOk();
    }
}
