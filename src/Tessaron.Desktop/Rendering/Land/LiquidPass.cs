using Silk.NET.OpenGL;
using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Engine.Landscapes;
using Tessaron.Engine.Landscapes.Baking;
using Tessaron.Engine.Timing;

namespace Tessaron.Desktop.Rendering.Land;

/// <summary>
/// Draws a landscape's water, bog, ice or lava. It flows, so it is drawn anew over the kept scenery; or, where the
/// kept scenery holds the still liquid already, only its falls are.
/// </summary>
internal sealed class LiquidPass(GL gl) : IRenderPass
{
    // How far the liquid's pattern may run before the eye sees it step, in units: about half a pixel at the distance
    // of a battle, and how often the display shows a frame. The pattern runs on game time, which a hurried battle
    // runs faster and a paused one stops.
    private const float LeastSeenRun = 0.016f;
    private const float FramesPerSecond = 60;
    private const int MostBands = 4;

    private LiquidPrograms? programs;

    /// <summary>
    /// Into how many bands the still liquid can be parted, each drawn anew in turn, one a frame, before the eye would
    /// see it step: a slow liquid may wait a few frames, a quick one none.
    /// </summary>
    public static int Bands
    {
        get
        {
            if (Landscape.Current?.Scenery is not { } scenery || scenery.Liquid.TriangleCount == 0)
                return 1;
            var (style, pace) = (scenery.Region.Liquid, Time.Scale);
            var fastest = style.Speed * MathF.Max(LiquidShaders.RipplePace, style.Drift) * pace / FramesPerSecond;
            return fastest <= 0 ? MostBands : Math.Clamp((int)(LeastSeenRun / fastest), 1, MostBands);
        }
    }

    public void Draw(Frame frame)
    {
        if (Prepare() is not { } scenery)
            return;
        gl.SetOpaque();
        if (!frame.IsStillLiquidKept)
            DrawStill(frame, frame.Viewpoint);
        if (scenery.Falls.TriangleCount > 0)
        {
            Use(frame, programs!.Falling, scenery);
            DrawSeen(frame.Viewpoint, frame.Cache[scenery.Falls], scenery.FallRuns);
        }
    }

    /// <summary>Draws the still liquid that one view sees, through the frame's own view, in the state that is set.</summary>
    public void DrawStill(Frame frame, Viewpoint seen)
    {
        if (Prepare() is not { } scenery)
            return;
        Use(frame, programs!.Still, scenery);
        DrawSeen(seen, frame.Cache[scenery.Liquid], scenery.LiquidRuns);
    }

    public void Dispose() => programs?.Dispose();

    /// <summary>The landscape's scenery, with the programs of its liquid made and its pattern bound.</summary>
    private Scenery? Prepare()
    {
        if (Landscape.Current?.Scenery is not { } scenery)
            return null;

        var (style, abyss) = (scenery.Region.Liquid, scenery.Region.Light.Abyss);
        if (programs is null || !programs.Draws(style, abyss))
        {
            programs?.Dispose();
            programs = new LiquidPrograms(gl, style, abyss);
        }
        return scenery;
    }

    private void Use(Frame frame, ShaderProgram program, Scenery scenery)
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        frame.Cache[LiquidPattern.Texture].Bind();
        frame.Use(program);
        program.Set("flow", scenery.Flow);
    }

    /// <summary>Draws the runs that a view sees, those that follow each other in one draw.</summary>
    private static void DrawSeen(Viewpoint view, IGeometry buffer, TriangleRun[] runs)
    {
        var (first, end) = (-1, 0);
        foreach (var run in runs)
        {
            if (view.Sees(run.Min, run.Max))
            {
                first = first < 0 ? run.FirstIndex : first;
                end = run.FirstIndex + run.IndexCount;
            }
            else if (first >= 0)
            {
                buffer.Draw(first, end - first);
                first = -1;
            }
        }
        if (first >= 0)
            buffer.Draw(first, end - first);
    }
}
