using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Engine.Geometry;
using Tessaron.Engine.Graphics;

namespace Tessaron.Desktop.Rendering.World;

/// <summary>
/// Stands in for multisampling where that is too dear: blurs along hard edges, and only in the rectangles that moving
/// models cover, since the kept scenery is smooth already. It works as the finished world is put on the screen, since
/// reading back what was just drawn would wait for the rasteriser in the middle of the frame.
/// </summary>
internal sealed class EdgeSmoother(GL gl) : IDisposable
{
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
            pixel = vec4((at(along) + at(-along)) * .5, 1) * smoothstep(.06, .22, contrast);
        }
        """;

    private readonly ShaderProgram program = new(gl, VertexSource, FragmentSource);
    private readonly GeometryBuffer<Vector2> buffer = new(gl, VertexAttribute.Float2);
    private readonly List<Vector2> corners = [];

    /// <summary>Whether models were noted whose edges want smoothing.</summary>
    public bool HasEdges => corners.Count > 0;

    /// <summary>Notes where this frame's moving models stand, for the next <see cref="Show"/>.</summary>
    public void Note(Frame frame, List<ShownModel> models)
    {
        corners.Clear();
        foreach (var model in models)
        {
            if (model.SettledIndices < model.Mesh.Triangles.Length)
                Cover(model.Mesh.Bounds, model.Posed.Parts[0] * frame.Viewpoint.ViewProjection);
        }
    }

    /// <summary>
    /// Draws a picture of the world over the bound surface of the same size, smoothed where models moved, and
    /// forgets where they were.
    /// </summary>
    public void Show(Frame frame, KeptPicture world)
    {
        world.Show(frame.Width, frame.Height, withDepth: false);
        if (corners.Count == 0)
            return;
        gl.SetState(Blending.Alpha, testDepth: false);
        program.Use();
        program.Set("pixelSize", Vector2.One / new Vector2(frame.Width, frame.Height));
        buffer.UploadQuads(CollectionsMarshal.AsSpan(corners));
        buffer.Draw();
        corners.Clear();
    }

    public void Dispose()
    {
        program.Dispose();
        buffer.Dispose();
    }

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
