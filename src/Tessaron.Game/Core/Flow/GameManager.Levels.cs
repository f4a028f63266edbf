using Tessaron.Engine.Landscapes;

namespace Tessaron.Game.Core.Flow;

public sealed partial class GameManager
{
    private const float BlockWhileUncovering = 2;
    private const float BlockAtLevelStart = 1;

    // Where the content build puts each level's ground plan, under its scene's name. The scenery baked for it is
    // read while the screen fades; a plan that is not there is only read later, as the scene loads.
    private const string LevelPlansFolder = "Levels/";

    private static LoadingType loadingType;

    private SceneLoad? asyncOperation;
    private bool isLoaded = true;

    /// <summary>Whether a level's scene loads at once, or in the background under the loading screen.</summary>
    public enum LoadingType
    {
        Successively,
        Asynchronously,
    }

    public static bool IsLoadingLevel { get; private set; }

    public static bool IsLevelStarted { get; private set; }

    private UILoadingPanel? LoadingPanel => field.Exists() ? field : field = UIManager.GetPanel<UILoadingPanel>();

    /// <summary>Leaves the scene for a level or, when there is none to go to, for the map.</summary>
    public static void LoadLevel(LevelInfo? aLevelInfo, bool showLoadingProgress)
    {
        try
        {
            if (aLevelInfo is not null)
            {
                Instance.BeginLevelLoad(aLevelInfo, showLoadingProgress);
                return;
            }
        }
        catch (Exception failure)
        {
            ZRKDebug.LogException(failure);
        }

        IsLoadingLevel = false;
        LoadMainMenu(UIPanelType.UIMapPanel);
    }

    public static void RestartLevel(bool showLoadingProgress)
    {
        LoadLevel(LastLoadedLevelInfo, showLoadingProgress);
        ZRKAnalytics.LevelRestart();
    }

    public static void LoadNextLevel(bool showLoadingProgress)
    {
        var next = RegionManager.GetNextLevelInfo(LastLoadedLevelInfo);
        LoadLevel(next?.IsEqualTo(LastLoadedLevelInfo) == true ? null : next, showLoadingProgress);
    }

    /// <summary>Starts a level whose scene was entered without <see cref="LoadLevel"/>.</summary>
    public static void StartLevel()
    {
        if (IsLevelStarted || IsLoadingLevel)
            return;

        // The skill bar keeps only the skills that the profile has as it comes up.
        ProfileManager.CurrentProfile?.UpdateAsLastPlayedLevel();
        UIManager.ShowHudPanels();
        Instance.OnLevelStarted();
    }

    private void BeginLevelLoad(LevelInfo level, bool showLoadingProgress)
    {
        PauseGame(true);
        LastLoadedLevelInfo = level;
        IsLoadingLevel = true;
        loadingType = showLoadingProgress ? LoadingType.Asynchronously : LoadingType.Successively;
        Landscape.ReadAhead(LevelPlansFolder + level.Scene);
        Cover(OnBeginLoadingLevel, fromAlpha: 0);

        // After the fading panel, which is built at once and would wait for the reading.
        PanelReadAhead.Begin(UIManager.LevelPanels);
    }

    private void OnBeginLoadingLevel() => OnBeginLoading(SceneType.Level);

    private void OnLoadLevel()
    {
        IsLevelStarted = false;
        UnloadResources();
        BundleManager.LoadLevelBundle(LastLoadedLevelInfo, OnLevelBundleLoaded, OnFailLoadLevelFromBundle);
    }

    private void OnLevelBundleLoaded()
    {
        // A level that was published for a later release can name a template that this one lacks.
        if (Scene.TryRead(LastLoadedLevelInfo!.Scene))
        {
            LoadLevelScene();
            return;
        }

        BundleManager.UnloadLevelBundle(LastLoadedLevelInfo, false);
        OnFailLoadLevelFromBundle();
    }

    private void OnFailLoadLevelFromBundle()
    {
        if (Build.HasScene(LastLoadedLevelInfo!.Scene))
            LoadLevelScene();
        else
            OnLoadMainMenu();
    }

    private void LoadLevelScene()
    {
        // A scene that is promised but not there would leave the player in "Loading" for good.
        if (!Scene.CanLoad(LastLoadedLevelInfo!.Scene))
        {
            ZRKDebug.LogError($"There is no scene \"{LastLoadedLevelInfo.Scene}\".");
            OnLoadMainMenu();
        }
        else if (loadingType == LoadingType.Asynchronously)
        {
            OnLoadLevelAsynchronously();
        }
        else
        {
            OnLoadLevelSuccessively();
        }
    }

    private void OnLoadLevelSuccessively() => Scene.Load(LastLoadedLevelInfo!.Scene);

    private void OnLevelWasLoadedSuccessively()
    {
        ShowLoadedLevel();
        Uncover(onBegin: OnStartLoadedLevel, onEnd: OnLevelStarted);
    }

    // The loading screen is still up: the level starts once its background load is seen to be done.
    private void OnLevelWasLoadedAsynchronously() => ShowLoadedLevel();

    private static void ShowLoadedLevel()
    {
        BundleManager.UnloadLevelBundle(LastLoadedLevelInfo, false);
        UIManager.CacheLevelPanels();
        UIManager.ShowLevelPanels();
        PanelReadAhead.End();
        ResourcesManager.ReleaseLeftovers();
    }

    private void OnStartLoadedLevel()
    {
        UIManager.HideLevelPanels();
        UIManager.ShowHudPanels();
    }

    private void OnLevelStarted()
    {
        CurrentGameState = GameState.Playing;
        UpdateProfile();
        UIManager.BlockScreen(BlockAtLevelStart);
        PauseGame(false);
        GameEventManager.recieveNotifications = true;
        GameEventManager.Notify(new GameStateEvent(GameStateEvent.StateTypes.Begin));
        ZRKAnalytics.LevelStarted();
        IsLevelStarted = true;
        // A load at once has no loading screen whose fade would have ended the load, so the start ends it.
        IsLoadingLevel = false;
        if (UIManager.HasPanel(UIPanelType.UILoadingPanel))
            UIManager.DestroyPanel(LoadingPanel);
    }
}
