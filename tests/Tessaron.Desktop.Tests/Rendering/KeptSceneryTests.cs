using System.Numerics;
using SkiaSharp;
using Tessaron.Desktop.Hosting;
using Tessaron.Desktop.Rendering;
using Tessaron.Desktop.Tests.Hosting;
using Tessaron.Engine;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Landscapes;
using Tessaron.Engine.Scenes;
using Tessaron.Game;

namespace Tessaron.Desktop.Tests.Rendering;

/// <summary>The kept scenery, shifted into place while the camera moves, beside the same view drawn anew.</summary>
// An offscreen context made in a fresh copy of the assemblies does not wait for one made outside it.
[Collection(OffscreenContextTests.TakingTurns)]
public sealed class KeptSceneryTests
{
    private const int Width = 640;
    private const int Height = 360;

    // A channel that differs by more than this is a visible fault, not the softening of a shifted picture.
    private const int Tolerance = 40;

    [Theory]
    [InlineData(0.6f, 0, 0)]
    [InlineData(0, 0.4f, 0)]
    [InlineData(0, 0, 0.8f)]
    [InlineData(-0.4f, 0, -0.6f)]
    public void AMovedCameraSeesTheKeptSceneryWhereDrawingItAnewWould(float right, float along, float closer)
    {
        var (moved, shifted, isResampled) = Fresh.Run(() =>
        {
            using var showcase = new DrawnShowcase();
            showcase.Run(1, 1 / 60f);
            showcase.Draw(4);
            using var still = showcase.Capture();

            var camera = Camera.Main!.Transform;
            var level = Vector3.Normalize(camera.Forward with { Y = 0 });
            camera.Position += Vector3.UnitX * right + level * along + camera.Forward * closer;
            showcase.Draw(1);
            using var kept = showcase.Capture();

            // A camera that rests again has the scenery kept anew, through its own view.
            for (var frame = 0; frame < 3; frame++)
                showcase.Draw(1);
            using var keptAgain = showcase.Capture();
            StaticScenery.MarkChanged();
            showcase.Draw(1);
            using var anew = showcase.Capture();
            return (Faults(still, anew), Faults(kept, anew), Faults(kept, keptAgain, 0) > 0);
        });

        Assert.True(moved > 0.1, $"the camera moved too little to tell: {moved:P1} of the pixels changed");
        Assert.True(shifted < 0.05, $"{shifted:P1} of the shifted picture is not where it is drawn anew");

        // A shifted picture is resampled, so it is never bit for bit the one kept anew; if it were, it was not shifted.
        Assert.True(isResampled, "the moved camera's picture was kept anew, not shifted");
    }

    [Fact]
    public void ATowerThatGoesLeavesTheKeptSceneryWhereItStood()
    {
        var (shown, left) = Fresh.Run(() =>
        {
            using var showcase = new DrawnShowcase();

            // Long enough for the towers to settle into the kept picture.
            showcase.Run(200, 1 / 60f);
            using var standing = showcase.Capture();
            showcase.TakeAwayATower();
            using var gone = showcase.Capture();

            // The same view kept anew, from scenery drawn afresh.
            StaticScenery.MarkChanged();
            showcase.Run(5, 0);
            using var anew = showcase.Capture();
            return (Faults(standing, anew), Faults(gone, anew));
        });

        Assert.True(shown > 0.005, $"the tower hardly showed: {shown:P2} of the pixels changed when it went");
        Assert.True(left < 0.001, $"{left:P2} of the picture is not as the scenery kept anew shows it");
    }

    [Fact]
    public void TheSceneryKeptBandByBandMeetsAtTheSeamsAsDrawnAnew()
    {
        var (worstRow, left) = Fresh.Run(() =>
        {
            using var showcase = new DrawnShowcase();

            // The towers settle, and the scenery is kept anew with them on its multisampled bands, which keeps what
            // they cover a band at a time. Then one goes: that bares the scenery where it stood, and puts the rest on
            // the resolved picture a band at a time.
            showcase.Run(200, 1 / 60f);
            StaticScenery.MarkChanged();
            showcase.Run(4, 0);
            showcase.TakeAwayATower();
            using var kept = showcase.Capture();

            // The frame after a change draws the scenery and the buildings straight on the screen, one sample a pixel;
            // a few frames on, they are kept anew.
            StaticScenery.MarkChanged();
            showcase.Run(1, 0);
            using var direct = showcase.Capture();
            showcase.Run(4, 0);
            using var anew = showcase.Capture();
            return (WorstRow(kept, direct), Faults(kept, anew));
        });

        // Multisampling softens edges here and there along a row; a band a row out of place, or a row left unresolved
        // between bands, differs along most of it.
        Assert.True(worstRow < 0.2, $"a row of the kept picture differs from the scenery drawn anew in {worstRow:P0}");
        Assert.True(left < 0.001, $"{left:P2} of the picture is not as the scenery kept anew shows it");
    }

