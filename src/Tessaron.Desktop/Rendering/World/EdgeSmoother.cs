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
internal sealed class EdgeSmoother(GL gl) : IDisposable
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
            pixel = vec4((at(along) + at(-along)) * .5, 1) * smoothstep(.06, .22, contrast);
        }
        """;

    private readonly ShaderProgram program = new(gl, VertexSource, FragmentSource);
    private readonly GeometryBuffer<Vector2> buffer = new(gl, VertexAttribute.Float2);
    private readonly List<Vector2> corners = [];
    private readonly uint copyFramebuffer = gl.GenFramebuffer();
    private GpuTexture? copy;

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
        var world = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        if (copy is null || (copy.Width, copy.Height) != (frame.Width, frame.Height))
        {
            copy?.Dispose();
            copy = new GpuTexture(gl, frame.Width, frame.Height, []);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, copyFramebuffer);
            copy.AttachAsColor();
        }

        // One blit of the area round all the rectangles: copying the whole frame into the texture cost more than all
        // the models together, and a blit for each rectangle costs a pass of its own on the processor.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, world);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, copyFramebuffer);
        var (min, max) = (corners[0], corners[2]);
        for (var i = 4; i < corners.Count; i += 4)
            (min, max) = (Vector2.Min(min, corners[i]), Vector2.Max(max, corners[i + 2]));
        CopyAround(min, max, frame.Width, frame.Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, world);
        copy.Bind();
        gl.SetState(Blending.Alpha, testDepth: false);
        program.Use();
        program.Set("pixelSize", Vector2.One / new Vector2(frame.Width, frame.Height));
        buffer.UploadQuads(CollectionsMarshal.AsSpan(corners));
        buffer.Draw();
    }

    public void Dispose()
    {
        program.Dispose();
        buffer.Dispose();
        copy?.Dispose();
        gl.DeleteFramebuffer(copyFramebuffer);
    }

    private void CopyAround(Vector2 min, Vector2 max, int width, int height)
    {
        var (left, bottom) = (ToPixel(min.X, width) - CopyMargin, ToPixel(min.Y, height) - CopyMargin);
        var (right, top) = (ToPixel(max.X, width) + CopyMargin + 1, ToPixel(max.Y, height) + CopyMargin + 1);
        (left, bottom) = (Math.Max(left, 0), Math.Max(bottom, 0));
        (right, top) = (Math.Min(right, width), Math.Min(top, height));
        if (right > left && top > bottom)
            gl.BlitFramebuffer(
                left,
                bottom,
                right,
                top,
                left,
                bottom,
                right,
                top,
                ClearBufferMask.ColorBufferBit,
                BlitFramebufferFilter.Nearest
            );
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
