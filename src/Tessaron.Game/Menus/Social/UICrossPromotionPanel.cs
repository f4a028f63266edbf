namespace Tessaron.Game.Menus.Social;

/// <summary>The wide banner of a random app, over the loading screen. With no app to show, it stays hidden.</summary>
public sealed class UICrossPromotionPanel : UIBasePanel
{
    public required UICrossPromotionAppView crossPromotionAppView;

    public override UIPanelType PanelType => UIPanelType.UICrossPromotionPanel;

    public override void Show()
    {
        base.Show();
        Initialize();
    }

    public override void OnEscape() => CloseBanner();

    public void CloseBanner() => Hide();

    private void Initialize()
    {
        var promotionManager = PromotionManager.Instance;
        if (
            promotionManager.GetRandomPromotionWithBanner(BannerOrientation.Wide) is { } app
            && promotionManager.GetBannerTexture(BannerOrientation.Wide, app.name, returnRandomFallback: true)
                is { } banner
        )
            crossPromotionAppView.Initialize(banner, app.url);
        else
            Hide();
    }
}
