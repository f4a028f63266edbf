/*
 * Offers a refill through one shared dialog. ShowToBuy and ShowToRefill choose the wording and
 * pass through the connection check to Show, which fills in the texts and opens the dialog with
 * the caller's callbacks. OnBuyGems then grants the gems, saves, syncs and hands over to the base
 * to finish.
 */
namespace Tessaron.Game.Menus.Shop;

/// <summary>Offers to fill the restorable gems up, in a sentence and without a list of packs.</summary>
public sealed class UIBuyGemsPanel : UIStoreDialog
{
    public required Label labelTitle;
    public required Label labelDescription;
    public required Button facebookButton;

    public override UIPanelType PanelType => UIPanelType.UIBuyGemsPanel;

    public static void ShowToBuy(
        UIPanelObject? aTargetPanel,
        bool insteadTargetPanel,
        Action? onOkCallback,
        Action? onCancelCallback
    ) =>
        GameManager.Instance.CheckConnect(() =>
            Show(
                aTargetPanel,
                insteadTargetPanel,
                onOkCallback,
                onCancelCallback,
                Text("NoDiamonds"),
                Text("LostDiamonds", Monetization.GemsStartAmount, UnknownPrice)
            )
        );

    public static void ShowToRefill(
        UIPanelObject? aTargetPanel,
        bool insteadTargetPanel,
        Action? onOkCallback,
        Action? onCancelCallback
    )
    {
        // ShowToBuy makes its own connection check, so this branch returns before the one below.
        if (IsRefillAPurchase)
        {
            ShowToBuy(aTargetPanel, insteadTargetPanel, onOkCallback, onCancelCallback);
            return;
        }

        // With requests the text offers asking friends and takes only the price; without them it
        // names the amount as well.
        var (title, description) = Build.HasRequests
            ? (Text("MoreDiamonds"), Text("RefillDiamondsOrAskFriends", UnknownPrice))
            : (Text("BuyDiamonds"), Text("RefillDiamonds", Monetization.GemsStartAmount, UnknownPrice));
        GameManager.Instance.CheckConnect(() =>
            Show(aTargetPanel, insteadTargetPanel, onOkCallback, onCancelCallback, title, description)
        );
    }

    public static void Show(
        UIPanelObject? aTargetPanel,
        bool insteadTargetPanel,
        Action? onOkCallback,
        Action? onCancelCallback,
        string aTitle,
        string aDescription
    )
    {
        // Without a dialog nothing opens, and Show calls neither callback.
        if (Reach<UIBuyGemsPanel>() is not { } dialog)
            return;

        (dialog.labelTitle.Text, dialog.labelDescription.Text) = (aTitle, aDescription);
        dialog.facebookButton.SetActive(Build.HasRequests);
        dialog.Open(aTargetPanel, insteadTargetPanel, onOkCallback, onCancelCallback);
    }

    /// <summary>
    /// Keeps a plain confirmation from reaching the base, which is called from OnBuyGems once the
    /// gems are in.
    /// </summary>
    public override void OnOk() { }

    public void OnBuyGems()
    {
        // Sets the amount and does not add to it: with 3 gems left and a starting amount of 10,
        // the player ends with 10.
        Monetization.Gems = Monetization.GemsStartAmount;
        Monetization.Save();
        ParseManager.SyncAllData();
        base.OnOk();
    }

    public void OnFacebook() => FBManager.AskForDiamond();
}
