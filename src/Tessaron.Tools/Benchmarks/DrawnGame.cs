using Tessaron.Desktop.Hosting;
using Tessaron.Desktop.Rendering;
using Tessaron.Engine;
using Tessaron.Engine.Scenes;
using Tessaron.Game;

namespace Tessaron.Tools.Benchmarks;

/// <summary>The game in a real window that presents as fast as it can, run one frame at a time by its caller.</summary>
public sealed class DrawnGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly DirectoryInfo? ownFolder;

    /// <param name="options">Without a data directory, the run gets an empty one that goes away with it.</param>
    public DrawnGame(RuntimeOptions options, bool waitsForMeshes = true)
    {
        if (options.DataDirectory is "")
        {
            ownFolder = Directory.CreateTempSubdirectory("tessaron-");
            options = options with { DataDirectory = ownFolder.FullName };
        }

        Runtime = new Runtime(options with { IsDrawn = true });
        Window = GlWindow.Open(TessaronGame.Title, options.ScreenSize.Width, options.ScreenSize.Height);
        Window.StopWaitingForDisplay();
        (Width, Height) = Window.PixelSize;
        // The interface is laid out for the window's pixels, as the game's own loop tells it every frame.
        Runtime.ScreenSize = (Width, Height);
        Renderer = new FrameRenderer(Window.Gl) { WaitsForMeshes = waitsForMeshes };
    }

    public Runtime Runtime { get; }

    public GlWindow Window { get; }

    public FrameRenderer Renderer { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Starts the game with its first scene, which puts up the interface that every later scene shares.</summary>
    public DrawnGame Launch()
    {
        Scene.Load(TessaronGame.FirstScene);
        Frame();
        return this;
    }

    /// <summary>Runs the game for a span of real time, draws it and waits until the picture is shown.</summary>
    public void Frame(float seconds = FrameSeconds)
    {
        Runtime.Advance(seconds);
        Renderer.Draw(Width, Height);
        Present();
    }

    public void Present()
    {
        Window.Present();
        Window.Gl.Finish();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Window.Dispose();
        ownFolder?.Delete(recursive: true);
    }
}
