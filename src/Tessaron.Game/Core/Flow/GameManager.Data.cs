/*
 * Holds the current level, the save point, the reload of all game data, and the end of a level.
 * WinGame and LoseGame set the state first, then change the profile, show their panel and save
 * last, so that the save includes those changes. UpdateManagers reloads the data before it
 * rebuilds panels and the profile, which both draw on it. UpdateCurrentProfile also sets
 * sceneType, which the scene changes share.
 */
namespace Tessaron.Game.Core.Flow;

public sealed partial class GameManager
{
    /// <summary>The level being loaded or played. Before any is, the one that the scene or the profile suggests.</summary>
    public static LevelInfo? LastLoadedLevelInfo
    {
        // The first suggestion that is not null is kept, so later scene changes do not alter it;
        // only the setter does. While all three give null, each read tries again.
        get =>
            field ??=
                RegionManager.GetLevelInfo(Scene.Name)
                ?? ProfileManager.CurrentProfile?.LastPlayedLevelInfo
                ?? RegionManager.GetFirstLevelInfo();
        private set;
    }

    /// <summary>Where the player is, as analytics events name it.</summary>
    public static string CurrentArea =>
        Scene.Name is MAIN_MENU_SCENE_NAME or LOADING_SCENE_NAME ? Scene.Name : LastLoadedLevelInfo?.Area ?? Scene.Name;

    /// <summary>The save point.</summary>
    public static void SaveAllData()
    {
        ProfileManager.SaveProfiles();
        MainSettings.Save();
        Monetization.Save();
        ZRKDebug.SaveLog();
        // Synced after the local saves, so those are already made when the sync begins.
        ParseManager.SyncAllData();
    }

    /// <summary>Reads all data again, now that downloaded bundles may have replaced the built-in files.</summary>
    public static void UpdateManagers()
    {
        LanguageManager.LoadLanguages();
        GameEventManager.LoadActions();
        DamageManager.Load();
        RegionManager.Load();
        MobManager.Load();
        SkillManager.Load();
        TowerManager.Load();
        TowerTree.Load();
        UpgradeManager.Load();
        MainSettings.Load();
        // Saved before it is loaded again, so that changes held only in memory are not lost to the
        // reload.
        Monetization.Save();
        Monetization.Load();

        if (UIManager.HasPanel(UIPanelType.UIMapPanel))
            UIManager.GetPanel<UIMapPanel>()?.GenerateMaps();
        if (UIManager.HasPanel(UIPanelType.UIUpgradeSkillPanel))
            UIManager.GetPanel<UIUpgradeSkillPanel>()?.GenerateLists();
        if (UIManager.HasPanel(UIPanelType.UIUpgradeTowerPanel))
            UIManager.GetPanel<UIUpgradeTowerPanel>()?.GenerateLists();

        // Comes after RegionManager.Load, because the refresh asks RegionManager whether the
        // current scene is a level.
        UpdateProfile();
    }

    /// <summary>Refreshes the current profile for the loaded scene.</summary>
    public static void UpdateProfile() => Instance.UpdateCurrentProfile();

    public static void WinGame(int aLifePoints, int aStarNumber)
    {
        CurrentGameState = GameState.WinScreen;
        ZRKAnalytics.LevelCompleted();
        var gems = 0;
        // Without a level or a profile nothing is granted and gems stays 0, but the win panel is
        // still shown and everything is saved.
        if (LastLoadedLevelInfo is { } level && ProfileManager.CurrentProfile is { } profile)
        {
            gems = level.RewardGems;
            Monetization.AddGems(gems);
            profile.ReceiveExperience(level, aStarNumber);
            profile.SetLastPassedLevel(level);
            profile.UpdateAsLastPassedLevel();
        }

        // Guarded, so that a failing panel cannot cost the player the win.
        Log.Guard(() =>
        {
            var panel = UIManager.GetPanel<UIWinPanel>();
            panel?.Init(aLifePoints, aStarNumber, gems);
            Present(panel);
        });
        SaveAllData();
    }

    /// <summary>
    /// Unlike a win, a loss grants no gems or experience and does not call SetLastPassedLevel.
    /// </summary>
    public static void LoseGame()
    {
        CurrentGameState = GameState.LoseScreen;
        ZRKAnalytics.LevelFailed();
        ProfileManager.CurrentProfile?.UpdateAsLastPassedLevel();
        Log.Guard(() => Present(UIManager.GetPanel<UILosePanel>()));
        SaveAllData();
    }

    private static void Present(UIScorePanel? panel)
    {
        panel?.ShowAboveAll();
        panel?.PlaySound();
        panel?.PlayAnimation();
    }

    /// <summary>
    /// With no current profile it returns early and leaves sceneType as it was. Otherwise a scene
    /// that RegionManager does not list as a level counts as MainMenu. OnBeginLoading sets
    /// sceneType again before it loads "Loading", so the value here does not decide where a later
    /// scene change leads.
    /// </summary>
    private void UpdateCurrentProfile()
    {
        if (ProfileManager.CurrentProfile is not { } profile)
            return;

        profile.SetLastPlayedLevel(LastLoadedLevelInfo);
        sceneType = RegionManager.HasLevel(Scene.Name) ? SceneType.Level : SceneType.MainMenu;
        profile.Update();
    }
}
