/*
 * Opens the gems shop and handles its buttons. ShowToBuy and ShowToRefill lead to ShowWhenChecked,
 * which hands Show to GameManager.CheckConnect as a callback. Show then checks the build and the
 * store, sets the title and the sponsor, opens the dialog and lists the packs. From then on,
 * OnFrame keeps the video button in step with the sponsor.
 */
namespace Tessaron.Game.Menus.Shop;

/// <summary>The shop that opens whenever the player lacks gems or asks for more.</summary>
public sealed partial class UIGemsShopPanel : UIStoreDialog
{
    public required Label labelTitle;
    public required Button facebookButton;
    public required Button fyberWatchVideoButton;
    public required SceneObject watchVideoCrystalSpr;
    public Panel? scrollViewPanel;

    private SponsorPayManager? sponsor;

    public override UIPanelType PanelType => UIPanelType.UIGemsShopPanel;

    public override int MaxDepth => ScrollViewPanel.Depth + 1;

    /// <summary>
    /// Found on first use and then kept: the assigned panel, else the one on the scroll view, else
    /// the dialog's own.
    /// </summary>
    private Panel ScrollViewPanel => scrollViewPanel ??= scrollView.GetComponent<Panel>() ?? Panel;

    public static void ShowToBuy(
        UIPanelObject? aTargetPanel,
        bool insteadTargetPanel,
        Action? onOkCallback,
        Action? onCancelCallback
    )
    {
        Log.Debug("open diamond (buy) shop");
        ShowWhenChecked(aTargetPanel, insteadTargetPanel, onOkCallback, onCancelCallback);
    }

    public static void ShowToRefill(
        UIPanelObject? aTargetPanel,
        bool insteadTargetPanel,
        Action? onOkCallback,
        Action? onCancelCallback
    )
    {
        Log.Debug("open diamond (refill) shop");
        // Both branches end in the same Show with the same arguments; the purchase branch also
        // writes the buy line to the log.
        if (IsRefillAPurchase)
            ShowToBuy(aTargetPanel, insteadTargetPanel, onOkCallback, onCancelCallback);
        else
            ShowWhenChecked(aTargetPanel, insteadTargetPanel, onOkCallback, onCancelCallback);
    }

    /// <param name="aDescription">Not shown: the packs speak for themselves.</param>
    public static void Show(
        UIPanelObject? aTargetPanel,
        bool insteadTargetPanel,
        Action? onOkCallback,
        Action? onCancelCallback,
        string aTitle,
        string aDescription
    )
    {
        Log.Debug("open diamond (only show) shop");
        // Reach gives null when the store is out of reach, after telling the player, and also when
        // the shop is already open. Neither callback is attached or called then.
        if (!Build.IsMonetizaionOn || Reach<UIGemsShopPanel>() is not { } shop)
            return;

        shop.labelTitle.Text = aTitle;
        shop.facebookButton.SetActive(Build.HasRequests);
        shop.sponsor = Scene.Find<SponsorPayManager>();
        shop.Open(aTargetPanel, insteadTargetPanel, onOkCallback, onCancelCallback);
        shop.AddAllObjects();
    }

    public override void SetDepth(int aDepth)
    {
        base.SetDepth(aDepth);
        ScrollViewPanel.Depth = aDepth + 1;
    }

    /// <summary>
    /// The inherited confirmation is switched off here, and OnBuyGems reaches it through base.OnOk
    /// instead.
    /// </summary>
    public override void OnOk() { }

    public void OnBuyGems() => base.OnOk();

    public void OnFacebook() => FBManager.AskForDiamond();

    public void OnFyberOfferWall() => sponsor?.LaunchOfferWall();

    public void OnFyberWatchVideo()
    {
        // Cleared before playing, so that OnFrame disables the button and hides the crystal until
        // the sponsor has a video again.
        sponsor?.IsRewardVideoAvailable = false;
        sponsor?.PlayRewardedVideo();
    }

    protected override void OnFrame()
    {
        // Without a sponsor, the button and the crystal keep the state they had.
        if (!sponsor.Exists())
            return;

        watchVideoCrystalSpr.SetActive(sponsor.IsRewardVideoAvailable);
        fyberWatchVideoButton.IsEnabled = sponsor.IsRewardVideoAvailable;
    }

    private static void ShowWhenChecked(UIPanelObject? target, bool isInstead, Action? onOk, Action? onCancel) =>
        GameManager.Instance.CheckConnect(() => Show(target, isInstead, onOk, onCancel, Text("NoDiamonds"), ""));
}
