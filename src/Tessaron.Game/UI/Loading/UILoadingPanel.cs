namespace Tessaron.Game.UI.Loading;

/// <summary>Covers the load of a level with a picture and a progress bar.</summary>
public sealed class UILoadingPanel : UIFadingPanel
{
    public required UILoadingBar loadingBar;
    public required TextureWidget image;

    public override UIPanelType PanelType => UIPanelType.UILoadingPanel;

    public override void Show()
    {
        base.Show();
        if (image.Picture is { } old)
            Resources.Release(old);
        image.Picture = ResourcesManager.GetUiLoadingTextureRandomly();
    }

    /// <summary>The bar and the picture show only at full opacity, which is also the moment for an interstitial.</summary>
    public override void SetAlpha(float anAlpha)
    {
        base.SetAlpha(anAlpha);
        var isOpaque = anAlpha >= 1;
        if (isOpaque == loadingBar.GetActive())
            return;

        loadingBar.SetActive(isOpaque);
        image.SetActive(isOpaque);
        if (!isOpaque)
            return;

        Log.Info("Activate ad vid");
        if (AdManager.Instance?.ShowInterstitial(force: false) == false)
            UIManager.ShowAbove(UIPanelType.UICrossPromotionPanel, this);
    }

    public void SetProgress(float aValue) => loadingBar.SetValue(aValue);

    public override void Reset()
    {
        base.Reset();
        loadingBar.Reset();
    }
}
