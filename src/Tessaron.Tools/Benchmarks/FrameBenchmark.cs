/*
 * Times frames of the Showcase scene and divides them by a FloorFrame drawn in the same window,
 * which makes the ratios depend less on the machine than milliseconds do. Measure is an iterator,
 * so work runs only as its caller asks for figures, and the window stays open until the
 * enumeration ends. Its local functions are the work that Rounds times.
 */
using Tessaron.Desktop.Hosting;
using Tessaron.Desktop.Rendering;
using Tessaron.Engine;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Landscapes;
using Tessaron.Engine.Landscapes.Baking;
using Tessaron.Engine.Scenes;
using Tessaron.Game;

namespace Tessaron.Tools.Benchmarks;

/// <summary>What a frame of a busy scene costs in a real window, beside the cheapest frame that the machine can show.</summary>
public sealed class FrameBenchmark : IBenchmark
{
    private const double MostFloorsAtRest = 5;
    private const float FrameSeconds = 1 / 60f;

    public string Name => "frame";

    public IEnumerable<Figure> Measure()
    {
        var options = TessaronGame.Options(BenchTool.Fixtures) with { IsDrawn = true };
        var runtime = new Runtime(options);
        using var window = GlWindow.Open(TessaronGame.Title, options.ScreenSize.Width, options.ScreenSize.Height);
        window.StopWaitingForDisplay();
        var (width, height) = window.PixelSize;
        using var renderer = new FrameRenderer(window.Gl);
        using var floor = new FloorFrame(window.Gl, new(0, width, height));
        Scene.Load("Showcase");
        Rest();

        // Results keep the order of the arguments: floor, rest, move. Each median comes from 12 ×
        // 10 = 120 timed frames.
        var times = Rounds.Medians(rounds: 12, untimed: 5, timed: 10, Floor, Rest, Move);
        yield return new("The floor: one picture over the window", times[0], "ms");
        yield return new("Showcase, camera at rest", times[1], "ms");
        // With a floor of 0.5 ms, a frame of 2 ms gives 4 and passes, while 3 ms gives 6 and is
        // missed.
        yield return new("Showcase, camera at rest", times[1] / times[0], "x floor", MostFloorsAtRest);
        yield return new("Showcase, scenery drawn anew", times[2] / times[0], "x floor");

        // Each level after the first must be cheaper than the one before it, or it gives up looks for nothing.
        for (var level = 0; level < Quality.LevelCount; level++)
        {
            Quality.Level = level;
            var atLevel = Rounds.Medians(rounds: 4, untimed: 5, timed: 10, Rest, Move);
            yield return new($"Showcase at quality {level}, camera at rest", atLevel[0] / times[0], "x floor");
            yield return new($"Showcase at quality {level}, scenery drawn anew", atLevel[1] / times[0], "x floor");
        }
        Quality.Level = 0;

        if (Landscape.Current is { Scenery.Region: var region, Plan: var plan })
        {
            // With no warm-up and five timed runs, the median is the third fastest.
            var sculpting = Rounds.Medians(1, 0, 5, () => Scenery.Build(plan, region, Lighting.Current.SunDirection));
            yield return new("Sculpting its landscape", sculpting[0], "ms");
        }

        void Floor()
        {
            floor.Draw();
            Present();
        }

        void Rest()
        {
            runtime.Advance(FrameSeconds);
            renderer.Draw(width, height);
            Present();
        }

        void Move()
        {
            // The mark must be set before every frame, and the time includes all that Rest does.
            StaticScenery.MarkChanged();
            Rest();
        }

        void Present()
        {
            window.Present();
            // Blocks until the GPU has finished, so the stopwatch covers the drawing and not just
            // the handing over of commands.
            window.Gl.Finish();
        }
    }
}
