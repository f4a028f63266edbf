using System.Numerics;
using SkiaSharp;
using Tessaron.Desktop.Tests.Driving;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Particles;
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Widgets;
using Tessaron.Game;
using Tessaron.Tools.Playing;

namespace Tessaron.Desktop.Tests.Hosting;

/// <summary>
/// The fixture scene that is made of data files alone: sculpted land with water and props, towers, walkers, a blast
/// of particles and a panel whose button sets the blast off. It runs the same with a window and without.
/// </summary>
public sealed class ShowcaseTests
{
    [Fact]
    public void WithNoWindowTheWalkersWalkAndTheButtonSetsOffTheBlast()
    {
        var (walked, isBlastIdleAtFirst, isBlastPlayingAfterTap) = Fresh.Run(() =>
        {
            using var game = Rehearsal();
            var walker = Scene.FindObject("Walker1")!.Transform;
            var start = walker.Position;
            var blast = Scene.FindObject("Blast")!.GetComponent<ParticleSystem>()!;
            game.Seconds(1);
            var idle = !blast.IsPlaying;
            game.Click(Scene.FindObject("Strike")!.GetComponent<Button>()!);
            game.Frames(3);
            return (Vector3.Distance(start, walker.Position), idle, blast.IsPlaying);
        });

        Assert.InRange(walked, 0.5f, 1.5f);
        Assert.True(isBlastIdleAtFirst);
        Assert.True(isBlastPlayingAfterTap);
    }

    [Fact]
    public void InTheRealWindowAnInstantClickSetsOffTheBlastAResizeLaysItOutAgainAndTermQuits()
    {
        var at = Fresh.Run(() =>
        {
            using var game = Rehearsal();
            var strike = UiStage.PixelOf(Scene.FindObject("Strike")!.GetComponent<Button>()!.Owner);
            var blast = HeadlessGame.PixelOf(Scene.FindObject("Blast")!.Transform.Position + Vector3.UnitY * 0.4f);
            return (
                Strike: ((int)strike.X, (int)(Screen.Height - strike.Y)),
                Blast: ((int)blast.X, (int)(Screen.Height - blast.Y))
            );
        });

        using var window = new GameWindow("--scene", "Showcase", "--resources", TestRuntime.Fixtures);
        bool IsStrikeShown(SKBitmap screen, (int X, int Y) point) =>
            screen.GetPixel(point.X - 70, point.Y) is { Red: > 170, Green: < 90 };
        window.WaitToSee("the button shows", screen => IsStrikeShown(screen, at.Strike));

        // Whatever draws while the scene comes up, there is no fire at that spot until the button is clicked.
        window.WaitToSee("no fire yet", screen => !Burns(screen, at.Blast));
        window.ClickUntil(at.Strike, "the blast goes off", screen => Burns(screen, at.Blast));

        const int Width = 1024;
        const int Height = 768;
        window.Resize(Width, Height);
        window.WaitToSee(
            "the button keeps to the middle of the bottom of the resized window",
            screen => Enumerable.Range(Height - 150, 140).Any(y => IsStrikeShown(screen, (Width / 2, y)))
        );

        window.Game.Signal("TERM");
        Assert.Equal(0, window.Game.WaitForExitCode());
        Assert.DoesNotContain(window.Game.Output, line => line.Split(':')[0] is "Error" or "Exception");
    }

    private static HeadlessGame Rehearsal()
    {
        var game = new HeadlessGame(TessaronGame.Options(TestRuntime.Fixtures));
        game.Launch("Showcase");
        return game;
    }

    /// <summary>Whether much of a small square round a point has the orange of fire, which grass and road have not.</summary>
    private static bool Burns(SKBitmap screen, (int X, int Y) middle)
    {
        var steps = Enumerable.Range(-15, 31);
        var share = steps
            .SelectMany(_ => steps, (x, y) => screen.GetPixel(middle.X + x, middle.Y + y))
            .Average(color => color is { Red: > 220, Green: > 60 and < 230, Blue: < 90 } ? 1 : 0);
        return share > 0.3;
    }
}
