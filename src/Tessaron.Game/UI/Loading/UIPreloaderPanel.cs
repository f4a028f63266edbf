/*
 * Plays the opening screen from the first Show to its own destruction. OnWake puts the widgets in
 * their starting state, then Show picks the logo and starts the SyncListing routine, which drives
 * the content stages and their flags. OnFrame turns those flags into bar progress. Once all stages
 * are done, OnBackground starts the fade and brings up the map underneath, and the Hide that ends
 * the fade destroys the panel.
 */
namespace Tessaron.Game.UI.Loading;

/// <summary>Shows the logo while the content is brought up to date, and then fades out over the map.</summary>
public sealed partial class UIPreloaderPanel : UIFadingPanel
{
    /// <summary>
    /// Keeps a sliver of the bar visible: a progress of 0 shows as 0.01, while 0.4 stays 0.4.
    /// </summary>
    private const float LeastProgress = 0.01f;

    public required Label labelState;
    public required UILoadingBar loadingBar;
    public required TextureWidget logoDefault;
    public required TextureWidget logoChinaSimple;
    public required TextureWidget logoChinaTrad;
    public float beginSyncingDelay = 1;
    public float backgroundFadeDelay;
    public float backgroundFadeSpeed = 1;
    public float playMenuMusicDelay = 5;

    /// <summary>
    /// Set only when the final fade begins, so a Hide before that leaves the panel in existence.
    /// </summary>
    private bool destroyOnHide;
    private EventListener? backgroundEventListener;

    public override UIPanelType PanelType => UIPanelType.UIPreloaderPanel;

    private TextureWidget[] Logos => [logoDefault, logoChinaSimple, logoChinaTrad];

    public override void Show()
    {
        // A second Show would start another SyncListing beside the running one.
        if (IsShown)
            return;

        base.Show();
        var logo = MainSettings.Language switch
        {
            "Chinese" => logoChinaSimple,
            "Taiwan" => logoChinaTrad,
            _ => logoDefault,
        };
        // OnWake turns every logo off, so the chosen one must be turned on after it has run.
        logo.SetActive(true);
        UIManager.CacheMainMenuPanels();
        // They stay up until SyncListing hides them, after beginSyncingDelay.
        UIManager.ShowMainMenuPanels();
        ZRKAnalytics.StartedGameLoading();
        StartRoutine(SyncListing());
    }

    public override void Hide()
    {
        base.Hide();
        if (destroyOnHide)
            UIManager.DestroyPanel(this);
    }

    /// <summary>Goes on to the map, if the content is ready.</summary>
    public void OnBackground()
    {
        // Clicks on the background arrive here at any time, and are ignored until UseContent has
        // set the last flag.
        if (!isSyncingFinished || !isCachingFinished || !isLoadingFinished)
            return;

        destroyOnHide = true;
        StartFading(Alpha, 0, backgroundFadeSpeed, backgroundFadeDelay, needHideOnFinish: true);
        AudioController.PlayIntroSound();
        AudioController.PlayMenuMusic(playMenuMusicDelay);
        labelState.SetActive(false);
        // Placed under this panel, so that the fade uncovers the map.
        UIManager.ShowBelow(UIPanelType.UIMapPanel, this);
        // Without this, a click during the fade would start the fade, the sounds and the analytics
        // event again.
        backgroundEventListener?.onClick -= OnBackground;
        ZRKAnalytics.StartedGameEntered();
    }

    protected override void OnWake()
    {
        base.OnWake();
        backgroundEventListener = background is null ? null : EventListener.Get(background.Owner);
        backgroundEventListener?.onClick += OnBackground;
        ShowState("Loading");
        loadingBar.Reset();
        foreach (var logo in Logos)
            logo.SetActive(false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Once loading has finished neither branch applies, and the bar keeps its last value.
        if (!isCachingFinished)
            loadingBar.SetValue(Math.Max(BundleManager.TotalCachingProgress, LeastProgress));
        else if (!isLoadingFinished)
            loadingBar.SetValue(Math.Max(BundleManager.TotalLoadingProgress, LeastProgress));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var widget in (Widget?[])[.. Logos, background])
        {
            // The pattern passes over a missing background, widgets of another kind and those
            // without a picture.
            if (widget is TextureWidget { Picture: { } picture })
                Resources.Release(picture);
        }
    }

    private void ShowState(string key)
    {
        loadingBar.SetActive(false);
        labelState.SetActive(true);
        labelState.Text = LanguageManager.GetText("MainMenu", key);
    }

    private void ShowProgress(string key)
    {
        loadingBar.SetText(LanguageManager.GetText("MainMenu", key));
        loadingBar.SetActive(true);
        labelState.SetActive(false);
    }
}
