using Silk.NET.OpenGL;
using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Landscapes;
using Tessaron.Engine.Landscapes.Baking;

namespace Tessaron.Desktop.Rendering.Land;

/// <summary>
/// Draws a landscape's water, bog, ice or lava. It flows, so it is drawn anew over the kept scenery; while the camera
/// rests, from what its vertices gave each pixel when the camera stopped.
/// </summary>
internal sealed partial class LiquidPass(GL gl) : IRenderPass
{
    private readonly ShaderProgram program = new(gl, Vertex, Fragment);
    private readonly ShaderProgram keeper = new(gl, Vertex, Keeping);
    private readonly ShaderProgram fromKept = new(gl, Screen, Fragment, "FROM_KEPT");
    private readonly GeometryBuffer<Vector2> screen = NewScreen(gl);
    private readonly KeptLiquid kept = new(gl);
    private readonly UsedVertices liquid = new();
    private Conditions last;
    private Conditions? keptConditions;

    public void Draw(Frame frame)
    {
        if (Landscape.Current?.Scenery is not { } scenery)
            return;
        var mesh = liquid.Of(scenery.Liquid);
        if (mesh.TriangleCount == 0)
            return;

        var current = new Conditions(frame.Viewpoint, frame.Width, frame.Height, frame.Lighting, mesh, mesh.Version);
        // Keeping the liquid costs more than drawing it, so the camera must first have stood still for a frame.
        var isResting = current == last;
        last = current;
        if (!isResting)
        {
            Start(frame, program, scenery);
            frame.Cache[mesh].Draw();
            return;
        }

        if (keptConditions != current)
        {
            var world = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
            kept.Begin(frame.Width, frame.Height);
            Start(frame, keeper, scenery);
            frame.Cache[mesh].Draw();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, world);
            keptConditions = current;
        }

        Start(frame, fromKept, scenery);
        gl.SetState(Blending.Opaque, testDepth: true, writeDepth: true);
        Matrix4x4.Invert(frame.Viewpoint.ViewProjection, out var unproject);
        fromKept.Set("unproject", unproject);
        fromKept.Set("pixelSize", Vector2.One / new Vector2(frame.Width, frame.Height));
        fromKept.Set("keptStates", 1);
        fromKept.Set("keptLights", 2);
        fromKept.Set("keptMists", 3);
        fromKept.Set("keptDepths", 4);
        kept.Bind(1);
        screen.Draw();
    }

    public void Dispose()
    {
        program.Dispose();
        keeper.Dispose();
        fromKept.Dispose();
        screen.Dispose();
        kept.Dispose();
    }

    private static GeometryBuffer<Vector2> NewScreen(GL gl)
    {
        var quad = new GeometryBuffer<Vector2>(gl, VertexAttribute.Float2);
        quad.Upload([new(0, 0), new(0, 1), new(1, 1), new(1, 0)], [0, 1, 2, 0, 2, 3]);
        return quad;
    }

    private void Start(Frame frame, ShaderProgram shader, Scenery scenery)
    {
        var style = scenery.Region.Liquid;
        gl.SetOpaque();
        frame.Use(shader);
        shader.Set("flow", scenery.Flow);
        shader.Set("abyss", scenery.Region.Light.Abyss);
        shader.Set("shallow", style.Shallow);
        shader.Set("deep", style.Deep);
        shader.Set("foam", style.Foam);
        shader.Set("skinDark", style.Skin.Dark);
        shader.Set("skinLight", style.Skin.Light);
        shader.Set("rim", style.Rim);
        shader.Set("cover", style.Cover);
        shader.Set("patchy", style.Patchy);
        shader.Set("drift", style.Drift);
        shader.Set("speed", style.Speed);
        shader.Set("ripples", style.Ripples);
        shader.Set("mottle", style.Mottle);
        shader.Set("surf", style.Surf);
        shader.Set("glow", style.Glow);
        frame.Cache[LiquidPattern.Texture].Bind();
    }

    private readonly record struct Conditions(
        Viewpoint View,
        int Width,
        int Height,
        Lighting Lighting,
        Mesh Mesh,
        int Version
    );
}
