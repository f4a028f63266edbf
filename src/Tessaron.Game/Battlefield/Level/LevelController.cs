using System.Collections;

namespace Tessaron.Game.Battlefield.Level;

/// <summary>A level's run state: gold, lives, live mobs and towers. It drives the waves, and ends the level.</summary>
public sealed class LevelController : Component
{
    /// <summary>Seconds of game time from the end of the battle to its panel.</summary>
    private const float ClosingDelay = 1;

    /// <summary>Scratch space for <see cref="Mob.TraceSqrDistanceToFinish"/>.</summary>
    public readonly List<Track> tempTrackList = [];

    /// <summary>The mobs that can be shot at. They enter and leave it by themselves, as the towers do theirs.</summary>
    public readonly LinkedList<Mob> mobList = [];

    /// <summary>The same mobs filed by where they stand, for searches around a point.</summary>
    public readonly MobGrid mobGrid;
    public readonly LinkedList<BaseTower> towerList = [];
    public WaveController? waveController;
    public WinController? winController;
    public bool isFinished;

    /// <summary>Whether the battle's clock runs; in most levels the first wave call starts it.</summary>
    public bool isStarted;
    public int gold = 200;

    /// <summary>The level is never lost.</summary>
    public bool GodMode;
    public float gameTimer;

    public bool wavesPausedOnStart = true;
    public int goldEasy = 200,
        goldNormal = 200,
        goldHard = 200;

    /// <summary>The lives that the scene gives; those left are <see cref="Health"/>.</summary>
    public int health = 10;

    /// <summary>The share of a tower's total cost that selling it returns.</summary>
    public float refundPercent = 0.6f;

    /// <summary>The most that calling a wave early pays.</summary>
    public int waveBonus;
    public AudioClip? musicClip;

    /// <summary>The level's own next-wave delay; a negative one stands for the game's.</summary>
    public float nextWaveDelay = -0.01f;
    public int initialHealth;

    public int Health
    {
        get;
        set => field = Math.Max(0, value);
    }

    public bool IsWon { get; private set; }

    public LevelController() => mobGrid = new(mobList);

    public void Destroy() => GlobalManager.currentLevelController = null;

    /// <summary>Starts the next wave now, if one can start, and pays the bonus for that.</summary>
    public void CallNextWave()
    {
        // The gold is read after the call, whose actions may change it.
        var bonus = waveController?.SummonNextWave() ?? 0;
        gold += Math.Max(bonus, 0);
    }

    /// <summary>The stars that a win would earn now.</summary>
    public int CountStars()
    {
        if (RegionManager.GetLevelInfo(Scene.Name) is { } level && StarRating.IsAlwaysBest(level.Region, level.Level))
            return StarRating.Best;

        var stars =
            winController is { resources: true } && GlobalManager.currentLocation is { } location
                ? StarRating.ForKeeping(location.CountOccupiedFields(), location.resourceFieldList.Count)
                : StarRating.ForKeeping(Health, initialHealth);
        return StarRating.On(Difficulty.Current, stars);
    }

    public IEnumerator DelayWinPanel(int lives, int stars, float delay)
    {
        GameEventManager.Notify(new PlayerEvent(PlayerEvent.ActionTypes.Win));
        GameEventManager.Notify(new GameStateEvent(GameStateEvent.StateTypes.Win));
        AttributionController.LogCurrentLevelAchieved();
        yield return Wait.Seconds(delay);
        GameManager.WinGame(lives, stars);
    }

    public IEnumerator DelayLosePanel()
    {
        GameEventManager.Notify(new PlayerEvent(PlayerEvent.ActionTypes.Death));
        GameEventManager.Notify(new GameStateEvent(GameStateEvent.StateTypes.Lose));
        yield return Wait.Seconds(ClosingDelay);
        GameManager.LoseGame();
    }

    protected override void OnWake()
    {
        GlobalManager.currentLevelController = this;
        ConstantManager.LocalNextWaveDelay = nextWaveDelay;
        GameManager.UpdateProfile();
    }

    protected override void OnStart()
    {
        var location = GlobalManager.currentLocation;
        isStarted = !wavesPausedOnStart;
        waveController = new WaveController(location?.waveList ?? [], wavesPausedOnStart);
        winController = location?.winController;
        Health = initialHealth = health;
        gold = Difficulty.Choose(goldEasy, goldNormal, goldHard);

        AudioController.StopMusic();
        if (musicClip is not null)
            AudioController.PlayMusic(musicClip, 0);
        GameManager.StartLevel();
        if (winController is { survival: true })
            UIManager.GetPanel<UIHudPanel>()?.ShowTimer();
    }

    protected override void OnStep()
    {
        if (isFinished || !isStarted)
            return;
        waveController?.Update();
        gameTimer += Time.Delta;

        switch (winController?.Check())
        {
            case WinController.Lost when !GodMode:
                isFinished = true;
                StartRoutine(DelayLosePanel());
                break;
            case WinController.Won:
                isFinished = IsWon = true;
                StartRoutine(DelayWinPanel(Health, CountStars(), ClosingDelay));
                break;
        }
    }
}
