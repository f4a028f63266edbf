using System.IO.Enumeration;
using SkiaSharp;
using Tessaron.Desktop.Hosting;
using Tessaron.Desktop.Rendering;
using Tessaron.Engine;
using Tessaron.Engine.Timing;

namespace Tessaron.Tools.Galleries;

/// <summary>A folder of pictures in the making, with a running game and a renderer to take them with.</summary>
public sealed class Gallery : IDisposable
{
    private readonly string folder;
    private readonly string[] patterns;
    private readonly OffscreenContext context;

    public Gallery(string folder, string[] patterns, RuntimeOptions options)
    {
        (this.folder, this.patterns) = (folder, patterns);
        Runtime = new Runtime(options with { IsDrawn = true });
        context = new OffscreenContext(options.ScreenSize.Width, options.ScreenSize.Height);
        Renderer = new FrameRenderer(context.Gl) { MultisamplesEveryFrame = true };
    }

    public Runtime Runtime { get; }

    public FrameRenderer Renderer { get; }

    /// <summary>How long a scene runs before its picture is taken.</summary>
    public float Seconds { get; init; }

    /// <summary>The language of the game's screens.</summary>
    public required string Language { get; init; }

    public int SavedCount { get; private set; }

    /// <summary>Whether a name such as "Models/Mobs/Goblin" was asked for: by all of it, by one piece of it, or with * and ?.</summary>
    public bool Wants(string name) =>
        patterns.Length == 0
        || patterns.Any(pattern => FileSystemName.MatchesSimpleExpression($"*/{pattern.Trim('/')}/*", $"/{name}/"));

    /// <summary>Lets game time pass.</summary>
    public void Run(float seconds)
    {
        for (var time = 0f; time < seconds; time += Time.StepLength)
            Runtime.Advance(Time.StepLength);
    }

    /// <summary>The game's screen as it is now.</summary>
    public SKBitmap Capture()
    {
        Renderer.Draw(context.Width, context.Height, context.Framebuffer);
        return context.Capture();
    }

    public void Save(string name, SKBitmap picture)
    {
        var path = Path.Combine(folder, name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        File.WriteAllBytes(path, png.ToArray());
        Console.WriteLine(path);
        SavedCount++;
    }

    public void Dispose()
    {
        Renderer.Dispose();
        context.Dispose();
    }
}
