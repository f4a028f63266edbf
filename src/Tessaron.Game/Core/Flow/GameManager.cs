using System.Collections;

namespace Tessaron.Game.Core.Flow;

/// <summary>The flow of the game: its state and time scale, the scene changes, the end of a level and the save points.</summary>
public sealed partial class GameManager : SceneSingleton<GameManager>
{
    /// <summary>What a connectivity check answers when its fetch succeeds.</summary>
    public bool hasInternetAccess = true;

    /// <summary>Raised once a frame.</summary>
    public static event Action? onUpdate;

    /// <summary>Raised with true on going to the background, after everything is saved, and with false on return.</summary>
    public static event Action<bool>? onApplicationPause;

    public enum GameState
    {
        MainMenu,
        Loading,
        Playing,
        WinScreen,
        LoseScreen,
    }

    /// <summary>The game manager, which is made when there is none.</summary>
    public static new GameManager Instance =>
        FindInstance() ?? new SceneObject(nameof(GameManager)).AddComponent<GameManager>();

    public static GameState CurrentGameState
    {
        get;
        private set
        {
            field = value;
            SpareTheOldestWhilePlayed();
        }
    }

    /// <summary>The result of the last connectivity check.</summary>
    public static bool HasInternetConnection { get; private set; }

    public static bool IsGamePaused
    {
        get;
        set
        {
            field = value;
            ApplyTimeScale();
            SpareTheOldestWhilePlayed();
        }
    }

    public static bool IsGameAccelerated
    {
        get;
        set
        {
            field = value;
            ApplyTimeScale();
        }
    }

    public static void PauseGame(bool isPaused) => IsGamePaused = isPaused;

    // A paused battle, like the screens round it, may take a full collection: nothing moves that it would halt.
    private static void SpareTheOldestWhilePlayed() =>
        ResourcesManager.SpareTheOldestDuringPlay(CurrentGameState == GameState.Playing && !IsGamePaused);

    public static void AccelerateGame(bool isAccelerated) => IsGameAccelerated = isAccelerated;

    /// <summary>Finds out whether the network can be reached, and then calls back whatever the answer.</summary>
    public void CheckConnect(Action? show) => StartRoutine(CheckConnection(show));

    protected override void Init()
    {
        ZRKSerializer.SetEnvironmentVariables();
        IsGamePaused = IsGameAccelerated = false;
        Owner.KeepAcrossLoads();
        UiInput.SoundPlayer = static clip => AudioController.PlaySound(clip);
        MainSettings.Load();
        ProfileManager.LoadProfiles();
    }

    protected override void OnFrame()
    {
        WatchBackgroundLoad();
        onUpdate?.Invoke();
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
            SaveAllData();

        onApplicationPause?.Invoke(isPaused);
    }

    protected override void OnApplicationQuit() => SaveAllData();

    private static void ApplyTimeScale() =>
        Time.Scale =
            IsGamePaused ? 0
            : IsGameAccelerated ? ConstantManager.accelerationRatio
            : 1;

    private IEnumerator CheckConnection(Action? show)
    {
        using var request = WebRequest.Get(Build.TestInternetUrl);
        yield return request;
        HasInternetConnection = hasInternetAccess && string.IsNullOrEmpty(request.Error);
        show?.Invoke();
    }
}
