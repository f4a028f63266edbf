using SkiaSharp;
using Tessaron.Desktop.Hosting;
using Tessaron.Desktop.Rendering;
using Tessaron.Engine;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Landscapes;
using Tessaron.Engine.Landscapes.Plans;
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Templates;
using Tessaron.Engine.Timing;
using Tessaron.Game;

namespace Tessaron.Tools.Pictures;

/// <summary>Builds one set at a time and photographs it. OpenGL is not opened before the first picture.</summary>
public sealed class Studio : IDisposable
{
    private const int JpegQuality = 90;

    private readonly Runtime runtime = new(TessaronGame.Options() with { IsDrawn = true });
    private OffscreenContext? context;
    private FrameRenderer? renderer;

    public static byte[] Jpeg(SKBitmap picture)
    {
        using var pixels = picture.PeekPixels();
        using var data = pixels.Encode(
            new SKJpegEncoderOptions(
                JpegQuality,
                SKJpegEncoderDownsample.Downsample444,
                SKJpegEncoderAlphaOption.Ignore
            )
        )!;
        return data.ToArray();
    }

    /// <summary>Clears the last set away and builds that of a template, on the land of a plan if one is given.</summary>
    /// <exception cref="StartupException">There is no OpenGL.</exception>
    public SceneObject Build(string template, GroundPlan? plan = null)
    {
        context ??= new OffscreenContext(1, 1);
        renderer ??= new FrameRenderer(context.Gl) { MultisamplesEveryFrame = true };
        foreach (var root in Scene.Roots.ToArray())
            root.Owner.DestroyNow();
        GC.Collect();
        renderer.ReleaseUnused();

        if (plan is not null)
            new SceneObject("Land").Add(new Landscape { Plan = plan });
        return Resources.Require<Template>(template, new SourceLine(template, 1)).Instantiate();
    }

    public void Run(float seconds)
    {
        for (var time = 0f; time < seconds; time += Time.StepLength)
            runtime.Advance(Time.StepLength);
    }

    /// <summary>Takes the picture after some seconds, in which smoke rises and actors move.</summary>
    public SKBitmap Shoot(SKSizeI size, float seconds)
    {
        if (context is null || renderer is null)
            throw new InvalidOperationException("No set has been built.");

        runtime.ScreenSize = (size.Width, size.Height);
        Run(seconds);
        context.Resize(size.Width, size.Height);
        renderer.Draw(size.Width, size.Height, context.Framebuffer);
        return context.Capture();
    }

    public void Dispose()
    {
        renderer?.Dispose();
        context?.Dispose();
    }
}
