using Silk.NET.OpenGL;
using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Engine.Graphics;

namespace Tessaron.Desktop.Rendering.World;

/// <summary>
/// Keeps the colour and depth of what stands still while the camera rests, in two layers: the scenery, and the
/// scenery with the settled buildings. A new tower then costs a copy and the towers, not the whole landscape.
/// </summary>
internal sealed class SceneryCache(GL gl, Action drawScenery, ModelPass models) : IDisposable
{
    // A drag often pauses for a frame or two, and filling the layers costs more than drawing without them.
    private const int FramesBeforeKeeping = 3;

    private readonly RenderTarget sceneryLayer = new(gl);
    private readonly RenderTarget buildingLayer = new(gl);
    private readonly RenderTarget resolved = new(gl);
    private Conditions conditions;
    private int restingFrames;
    private int? keptBuildings;

    /// <summary>Fills a surface with the scenery and the settled buildings, and leaves it bound.</summary>
    public void Draw(Frame frame, Surface surface, Vector4 background, bool canKeep, int samples)
    {
        var current = new Conditions(
            frame.Viewpoint,
            frame.Lighting,
            background,
            StaticScenery.Version,
            surface.Width,
            surface.Height,
            samples
        );
        restingFrames = canKeep && current == conditions ? Math.Min(restingFrames + 1, FramesBeforeKeeping + 1) : 0;
        conditions = current;
        if (restingFrames < FramesBeforeKeeping)
        {
            surface.Clear(gl, background);
            drawScenery();
            models.DrawSettled(frame);
            return;
        }

        if (restingFrames == FramesBeforeKeeping)
        {
            sceneryLayer.Resize(surface.Width, surface.Height, samples).Clear(gl, background);
            drawScenery();
            keptBuildings = null;
        }

        if (keptBuildings != models.SettledVersion)
            KeepBuildings(frame, samples);
        gl.SetOpaque();
        resolved.Surface.CopyTo(gl, surface, withDepth: true);
    }

    public void Dispose()
    {
        sceneryLayer.Dispose();
        buildingLayer.Dispose();
        resolved.Dispose();
    }

    private void KeepBuildings(Frame frame, int samples)
    {
        keptBuildings = models.SettledVersion;
        var (_, width, height) = sceneryLayer.Surface;
        var flat = resolved.Resize(width, height);
        var canvas = samples > 0 ? buildingLayer.Resize(width, height, samples) : flat;
        gl.SetOpaque();
        sceneryLayer.Surface.CopyTo(gl, canvas, withDepth: true);
        models.DrawSettled(frame);
        gl.SetOpaque();
        if (canvas == flat)
            return;
        canvas.CopyTo(gl, flat, withDepth: true);

        // Multisampled, the canvas is as big as the kept scenery, and only needed again when a building settles.
        buildingLayer.Release();
    }

    private readonly record struct Conditions(
        Viewpoint Viewpoint,
        Lighting Lighting,
        Vector4 Background,
        int Version,
        int Width,
        int Height,
        int Samples
    );
}
