using Silk.NET.OpenGL;
using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Engine.Graphics;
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
        Draw(frame, programs.Still, scenery, scenery.Liquid);
        if (scenery.Falls.TriangleCount > 0)
            Draw(frame, programs.Falling, scenery, scenery.Falls);
    }

    public void Dispose() => programs?.Dispose();

    private static void Draw(Frame frame, ShaderProgram program, Scenery scenery, Mesh mesh)
    {
        frame.Use(program);
        program.Set("flow", scenery.Flow);
        frame.Cache[mesh].Draw();
    }
}
