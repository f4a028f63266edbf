using Tessaron.Engine.Scenes;
using Tessaron.Engine.Timing;
using Tessaron.Game;
using Tessaron.Game.Battlefield.Level;
using Tessaron.Game.Core.Flow;
using Tessaron.Game.Menus.Map;
using Tessaron.Game.Player.Gems;
using Tessaron.Game.Player.Levels;
using Tessaron.Game.Player.Profiles;
using Tessaron.Game.UI.Battle.Results;
using Tessaron.Game.UI.Framework;
using Tessaron.Tools.Playing;

namespace Tessaron.Tools.Playtest.Campaign;

/// <summary>
/// One launch of the game in a campaign: from whatever screen it opens on, it plays some levels through the game's own
/// screens, and then quits as a player would, which saves.
/// </summary>
/// <param name="run">The folder of the run, with the game's data directory and the surveys of the levels.</param>
public sealed partial class Stint(string run, int levelsToPlay) : IDisposable
{
    /// <summary>What the process ends with when the last level has been won.</summary>
    public const int CampaignWon = 0;

    /// <summary>What the process ends with when it has played its levels and the campaign goes on.</summary>
    public const int GoesOn = 3;

    /// <summary>After this many defeats in a row, the player tries the level on the next easier difficulty.</summary>
    private const int DefeatsPerDifficulty = 2;

    private readonly HeadlessGame game = new(TessaronGame.Options() with { DataDirectory = CampaignRun.DataOf(run) });
    private int levelsWon;
    private int defeats;

    private static Profile Profile => ProfileManager.CurrentProfile!;

    private static DifficultyTypes Hardest => Enum.GetValues<DifficultyTypes>().Max();

    public int Run()
    {
        try
        {
            game.Launch();
            while (true)
            {
                if (Next() is { } ending)
                    return ending;
            }
        }
        catch (PlayException failure)
        {
            Console.WriteLine($"FAILS in {Scene.Name}: {failure.Message}");
            return 1;
        }
    }

    public void Dispose() => game.Dispose();

    /// <summary>Deals with what is on the screen, and gives the process's ending once there is one.</summary>
    private int? Next()
    {
        game.RunUntil(() => Showing() is not null || IsBattleOn, limit: 600, "a screen to act on");
        if (IsBattleOn && Showing() is null)
        {
            game.AwaitLevel();
            Fight();
            return null;
        }

        switch (Showing())
        {
            case UIWinPanel won:
                return AfterWin(won);
            case UILosePanel lost:
                AfterDefeat(lost);
                return null;
            case UIMapPanel map:
                StartFromMap(map);
                return null;
            default:
                game.Frames();
                return null;
        }
    }

    private bool IsBattleOn =>
        game.IsPlaying && !GameManager.IsLoadingLevel && GlobalManager.currentLevelController is { isFinished: false };

    private static UIBasePanel? Showing()
    {
        foreach (
            var type in (ReadOnlySpan<UIPanelType>)
                [UIPanelType.UIWinPanel, UIPanelType.UILosePanel, UIPanelType.UIMapPanel]
        )
        {
            if (
                UIManager.IsShown(type)
                && !UIManager.HasPanel(UIPanelType.UIPreloaderPanel)
                && !GameManager.IsLoadingLevel
            )
                return UIManager.FindPanel(type);
        }

        return null;
    }

    private int? AfterWin(UIWinPanel won)
    {
        var level = GameManager.LastLoadedLevelInfo!;
        levelsWon++;
        defeats = 0;
        SpendStars(won.buttonUpgrades);
        Report(level, "won");
        if (level.IsEqualTo(RegionManager.GetLastLevelInfo()))
        {
            game.Quit();
            return CampaignWon;
        }

        if (levelsWon >= levelsToPlay)
        {
            game.Quit();
            return GoesOn;
        }

        // Having had to ease off, the player goes back to the hardest difficulty, which only the map offers.
        if (Profile.Difficulty != Hardest)
        {
            ToMap(won);
            return null;
        }

        Pay(RegionManager.GetNextLevelInfo(level)!.StartCost);
        game.Click(won.buttonContinue);
        return null;
    }

    private void AfterDefeat(UILosePanel lost)
    {
        var level = GameManager.LastLoadedLevelInfo!;
        Report(level, "LOST");
        Console.WriteLine($"  {Defeat}");
        if (++defeats % DefeatsPerDifficulty != 0)
        {
            Pay(level.RestartCost);
            game.Click(lost.buttonRestart);
        }
        else if (Profile.Difficulty == DifficultyTypes.Easy)
            throw new PlayException($"{level.Scene} was lost {defeats} times in a row.");
        else
            ToMap(lost);
    }

    private void StartFromMap(UIMapPanel map)
    {
        var level = Profile.CurrentLevelInfo;
        var button =
            map.Owner.GetComponentsInChildren<UILevelButton>(includeInactive: true)
                .Find(button => button.LevelInfo?.IsEqualTo(level) == true)
            ?? throw new PlayException($"The map has no button for {level.Scene}.");
        game.Click(button.button);
        var dialog = game.Panel<UILevelPanel>();
        var difficulty = (DifficultyTypes)Math.Max((int)Hardest - defeats / DefeatsPerDifficulty, 0);
        game.Tap(dialog, $"{difficulty}");
        game.Seconds(0.5f);
        Pay(level.StartCost);
        game.Tap(dialog, "Play");
        game.RunUntil(() => GameManager.IsLoadingLevel || game.IsPlaying, description: $"{level.Scene} to start");
    }

    private void ToMap(UIScorePanel from)
    {
        game.Click(from.buttonMap);
        game.RunUntil(() => Showing() is UIMapPanel, limit: 120, "the map");
    }

    /// <summary>Waits, as a player with too few gems must, until the game has given back enough of them.</summary>
    private void Pay(int price)
    {
        if (Monetization.IsEnoughGems(price))
            return;

        var waited = 0;
        for (; !Monetization.IsEnoughGems(price); waited++)
            game.Seconds(60);
        Console.WriteLine($"  waits {waited} minutes for {price} gems");
    }

    private void Report(LevelInfo level, string result) =>
        Console.WriteLine(
            $"{level.Scene, -16}{result, -6}{Profile.Difficulty, -8}lives {LastLives, 3}  stars {Profile.TotalGainedExperiencePoints, 3} (unspent {Profile.ExperiencePoints})  gems {Monetization.TotalGems, 4}"
        );

    private static int LastLives => GlobalManager.currentLevelController?.Health ?? 0;
}
