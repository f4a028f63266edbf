/*
 * Rebuilds the whole particle picture each frame on the CPU and sends it to the GPU in one upload.
 * Draw has the quads laid out system by system, while the batches note which runs of quads share a
 * sprite. If a system joined an earlier batch, the corners are regrouped before the upload, so
 * that each batch is one unbroken range. Each range is then drawn with its sprite bound.
 */
using System.Runtime.InteropServices;
using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Particles;

namespace Tessaron.Desktop.Rendering.Particles;

/// <summary>Draws all live particles from one buffer: marks on the ground first, then the rest in the systems' order.</summary>
public sealed class ParticlePass(Silk.NET.OpenGL.GL gl) : IRenderPass
{
    /// <summary>
    /// The colour is already multiplied by its opacity, so the mist is scaled by the alpha too. A
    /// purely additive particle, with alpha 0, is dimmed by mist but takes on none of its colour.
    /// </summary>
    private const string VertexShader =
        ShaderLibrary.World
        + """
            layout(location = 0) in vec3 position;
            layout(location = 1) in vec2 corner;
            layout(location = 2) in vec4 color;
            out vec2 uv;
            flat out vec4 tint;

            void main() {
                gl_Position = viewProjection * vec4(position, 1);
                vec4 mist = air(position, gl_Position);
                uv = corner;
                tint = vec4(color.rgb * mist.a + mist.rgb * color.a, color.a);
            }
            """;

    private const string FragmentShader = """
        uniform sampler2D sprite;
        in vec2 uv;
        flat in vec4 tint;
        out vec4 result;

        void main() {
            result = texture(sprite, uv) * tint;
        }
        """;

    private readonly ShaderProgram program = new(gl, VertexShader, FragmentShader);
    /// <summary>
    /// The attributes follow the field order of ParticleCorner and the shader's locations 0 to 2;
    /// change all three together.
    /// </summary>
    private readonly GeometryBuffer<ParticleCorner> buffer = new(
        gl,
        VertexAttribute.Float3,
        VertexAttribute.Float2,
        VertexAttribute.Bytes4
    );
    private readonly ParticleQuads quads = new();
    private readonly SpriteBatches<Texture> batches = new();

    // Room for as many corners as the quads have, for when the batches take them out of their order.
    private readonly List<ParticleCorner> ordered = new(ParticleQuads.UsualMostQuads * 4);
    private readonly List<Texture> drawings = [];

    public void Draw(Frame frame)
    {
        quads.Begin(frame.Viewpoint);
        batches.Clear();
        // The batches take the order of these calls as the drawing order.
        Gather(onGround: true);
        Gather(onGround: false);
        if (quads.Count == 0)
            return;

        // With colours already multiplied by their opacity, one blend both covers and adds.
        gl.SetState(Blending.Alpha, testDepth: true);
        frame.Use(program);
        var corners = quads.Corners;
        if (batches.IsReordered)
        {
            // Say sprites A, B, A have 10, 5 and 3 quads and the last A joins the first: its quads
            // move from 15 to 10, and B's start at 13.
            batches.Order(corners, 4, ordered);
            // Taken only after Order, which may resize the list and so replace its storage.
            corners = CollectionsMarshal.AsSpan(ordered);
        }
        buffer.UploadQuads(corners);
        PrepareDrawings(frame.Cache);
        var start = 0;
        for (var i = 0; i < batches.Count; i++)
        {
            frame.Cache[batches.SpriteOf(i)].Bind();
            // A quad has four corners but six indices: a batch that starts at quad 13 starts at
            // index 78.
            buffer.Draw(start * 6, batches.QuadsOf(i) * 6);
            start += batches.QuadsOf(i);
        }
    }

    // The sprites that a new scene's effects bring are drawings: rasterising them one at a time held up its first frame.
    private void PrepareDrawings(GpuCache cache)
    {
        drawings.Clear();
        for (var i = 0; i < batches.Count; i++)
        {
            var sprite = batches.SpriteOf(i);
            // A sprite can have several batches when overlaps kept them apart, but it is listed
            // once.
            if (sprite.Svg is not null && !cache.Has(sprite) && !drawings.Contains(sprite))
                drawings.Add(sprite);
        }
        if (drawings.Count > 1)
            cache.Prepare(drawings);
    }

    public void Dispose()
    {
        program.Dispose();
        buffer.Dispose();
    }

    private void Gather(bool onGround)
    {
        foreach (var system in ParticleSystem.All)
        {
            if (
                system.Sprite is not { } sprite
                || system.Particles.IsEmpty
                || (system.Facing == ParticleFacing.Horizontal) != onGround
            )
                continue;
            var first = quads.Count;
            quads.Add(system, Quality.Current.ParticleShare);
            // Add may skip every particle, as faded or thinned out, and the box round no quads
            // would be inside out.
            if (quads.Count == first)
                continue;
            var (min, max) = quads.ScreenBox(first);
            batches.Add(sprite, first, quads.Count - first, min, max);
        }
    }
}
