using Silk.NET.OpenGL;
using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Desktop.Rendering.Land;

namespace Tessaron.Desktop.Rendering.World;

/// <summary>
/// The kept scenery with the still liquid laid on it, which a frame at rest copies in place of the bare scenery. A slow
/// liquid moves less than the eye can tell from one frame to the next, so each frame draws it anew over one band of
/// the picture, for the frames after it, and every band in turn: the liquid costs a frame a share of its pixels and
/// triangles, not all of them. Its depth never changes, so whatever wades in it is cut off at its surface as before.
/// </summary>
internal sealed class KeptLiquid(GL gl, LiquidPass liquid) : IDisposable
{
    private readonly RenderTarget picture = new(gl);
    private int? keptVersion;
    private int bands = 1;
    private int band;
    private bool isDue;

    /// <summary>
    /// Copies the kept scenery with the liquid on it over a surface, laying the liquid on a new copy of the scenery
    /// first if the scenery changed; or does nothing and says so, where the liquid is too quick to wait for its turn.
    /// </summary>
    public bool Show(Frame frame, KeptPicture kept, int version, Surface surface)
    {
        isDue = false;
        var count = LiquidPass.Bands;
        if (count <= 1)
            return false;

        var target = picture.Resize(surface.Width, surface.Height);
        if (version != keptVersion || count != bands)
        {
            kept.CopyMiddleTo(target);
            gl.SetOpaque();
            liquid.DrawStill(frame, frame.Viewpoint);
            (keptVersion, bands, band) = (version, count, 0);
        }
        else
            isDue = true;
        gl.SetOpaque();
        target.CopyTo(gl, surface, withDepth: true);
        frame.IsStillLiquidKept = true;
        return true;
    }

    /// <summary>
    /// Draws the liquid anew over the next band of the picture, when this frame showed it. Best done once the frame's
    /// copy of the picture is long finished, so that the drawing threads need not finish it first.
    /// </summary>
    public void Refresh(Frame frame, Surface surface)
    {
        // While frames show something else (the scenery drawn anew, a liquid too quick to wait, a camera on its way back
        // to where the picture was kept) the clock runs on and no band is drawn: the picture falls behind by more than
        // a round of bands, and is laid anew.
        if (!frame.IsStillLiquidKept)
            keptVersion = null;
        if (!isDue)
            return;
        isDue = false;
        var target = picture.Surface;
        var (bottom, top) = (target.Height * band / bands, target.Height * (band + 1) / bands);
        target.Bind(gl);
        gl.SetOpaque();
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, bottom, (uint)target.Width, (uint)(top - bottom));
        liquid.DrawStill(frame, Band(frame.Viewpoint, 2f * bottom / target.Height - 1, 2f * top / target.Height - 1));
        gl.Disable(EnableCap.ScissorTest);
        surface.Bind(gl);
        band = (band + 1) % bands;
    }

    /// <summary>
    /// Marks the picture as out of date for a frame that draws no world, which <see cref="Refresh"/> does not see. Its
    /// memory is kept for the next time: giving a screen's colour and depth back and taking them again, level after
    /// level, left the process larger each time.
    /// </summary>
    public void Forget() => keptVersion = null;

    public void Dispose() => picture.Dispose();

    /// <summary>The view that sees only the rows of the screen between two heights, -1 to 1 from its foot.</summary>
    private static Viewpoint Band(Viewpoint view, float low, float high)
    {
        var stretch = 2 / (high - low);
        var narrowing = Matrix4x4.Identity;
        narrowing.M22 = stretch;
        narrowing.M42 = -stretch * (low + high) / 2;
        return new Viewpoint(view.View, view.Projection * narrowing);
    }
}
