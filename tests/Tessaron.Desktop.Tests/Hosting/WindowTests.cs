/*
 * Plays the real game through mouse and keyboard on a virtual display and judges it by the colours
 * of single pixels. Where to click and look comes from Rehearse, which first makes the same moves
 * in a headless game and turns the places of buttons and sites into screen points. That run also
 * leaves the save in the data folder that the windowed game then starts from, so it must come
 * first.
 */
using System.Numerics;
using SkiaSharp;
using Tessaron.Desktop.Tests.Driving;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Widgets;
using Tessaron.Game;
using Tessaron.Game.Battlefield.Mobs.Catalogue;
using Tessaron.Game.Combat.Towers.Catalogue;
using Tessaron.Game.Player.Profiles;
using Tessaron.Game.UI.Battle;
using Tessaron.Game.UI.Battle.Tips;
using Tessaron.Tools.Playing;

namespace Tessaron.Desktop.Tests.Hosting;

/// <summary>The real program in a real window, under a real mouse.</summary>
public sealed class WindowTests
{
    [Fact]
    public void APlayerBuildsATowerWithTheMouseAndFindsTheProfileSavedAfterClosing()
    {
        using var folder = new TempFolder();
        var data = folder.Path;
        var at = Fresh.Run(() => Rehearse(data));
        // The rehearsal brings up a mob tip too, so this makes sure that it did not save the
        // meeting; a true answer at the end must then come from the windowed game.
        Assert.False(Fresh.Run(() => HasMetGoblins(data)));

        using var window = new GameWindow("--data-dir", data);
        // The pause button is blue while the HUD is lit and fails this test when dimmed, so the
        // same check tells whether the ring is open.
        bool IsHudUp(SKBitmap screen) => ColorAt(screen, at["Pause"]) is { Blue: > 200, Red: < 140 };
        window.WaitToSee("the HUD shows", IsHudUp);
        // Taken before anything is built, as the picture that the tower's spot is compared with.
        using var bare = window.Capture();

        // The level swallows touches for a moment as it begins.
        window.ClickUntil(at["Site"], "the ring dims the HUD", screen => !IsHudUp(screen));
        window.ClickUntil(at["Build"], "the ring closes", IsHudUp);
        window.WaitToSee("the tower stands", screen => ShareChanged(bare, screen, at["Tower"]) > 0.5);

        window.ClickUntil(
            at["Wave"],
            "a goblin is announced",
            screen => ColorAt(screen, at["Tip"]) is { Red: > 200, Blue: < 140 }
        );
        window.Press("Escape");
        window.WaitToSee(
            "the pause panel shows",
            screen => ColorAt(screen, at["Paper"]) is { Red: > 230, Green: > 200 }
        );

        window.Game.Signal("TERM");
        Assert.Equal(0, window.Game.WaitForExitCode());
        Assert.DoesNotContain(window.Game.Output, line => line.Split(':')[0] is "Error" or "Exception");
        // The save is read only after the game's process has ended, in a new headless game on the
        // same folder.
        Assert.True(Fresh.Run(() => HasMetGoblins(data)));
    }

    [Fact]
    public void TheSettingsOfATestBuildLetAKeyTakeScreenshots()
    {
        using var folder = new TempFolder();
        folder.Write("test.xml", "<settings isTest='true' sceneList='Forest1' />");
        using var window = new GameWindow("--build-settings", Path.Combine(folder.Path, "test.xml"));

        window.Game.WaitUntil(
            "a screenshot is saved",
            () =>
            {
                // The key is pressed anew at each poll, since a press may come before the game is
                // ready to take it.
                window.Press("F9");
                return File.Exists(Path.Combine(window.Game.DataDirectory, "screenshot1.png"));
            }
        );
    }

    /// <summary>Plays the same moves with no window to learn where things are, and leaves a save that is past the tutorial.</summary>
    private static Dictionary<string, (int X, int Y)> Rehearse(string data)
    {
        using var game = new HeadlessGame(TessaronGame.Options() with { DataDirectory = data });
        game.SkipTutorial().Launch().AwaitLevel();
        var site = game.Sites[0].Transform.Position;
        Dictionary<string, Vector2> pixels = new()
        {
            ["Site"] = HeadlessGame.PixelOf(site),
            ["Tower"] = HeadlessGame.PixelOf(site + Vector3.UnitY * 0.7f),
            ["Pause"] = UiStage.PixelOf(game.Hud.buttonPause.Owner) - Vector2.UnitX * 19,
            ["Wave"] = UiStage.PixelOf(game.Hud.buttonWave.Owner),
            ["Build"] = UiStage.PixelOf(
                game.OpenRing(game.Sites[0]).GetShownTowerButton(TowerTypes.ArrowTower1)!.Owner
            ),
        };
        // Closes the ring that was opened to find the build button, so that the wave is called
        // from the plain HUD.
        game.PressBack();
        game.CallWave();
        game.Seconds(2);
        pixels["Tip"] = UiStage.PixelOf(Scene.Find<UIMobTipButton>()!.Owner) - Vector2.UnitX * 36;
        // With no ring open, going back brings up the pause panel, whose close button is measured
        // next.
        game.PressBack();
        pixels["Paper"] = UiStage.PixelOf(game.Panel<UIPausePanel>().buttonClose.Owner) + new Vector2(-200, 45);
        // The engine counts y from the bottom and the display from the top, hence the height minus
        // y. The window sits at the display's corner, so its points need no further shift.
        return pixels.ToDictionary(each => each.Key, each => ((int)each.Value.X, (int)(Screen.Height - each.Value.Y)));
    }

    private static bool HasMetGoblins(string data)
    {
        using var game = new HeadlessGame(TessaronGame.Options() with { DataDirectory = data });
        return ProfileManager.CurrentProfile!.HasMobType(MobTypes.Goblin);
    }

    /// <summary>How much of a small square has clearly another colour than before.</summary>
    private static double ShareChanged(SKBitmap before, SKBitmap now, (int X, int Y) middle)
    {
        // Offsets run from -12 to 12 each way, 625 points in all, so a share above 0.5 takes at
        // least 313 changed ones.
        var steps = Enumerable.Range(-12, 25);
        return steps
            .SelectMany(_ => steps, (x, y) => (middle.X + x, middle.Y + y))
            .Average(point => Math.Abs(ColorAt(before, point).Green - ColorAt(now, point).Green) > 50 ? 1 : 0);
    }

    private static SKColor ColorAt(SKBitmap screen, (int X, int Y) point) => screen.GetPixel(point.X, point.Y);
}
