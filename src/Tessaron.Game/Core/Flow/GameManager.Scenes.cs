namespace Tessaron.Game.Core.Flow;

// Every scene change passes through "Loading" under the fade overlay, so that all of the old scene is saved and
// released before the new one loads. Where a panel's template is missing, the change goes on without its fade.
public sealed partial class GameManager
{
    public const string MAIN_MENU_SCENE_NAME = "MainMenu";
    public const string LOADING_SCENE_NAME = "Loading";
    public const float ON_LOADING_FADE_SPEED = 1;
    public const float ON_LOADING_FADE_PAUSE = 0.5f;

    private static SceneType sceneType;
    private static UIPanelType mainMenuStartPanel = UIPanelType.UIMapPanel;

    /// <summary>Where a scene change leads.</summary>
    public enum SceneType
    {
        MainMenu,
        Level,
    }

    public static bool IsLoadingMainMenu { get; private set; }

    private UIFadingPanel? FadingPanel => field.Exists() ? field : field = UIManager.GetPanel<UIFadingPanel>();

    public static void LoadMainMenu(UIPanelType aStartPanelType)
    {
        var manager = Instance;
        PauseGame(true);
        mainMenuStartPanel = aStartPanelType;
        IsLoadingMainMenu = true;
        manager.Cover(manager.OnBeginLoadingMainMenu, fromAlpha: null);
        ZRKAnalytics.LevelQuit();
    }

    /// <summary>The clean-up of every scene change.</summary>
    public static void UnloadResources()
    {
        SaveAllData();
        AudioController.StopMusic();
        UIManager.DestroyAllPanels(UIManager.LoadingPanels);
        ResourcesManager.ClearAll();
    }

    protected override void OnSceneLoaded()
    {
        IsGamePaused = IsGameAccelerated = false;
        GameEventManager.recieveNotifications = false;
        switch (Scene.Name)
        {
            case LOADING_SCENE_NAME when sceneType == SceneType.Level:
                OnLoadLevel();
                break;
            case LOADING_SCENE_NAME:
                OnLoadMainMenu();
                break;
            case MAIN_MENU_SCENE_NAME when IsLoadingMainMenu:
                OnMainMenuWasLoaded();
                break;
            // A level scene that was entered without a level load starts when its level controller does.
            case var name when IsLoadingLevel && RegionManager.HasLevel(name):
                if (loadingType == LoadingType.Asynchronously)
                    OnLevelWasLoadedAsynchronously();
                else
                    OnLevelWasLoadedSuccessively();
                break;
        }
    }

    private static void OnBeginLoading(SceneType aSceneType)
    {
        CurrentGameState = GameState.Loading;
        sceneType = aSceneType;
        Scene.Load(LOADING_SCENE_NAME);
    }

    private void OnBeginLoadingMainMenu() => OnBeginLoading(SceneType.MainMenu);

    private void OnLoadMainMenu()
    {
        IsLoadingMainMenu = true;
        IsLoadingLevel = IsLevelStarted = false;
        UnloadResources();
        Scene.Load(MAIN_MENU_SCENE_NAME);
    }

    private void OnMainMenuWasLoaded()
    {
        IsLoadingMainMenu = false;
        UIManager.CacheMainMenuPanels();
        UIManager.ShowMainMenuPanels();
        Uncover(onBegin: OnStartMainMenu, onEnd: null);
    }

    private void OnStartMainMenu()
    {
        CurrentGameState = GameState.MainMenu;
        UpdateProfile();
        UIManager.HideMainMenuPanels();
        UIManager.ShowBelowAll(mainMenuStartPanel);
        AudioController.PlayMenuMusic(0);
    }

    /// <summary>Fades the overlay in, from the given alpha or else its own, and goes on once it is opaque.</summary>
    private void Cover(Action onEnd, float? fromAlpha)
    {
        if (FadingPanel is not { } overlay)
        {
            onEnd();
            return;
        }

        overlay.onEndFadingIn.AddOnce(onEnd);
        UIFadingPanel.FadeAboveAll(fromAlpha ?? overlay.Alpha, 1, ON_LOADING_FADE_SPEED, 0, false);
    }

    /// <summary>Fades the overlay out after a pause, and hides it.</summary>
    private void Uncover(Action? onBegin, Action? onEnd)
    {
        if (FadingPanel is not { } overlay)
        {
            onBegin?.Invoke();
            onEnd?.Invoke();
            return;
        }

        if (onEnd is not null)
            overlay.onEndFadingOut.AddOnce(onEnd);

        UIFadingPanel.FadeAboveAll(0, ON_LOADING_FADE_SPEED, ON_LOADING_FADE_PAUSE, true, onBegin);
    }
}
