/*
 * Loads a level's scene in the background behind the loading screen. Uncover runs
 * OnStartLoadingProcess when its fade ends, which starts the load and clears isLoaded. From then
 * on WatchBackgroundLoad, run once a frame, passes on the progress until the load is done, then
 * sets isLoaded again so that OnLoadingFinished runs once per load.
 */
namespace Tessaron.Game.Core.Flow;

public sealed partial class GameManager
{
    private void OnLoadLevelAsynchronously()
    {
        if (LoadingPanel is { } screen)
        {
            screen.SetAlpha(1);
            screen.ShowBelow(FadingPanel);
            screen.Reset();
        }

        Uncover(onBegin: null, onEnd: OnStartLoadingProcess);
    }

    private void OnStartLoadingProcess()
    {
        asyncOperation = Scene.LoadInBackground(LastLoadedLevelInfo!.Scene);
        isLoaded = false;
    }

    private void WatchBackgroundLoad()
    {
        if (isLoaded)
            return;

        if (asyncOperation is { IsDone: false } load)
        {
            LoadingPanel?.SetProgress(load.Progress);
            return;
        }

        isLoaded = true;
        asyncOperation = null;
        LoadingPanel?.SetProgress(1);
        OnLoadingFinished();
    }

    private void OnLoadingFinished()
    {
        IsLoadingLevel = false;
        if (LoadingPanel is { } screen)
        {
            screen.onEndFadingOut.AddOnce(OnLevelStarted);
            screen.StartFading(1, 0, ON_LOADING_FADE_SPEED, 0, true, OnStartLoadedLevel);
            UIManager.BlockScreen(BlockWhileUncovering);
        }
        else
        {
            // Without a loading screen there is no fade to wait for, so both start steps run at
            // once, in the order the fade would give them.
            UIManager.BlockScreen(BlockWhileUncovering);
            OnStartLoadedLevel();
            OnLevelStarted();
        }
    }
}
