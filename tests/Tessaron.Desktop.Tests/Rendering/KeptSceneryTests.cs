using System.Numerics;
using Silk.NET.OpenGL;
using SkiaSharp;
using Tessaron.Desktop.Hosting;
using Tessaron.Desktop.Rendering;
using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Desktop.Tests.Hosting;
using Tessaron.Engine;
using Tessaron.Engine.Graphics;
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

    // Drawn to a framebuffer of its own, or to the window's, whose rows run the other way round; multisampled when
    // kept at the first quality level, not at the second.
    [Theory]
    [InlineData(0.6f, 0, 0, false, 0)]
    [InlineData(0, 0.4f, 0, false, 0)]
    [InlineData(0, 0, 0.8f, false, 0)]
    [InlineData(-0.4f, 0, -0.6f, false, 0)]
    [InlineData(0.6f, 0, 0, true, 0)]
    [InlineData(-0.4f, 0, -0.6f, true, 0)]
    [InlineData(0, 0.4f, 0, true, 1)]
    public void AMovedCameraSeesTheKeptSceneryWhereDrawingItAnewWould(
        float right,
        float along,
        float closer,
        bool toWindow,
        int quality
    )
    {
        var (restored, moved, shifted, isResampled) = Fresh.Run(() =>
        {
            var runtime = new Runtime(TessaronGame.Options(TestRuntime.Fixtures) with { IsDrawn = true });
            Quality.Level = quality;
            using var context = new OffscreenContext(Width, Height);
            using var renderer = new FrameRenderer(context.Gl);
            var surface = toWindow
                ? new Surface(0, GlWindow.MinimumWidth, GlWindow.MinimumHeight)
                : new Surface(context.Framebuffer, Width, Height);
            Scene.Load("Showcase");
            runtime.Advance(1 / 60f);
            using var still = Draw(context.Gl, renderer, surface, frames: 5);
            StaticScenery.MarkChanged();
            using var stillAnew = Draw(context.Gl, renderer, surface);
            _ = Draw(context.Gl, renderer, surface, frames: 5);

            var camera = Camera.Main!.Transform;
            var level = Vector3.Normalize(camera.Forward with { Y = 0 });
            camera.Position += Vector3.UnitX * right + level * along + camera.Forward * closer;
            using var kept = Draw(context.Gl, renderer, surface);

            // A camera that rests again has the scenery kept anew, through its own view.
            using var keptAgain = Draw(context.Gl, renderer, surface, frames: 3);
            StaticScenery.MarkChanged();
            using var anew = Draw(context.Gl, renderer, surface);
            return (Faults(still, stillAnew), Faults(still, anew), Faults(kept, anew), Faults(kept, keptAgain, 0) > 0);
        });

        Assert.True(restored < 0.05, $"{restored:P1} of the kept picture at rest is not where it is drawn anew");
        Assert.True(moved > 0.1, $"the camera moved too little to tell: {moved:P1} of the pixels changed");
        Assert.True(shifted < 0.05, $"{shifted:P1} of the shifted picture is not where it is drawn anew");

        // A shifted picture is resampled, so it is never bit for bit the one kept anew; if it were, it was not shifted.
        Assert.True(isResampled, "the moved camera's picture was kept anew, not shifted");
    }

    /// <summary>Draws some frames to a surface and gives back the last, the top row first.</summary>
    private static SKBitmap Draw(GL gl, FrameRenderer renderer, Surface surface, int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            renderer.Draw(surface.Width, surface.Height, surface.Framebuffer);
        var bitmap = new SKBitmap(surface.Width, surface.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        surface.ReadPixels(gl, bitmap.GetPixelSpan());
        return bitmap;
    }

    /// <summary>The share of pixels where some channel differs by more than the tolerance.</summary>
    private static double Faults(SKBitmap one, SKBitmap other, int tolerance = Tolerance)
    {
        var count = 0;
        for (var y = 0; y < one.Height; y++)
        for (var x = 0; x < one.Width; x++)
        {
            var (a, b) = (one.GetPixel(x, y), other.GetPixel(x, y));
            var most = Math.Max(
                Math.Abs(a.Red - b.Red),
                Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))
            );
            count += most > tolerance ? 1 : 0;
        }
        return (double)count / (one.Width * one.Height);
    }
}
