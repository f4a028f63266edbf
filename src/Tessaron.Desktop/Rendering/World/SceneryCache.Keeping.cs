using Tessaron.Desktop.Rendering.Gpu;

namespace Tessaron.Desktop.Rendering.World;

internal sealed partial class SceneryCache
{
    /// <summary>Draws the scenery through a lens wider than the screen's, at the screen's pixel size.</summary>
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

        // The scenery is drawn multisampled but kept resolved, a quarter of the size: the buildings that follow at
        // once go on the multisampled canvas as it stands, and later ones on the resolved scenery spread over its
        // samples, which differs only where an edge of each falls in one pixel.
        var flat = kept.Resize(width, height);
        var canvas = current.Samples > 0 ? canvasLayer.Resize(width, height, current.Samples) : flat;
        covered.Forget();
        canvas.Clear(gl, background);
        var (view, lens) = UseKeptLens(frame);
        drawScenery();
        (frame.Viewpoint, frame.Lens) = (view, lens);
        if (canvas == flat)
            return;
        gl.SetOpaque();
        canvas.ResolveTo(gl, flat);
        isSceneryOnCanvas = true;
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
        covered.Keep(flat, models.Settled, keptLensView.ViewProjection);
        var canvas = samples > 0 ? canvasLayer.Resize(flat.Width, flat.Height, samples) : flat;
        if (!isSceneryOnCanvas && canvas != flat)
            flat.CopyTo(gl, canvas, withDepth: true);
        isSceneryOnCanvas = false;
        canvas.Bind(gl);
        var (view, lens) = UseKeptLens(frame);
        models.DrawSettled(frame);
        (frame.Viewpoint, frame.Lens) = (view, lens);
        gl.SetOpaque();
        if (canvas != flat)
        {
            canvas.ResolveTo(gl, flat);

            // The multisampled canvas is only needed for a moment, and it is four times the size of the picture.
            canvasLayer.Release();
        }
        warp.Capture(kept, keptLensView.ViewProjection, keptLens);
    }

    /// <summary>Makes the frame draw through the kept lens, and gives back what it drew through before.</summary>
    private (Viewpoint, Vector2) UseKeptLens(Frame frame)
    {
        var before = (frame.Viewpoint, frame.Lens);
        (frame.Viewpoint, frame.Lens) = (keptLensView, keptLens);
        return before;
    }
}
