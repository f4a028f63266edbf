using Silk.NET.OpenGL;
using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Engine.Landscapes;
using Tessaron.Engine.Landscapes.Baking;

namespace Tessaron.Desktop.Rendering.Land;

/// <summary>Draws a landscape's water, bog, ice or lava. It flows, so it is drawn anew over the kept scenery.</summary>
internal sealed class LiquidPass(GL gl) : IRenderPass
{
    private LiquidPrograms? programs;

    public void Draw(Frame frame)
    {
        if (Landscape.Current?.Scenery is not { } scenery)
            return;

        var (style, abyss) = (scenery.Region.Liquid, scenery.Region.Light.Abyss);
        if (programs is null || !programs.Draws(style, abyss))
        {
            programs?.Dispose();
            programs = new LiquidPrograms(gl, style, abyss);
        }
        gl.SetOpaque();
        frame.Cache[LiquidPattern.Texture].Bind();
        Use(frame, programs.Still, scenery);
        DrawSeen(frame, frame.Cache[scenery.Liquid], scenery.LiquidRuns);
        if (scenery.Falls.TriangleCount > 0)
        {
            Use(frame, programs.Falling, scenery);
            DrawSeen(frame, frame.Cache[scenery.Falls], scenery.FallRuns);
        }
    }

    public void Dispose() => programs?.Dispose();

    private static void Use(Frame frame, ShaderProgram program, Scenery scenery)
    {
        frame.Use(program);
        program.Set("flow", scenery.Flow);
    }

    /// <summary>Draws the runs in view, those that follow each other in one draw.</summary>
    private static void DrawSeen(Frame frame, IGeometry buffer, TriangleRun[] runs)
    {
        var (view, first, end) = (frame.Viewpoint, -1, 0);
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
