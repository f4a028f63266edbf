using Tessaron.Engine.Physics;
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Timing;
using Tessaron.Engine.Widgets;
using Tessaron.Game;
using Tessaron.Game.Core.Flow;
using Tessaron.Game.Player.Levels;
using Tessaron.Game.UI.Framework;
using Tessaron.Tools.Playing;

namespace Tessaron.Tools.Ordeals;

/// <summary>
/// A player who touches anything: taps, drags, the wheel, the back key, a resized window and trips to the background,
/// through menus and battles, on the game's own clock. Every so often it must find its way back to the map or a battle
/// with the back key and the screens' own back buttons alone.
/// </summary>
public sealed partial class Monkey(int seed)
{
    private const int ActsBetweenReturns = 120;
    private const int MostTriesToReturn = 12;
    private const float LongestLoad = 600;

    private static readonly (int Width, int Height)[] Sizes =
    [
        (1280, 720),
        (1024, 768),
        (2560, 1080),
        (800, 600),
        (1920, 1080),
        (1366, 768),
    ];

    // Panels that stand over the map without taking it away: fades and tips.
    private static readonly UIPanelType[] Overlays =
    [
        UIPanelType.Default,
        UIPanelType.UIFadingPanel,
        UIPanelType.UITooltipPanel,
    ];

    // The end screens of a level answer no back key; their way back is the button to the map.
    private static readonly string[] BackButtons = ["Back", "Close", "CloseButton", "buttonBack", "Map"];

    private readonly Random dice = new(seed);
    private readonly Queue<string> lastActs = [];

    public List<string> Faults { get; } = [];

    public int Acts { get; private set; }

    /// <summary>Every panel that was ever shown.</summary>
    public HashSet<UIPanelType> Seen { get; } = [];

    public int Returns { get; private set; }

    public int Battles { get; private set; }

    /// <summary>Seconds of the game's clock that the run has played.</summary>
    public double Played { get; private set; }

    /// <summary>Plays until so many seconds of the game's clock have passed, or the first fault.</summary>
    public void Run(double seconds, Action<Monkey>? report = null)
    {
        using var game = new HeadlessGame(TessaronGame.Options());
        var start = 0f;
        try
        {
            // Even seeds play a player who has been everywhere, odd ones a new player with the tutorial ahead.
            if (seed % 2 == 0)
                game.PassLevels(RegionManager.GetLastLevelInfo()!.Scene, stars: 1 + seed % 3);
            game.Launch();
            start = Time.Real;
            game.RunUntil(() => IsHome(game), LongestLoad, "the first screen");
            var wasPlaying = false;
            while (Time.Real - start < seconds)
            {
                Act(game);
                Played = Time.Real - start;
                if (game.IsPlaying && !wasPlaying)
                    Battles++;
                wasPlaying = game.IsPlaying;
                if (Acts % ActsBetweenReturns == 0)
                {
                    if (!Return(game))
                    {
                        Faults.Add($"No way back from {Where()}, after {Recent()}");
                        return;
                    }
                    report?.Invoke(this);
                }
            }
        }
        catch (PlayException exception)
        {
            Faults.Add($"{exception.Message}\n  in {Where()}, after {Recent()}");
        }
        finally
        {
            Played = Time.Real - start;
        }
    }

    // Back to the map or a battle, by the back key and the back buttons that are in reach.
    private bool Return(HeadlessGame game)
    {
        for (var tries = 0; tries < MostTriesToReturn; tries++)
        {
            game.RunUntil(() => !IsLoading(), LongestLoad, "the loading to end");
            if (IsHome(game))
            {
                Returns++;
                return true;
            }

            if (BackButtonInReach() is { } button && dice.Next(2) == 0)
            {
                Note($"tapped {button.Owner.Name} to go back");
                game.Tap(button.Owner);
            }
            else
            {
                Note("pressed back to go back");
                game.PressBack();
            }
            game.Frames(25);
        }

        return IsHome(game);
    }

    private static bool IsLoading() =>
        GameManager.IsLoadingLevel || Scene.Name is GameManager.LOADING_SCENE_NAME or TessaronGame.FirstScene;

    private static bool IsHome(HeadlessGame game) =>
        !IsLoading()
        && (
            Scene.Name == GameManager.MAIN_MENU_SCENE_NAME
                && UIManager.IsShown(UIPanelType.UIMapPanel)
                && OnlyUnder(UIPanelType.UIMapPanel)
            || game.IsPlaying
                && UIManager.IsShown(UIPanelType.UIHudPanel)
                && !UIManager.IsShown(UIPanelType.UIPausePanel)
        );

    private static BoxCollider? BackButtonInReach() =>
        Scene
            .FindAll<BoxCollider>()
            .Find(collider =>
                Array.IndexOf(BackButtons, collider.Owner.Name) >= 0
                && UiStage.ObjectAt(UiStage.PixelOf(collider.Owner)) == collider.Owner
            );
}
