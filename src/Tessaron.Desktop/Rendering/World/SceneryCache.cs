using Silk.NET.OpenGL;
using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Engine.Graphics;

namespace Tessaron.Desktop.Rendering.World;

/// <summary>
/// Keeps the colour and depth of what stands still: the scenery with the settled buildings, and apart from it the
/// scenery that the buildings hide. A new tower then costs a few copies and the towers, not the whole landscape. The
/// picture reaches past the screen on every side, so that while the camera moves it is shifted into place instead of
/// drawn anew. At rest, the still liquid can come with it too.
/// </summary>
internal sealed partial class SceneryCache(GL gl, Action drawScenery, ModelPass models, KeptLiquid? liquid)
    : IDisposable
{
    // Light or scenery that change every frame are not worth keeping; nor is a camera that will not rest.
    private const int FramesBeforeKeeping = 3;

    // How much of the screen's width and height the kept picture adds on each side.
    private const float Margin = 0.15f;

    private readonly RenderTarget canvasLayer = new(gl);
    private readonly KeptPicture kept = new(gl);
    private readonly CoveredScenery covered = new(gl, models.PartBoxes);
    private readonly SceneryWarp warp = new(gl);
    private Conditions conditions;
    private Conditions? keptConditions;
    private int steadyFrames;
    private Viewpoint lastView;
    private int restingFrames;
    private Viewpoint keptView;
    private Viewpoint keptLensView;
    private Vector2 keptLens;
    private int? keptBuildings;
    private bool isOutrun;

    // Counts the changes to the kept picture, so that what is laid on it knows when to be laid anew.
    private int keptVersion;

    /// <summary>Fills a surface with the scenery and the settled buildings, and leaves it bound.</summary>
    public void Draw(Frame frame, Surface surface, Vector4 background, bool canKeep, int samples)
    {
        var current = new Conditions(
            frame.Lighting,
            background,
            StaticScenery.Version,
            surface.Width,
            surface.Height,
            samples
        );
        steadyFrames = canKeep && current == conditions ? Math.Min(steadyFrames + 1, FramesBeforeKeeping) : 0;
        conditions = current;
        var view = frame.Viewpoint;
        restingFrames = view == lastView ? Math.Min(restingFrames + 1, FramesBeforeKeeping) : 0;
        lastView = view;
        isOutrun &= restingFrames == 0;
        frame.IsStillLiquidKept = false;
        if (steadyFrames < FramesBeforeKeeping)
        {
            keptConditions = null;
            DrawAnew(frame, surface, background);
            return;
        }

        var isKept = keptConditions == current;
        if (isKept && view != keptView && restingFrames < FramesBeforeKeeping)
        {
            if (warp.Covers(view.ViewProjection))
            {
                isOutrun = false;
                if (keptBuildings != models.SettledVersion)
                    KeepBuildings(frame, samples);
                // The shifted picture covers every pixel, so only depth and stencil need emptying.
                surface.Bind(gl);
                gl.DepthMask(true);
                gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
                warp.Draw(frame, kept);
                return;
            }

            // A camera that outruns a picture as soon as it is kept would only pay for keeping it.
            if (isOutrun)
            {
                DrawAnew(frame, surface, background);
                return;
            }
            isOutrun = true;
        }

        if (!isKept || view != keptView)
            KeepScenery(frame, current, background);
        if (keptBuildings != models.SettledVersion)
            KeepBuildings(frame, samples);
        gl.SetOpaque();
        if (liquid?.Show(frame, kept, keptVersion, surface) != true)
            kept.CopyMiddleTo(surface);
    }

    public void Dispose()
    {
        canvasLayer.Dispose();
        kept.Dispose();
        covered.Dispose();
        warp.Dispose();
    }

    private void DrawAnew(Frame frame, Surface surface, Vector4 background)
    {
        surface.Clear(gl, background);
        drawScenery();
        models.DrawSettled(frame);
    }

    private readonly record struct Conditions(
        Lighting Lighting,
        Vector4 Background,
        int Version,
        int Width,
        int Height,
        int Samples
    );
}
