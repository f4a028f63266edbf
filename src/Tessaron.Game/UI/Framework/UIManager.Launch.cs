using System.Collections;

namespace Tessaron.Game.UI.Framework;

public sealed partial class UIManager
{
    public bool autoShowPanels;
    public bool showPreloaderFirst = true;

    /// <summary>How many seconds <see cref="DelayShowPanels"/> waits for the cloud's profile.</summary>
    public int parseLoginTimeOut = 60;

    /// <summary>Decides, once a run, how the game opens: a new player goes straight to the first level.</summary>
    public void ShowPanels()
    {
        var profile = ProfileManager.CurrentProfile;
        if (
            !autoShowPanels
            || Scene.Name != GameManager.MAIN_MENU_SCENE_NAME
            || (profile is not null && !showPreloaderFirst)
        )
            return;

        if (
            profile?.CurrentLevelInfo is { } next
            && RegionManager.GetFirstLevelInfo() is { } first
            && next.IsLessOrEqualTo(first)
        )
        {
            ZRKAnalytics.StartedGameLoading();
            ZRKAnalytics.StartedGameLoaded();
            ZRKAnalytics.StartedGameEntered();
            GameManager.LoadLevel(next, showLoadingProgress: true);
        }
        else
        {
            ShowBelow(UIPanelType.UIPreloaderPanel, UIPanelType.UIFadingPanel);
        }

        showPreloaderFirst = false;
    }

    /// <summary>Takes the launch decision only once the cloud's profile has come, or has been waited for long enough.</summary>
    public IEnumerator DelayShowPanels()
    {
        if (Device.IsOnline)
        {
            if (!ParseManager.IsParseGetProfile)
                ParseManager.SyncAllData();
            for (var waits = 0; !ParseManager.IsParseGetProfile && waits <= parseLoginTimeOut; waits++)
                yield return Utilities.WaitForSeconds(1);
            ParseManager.IsParseGetProfile = true;
        }

        ShowPanels();
    }

    protected override void OnSceneLoaded()
    {
        // A run that began in a level is past its launch by the time it first comes to the map.
        showPreloaderFirst &= Scene.Name != GameManager.LOADING_SCENE_NAME;
        if (Registered == this)
            ShowPanels();
    }
}