    [Fact]
    public void TheKeptLiquidCatchesUpWithTheClockBandByBand()
    {
        var behind = Fresh.Run(() =>
        {
            using var showcase = new DrawnShowcase();

            // Two seconds of the river running, drawn a band at a time over the kept scenery; then a round of bands
            // with the clock standing, which brings every band to the same moment.
            showcase.Run(120, 1 / 60f);
            showcase.Run(4, 0);
            using var banded = showcase.Capture();

            // The same moment, with the river laid whole on scenery kept anew.
            StaticScenery.MarkChanged();
            showcase.Run(5, 0);
            using var whole = showcase.Capture();
            return Faults(banded, whole, 16);
        });

        Assert.True(behind < 0.0005, $"{behind:P2} of the banded picture is not the river laid whole");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheKeptLiquidIsLaidAnewAfterFramesThatDidNotShowIt(bool isCameraGone)
    {
        var behind = Fresh.Run(() =>
        {
            using var showcase = new DrawnShowcase();
            showcase.Run(120, 1 / 60f);

            // Half a second of the river running while the frames show no kept liquid: the camera roams, never resting,
            // or there is no camera and so no world; then it stands where the picture was kept. The scene's overlook,
            // which holds the camera where it sees the whole land, lets it roam meanwhile.
            var camera = Camera.Main!;
            var overlook = camera.Owner.GetComponent<Overlook>()!;
            var home = camera.Transform.Position;
            overlook.Enabled = false;
            for (var frame = 0; frame < 30; frame++)
            {
                if (isCameraGone)
                    camera.Owner.SetActive(false);
                else
                    camera.Transform.Position = home + Vector3.UnitX * (0.1f + 0.01f * frame);
                showcase.Run(1, 1 / 60f);
            }
            camera.Owner.SetActive(true);
            overlook.Enabled = true;
            camera.Transform.Position = home;
            showcase.Run(1, 0);
            using var back = showcase.Capture();

            StaticScenery.MarkChanged();
            showcase.Run(5, 0);
            using var whole = showcase.Capture();
            return Faults(back, whole, 16);
        });

        Assert.True(behind < 0.0005, $"{behind:P2} of the picture is the river as it ran before");
    }

    /// <summary>The largest share of one row's pixels where some channel differs by more than the tolerance.</summary>
    private static double WorstRow(SKBitmap one, SKBitmap other)
    {
        var worst = 0;
        for (var y = 0; y < one.Height; y++)
        {
            var count = 0;
            for (var x = 0; x < one.Width; x++)
                count += Differs(one.GetPixel(x, y), other.GetPixel(x, y), Tolerance) ? 1 : 0;
            worst = Math.Max(worst, count);
        }
        return (double)worst / one.Width;
    }

    private static bool Differs(SKColor a, SKColor b, int tolerance) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > tolerance;

    /// <summary>The share of pixels where some channel differs by more than the tolerance.</summary>
    private static double Faults(SKBitmap one, SKBitmap other, int tolerance = Tolerance)
    {
        var count = 0;
        for (var y = 0; y < one.Height; y++)
        for (var x = 0; x < one.Width; x++)
        {
            count += Differs(one.GetPixel(x, y), other.GetPixel(x, y), tolerance) ? 1 : 0;
        }
        return (double)count / (one.Width * one.Height);
    }

    /// <summary>The fixture scene, run and drawn off screen.</summary>
    private sealed class DrawnShowcase : IDisposable
    {
        private readonly Runtime runtime = new(TessaronGame.Options(TestRuntime.Fixtures) with { IsDrawn = true });
        private readonly OffscreenContext context = new(Width, Height);
        private readonly FrameRenderer renderer;

        public DrawnShowcase()
        {
            renderer = new FrameRenderer(context.Gl);
            Scene.Load("Showcase");
        }

        /// <summary>Draws frames, each after the game's clock has run on by so many seconds.</summary>
        public void Run(int frames, float seconds)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                runtime.Advance(seconds);
                renderer.Draw(Width, Height, context.Framebuffer);
            }
        }

        /// <summary>Draws frames with the game not run between them.</summary>
        public void Draw(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
                renderer.Draw(Width, Height, context.Framebuffer);
        }

        /// <summary>
        /// Takes away a tower that has settled, runs the game a step for it to go, and then draws frames with the clock
        /// standing, so that what moves stands where it stood.
        /// </summary>
        public void TakeAwayATower()
        {
            Scene.FindObject("Keep")!.SetActive(false);
            Run(1, 1 / 60f);
            Run(3, 0);
        }

        public SKBitmap Capture() => context.Capture();

        public void Dispose()
        {
            renderer.Dispose();
            context.Dispose();
        }
    }
}
