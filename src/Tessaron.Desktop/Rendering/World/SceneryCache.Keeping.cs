using Tessaron.Desktop.Rendering.Gpu;

namespace Tessaron.Desktop.Rendering.World;

internal sealed partial class SceneryCache
{
    // A multisampled kept picture is drawn in this many bands of rows, one at a time, on a canvas of one band's rows.
    // The canvas is kept from one picture to the next, at a quarter of the size of one that covered the whole: that one
    // was taken and given back for every picture, and the software driver went on holding one or two of those given
    // back, up to fifty megabytes, until some later picture happened to let them go.
    private const int CanvasBands = 4;

    /// <summary>
    /// Draws the scenery through a lens wider than the screen's, at the screen's pixel size. Multisampled, it puts the
    /// settled buildings on too; one sample a pixel, <see cref="KeepBuildings"/> puts them on next.
    /// </summary>
    private void KeepScenery(Frame frame, Conditions current, Vector4 background)
    {
        var width = current.Width + 2 * (int)MathF.Round(current.Width * Margin);
        var height = current.Height + 2 * (int)MathF.Round(current.Height * Margin);
        keptView = frame.Viewpoint;
        keptLens = new Vector2((float)width / current.Width, (float)height / current.Height);
        var widening = Matrix4x4.CreateScale(1 / keptLens.X, 1 / keptLens.Y, 1);
        keptLensView = new Viewpoint(keptView.View, keptView.Projection * widening);
        keptConditions = current;
        keptBuildings = null;
        keptVersion++;

        var flat = kept.Resize(width, height);
        covered.Forget();
        var (view, lens) = UseKeptLens(frame);
        if (current.Samples == 0)
        {
            flat.Clear(gl, background);
            drawScenery();
            (frame.Viewpoint, frame.Lens) = (view, lens);
            return;
        }

        // Each band of the scenery is drawn multisampled but kept resolved. What the settled buildings will cover of
        // it is kept from there, and the buildings go on the multisampled band as it stands.
        keptBuildings = models.SettledVersion;
        var canvas = Canvas(flat, current.Samples);
        flat.EmptyStencil(gl);
        covered.Plan(models.Settled, keptLensView.ViewProjection, width, height);
        for (var bottom = 0; bottom < height; bottom += canvas.Height)
        {
            canvas.Clear(gl, background);
            canvas.BindAsBand(gl, height, bottom);
            drawScenery();
            gl.SetOpaque();
            canvas.ResolveTo(gl, flat, bottom);
            if (models.Settled.Count == 0)
                continue;
            covered.KeepRows(flat, bottom, bottom + canvas.Height);
            canvas.BindAsBand(gl, height, bottom);
            models.DrawSettled(frame);
            gl.SetOpaque();
            canvas.ResolveTo(gl, flat, bottom);
        }
        (frame.Viewpoint, frame.Lens) = (view, lens);
        warp.Capture(kept, keptLensView.ViewProjection, keptLens);
    }

    /// <summary>
    /// Puts the settled buildings on the kept scenery, in place of those it held before, and notes where the
    /// picture's pixels stand.
    /// </summary>
    private void KeepBuildings(Frame frame, int samples)
    {
        keptBuildings = models.SettledVersion;
        keptVersion++;
        var flat = kept.Surface;
        gl.SetOpaque();
        covered.Restore(flat);
        covered.Plan(models.Settled, keptLensView.ViewProjection, flat.Width, flat.Height);
        covered.KeepRows(flat, 0, flat.Height);
        var (view, lens) = UseKeptLens(frame);
        if (samples == 0)
        {
            flat.Bind(gl);
            models.DrawSettled(frame);
        }
        else
        {
            // These buildings go on the resolved scenery spread over the samples of each band, which differs only
            // where an edge of each falls in one pixel.
            var canvas = Canvas(flat, samples);
            flat.EmptyStencil(gl);
            for (var bottom = 0; bottom < flat.Height; bottom += canvas.Height)
            {
                flat.CopyRowsTo(gl, canvas, bottom);
                canvas.BindAsBand(gl, flat.Height, bottom);
                models.DrawSettled(frame);
                gl.SetOpaque();
                canvas.ResolveTo(gl, flat, bottom);
            }
        }
        (frame.Viewpoint, frame.Lens) = (view, lens);
        gl.SetOpaque();
        warp.Capture(kept, keptLensView.ViewProjection, keptLens);
    }

    /// <summary>The multisampled canvas for one band of the kept picture.</summary>
    private Surface Canvas(Surface flat, int samples) =>
        canvasLayer.Resize(flat.Width, (flat.Height + CanvasBands - 1) / CanvasBands, samples);

    /// <summary>Makes the frame draw through the kept lens, and gives back what it drew through before.</summary>
    private (Viewpoint, Vector2) UseKeptLens(Frame frame)
    {
        var before = (frame.Viewpoint, frame.Lens);
        (frame.Viewpoint, frame.Lens) = (keptLensView, keptLens);
        return before;
    }
}
