using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Engine.Geometry;
using Tessaron.Engine.Graphics;

namespace Tessaron.Desktop.Rendering.World;

/// <summary>
/// Stands in for multisampling where that is too dear: blurs along hard edges, and only in the rectangles that moving
/// models cover, since the kept scenery is smooth already.
/// </summary>
internal sealed partial class EdgeSmoother(GL gl) : IDisposable
{
    // The blur reads a pixel and a bit beyond a rectangle's edge, so the copy takes this much more.
    private const int CopyMargin = 2;

    private const string VertexSource = """
        layout(location = 0) in vec2 position;

        void main() { gl_Position = vec4(position, 0, 1); }
        """;

    private const string FragmentSource = """
        uniform sampler2D picture;
        uniform vec2 pixelSize;
        out vec4 pixel;

        vec3 at(vec2 offset) { return textureLod(picture, (gl_FragCoord.xy + offset) * pixelSize, 0.).rgb; }

        float brightness(float x, float y) { return dot(at(vec2(x, y)), vec3(.3, .59, .11)); }

        void main() {
            vec4 corners = vec4(brightness(-.5, -.5), brightness(.5, -.5), brightness(-.5, .5), brightness(.5, .5));
            vec2 slope = vec2(dot(corners, vec4(-1, 1, -1, 1)), dot(corners, vec4(-1, -1, 1, 1)));
            float contrast = length(slope);
            vec2 along = vec2(-slope.y, slope.x) / (contrast + 1e-4) * .65;
            // Where the blur would weigh nothing, the pixel is left alone and costs no more reads.
            if (contrast <= .06) discard;
            pixel = vec4((at(along) + at(-along)) * .5, 1) * smoothstep(.06, .22, contrast);
        }
        """;

    private readonly ShaderProgram program = new(gl, VertexSource, FragmentSource);
    private readonly GeometryBuffer<Vector2> buffer = new(gl, VertexAttribute.Float2);

    // Room for the corners of a usual crowd's rectangles, and of the several times as many that cover them once,
    // so that the lists do not grow in the middle of a battle.
    private readonly List<Vector2> corners = new(256);
    private readonly List<Vector2> covered = new(1024);
    private readonly RectangleUnion union = new();

    public void Draw(Frame frame, List<ShownModel> models)
    {
        corners.Clear();
        foreach (var model in models)
        {
            if (model.SettledIndices < model.Mesh.Triangles.Length)
                Cover(model.Mesh.Bounds, model.Posed.Parts[0] * frame.Viewpoint.ViewProjection);
        }

        if (corners.Count == 0)
            return;
        union.Cover(corners, covered);
        var world = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        BindCopy(frame.Width, frame.Height);
        if (ReadsBack(frame.Width, frame.Height))
            ReadBack(world, frame.Width, frame.Height);
        else
            BlitAround(world, frame.Width, frame.Height);

        gl.SetState(Blending.Alpha, testDepth: false);
        program.Use();
        program.Set("pixelSize", Vector2.One / new Vector2(frame.Width, frame.Height));
        buffer.UploadQuads(CollectionsMarshal.AsSpan(covered));
        buffer.Draw();
    }

    public void Dispose()
    {
        program.Dispose();
        buffer.Dispose();
        gl.DeleteTexture(copy);
        gl.DeleteFramebuffer(copyFramebuffer);
    }

    private static int ToPixel(float clip, int size) =>
        (int)MathF.Floor(Math.Clamp(clip, -1, 1) * 0.5f * size + 0.5f * size);

    private void Cover(Bounds bounds, in Matrix4x4 toClip)
    {
        // A model is small against its distance, so one depth serves for all of it.
        var box = bounds.Transformed(toClip);
        var depth = Vector4.Transform(bounds.Center, toClip).W;
        var (min, max) = (box.Min.AsVector2() / depth, box.Max.AsVector2() / depth);
        corners.Add(min);
        corners.Add(new(min.X, max.Y));
        corners.Add(max);
        corners.Add(new(max.X, min.Y));
    }
}
