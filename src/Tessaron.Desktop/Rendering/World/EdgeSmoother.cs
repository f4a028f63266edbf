using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Engine.Graphics;

namespace Tessaron.Desktop.Rendering.World;

/// <summary>
/// Stands in for multisampling where that is too dear: blurs along hard edges, and only on the pixels of moving models,
/// since the kept scenery is smooth already.
/// </summary>
internal sealed partial class EdgeSmoother(GL gl, PartBoxes partBoxes) : IDisposable
{
    // The blur reads a pixel and a bit beyond a rectangle's edge, so the copy takes this much more.
    private const int CopyMargin = 2;

    // The outline reaches a little more than a pixel past a part's box, and the blur a pixel past that.
    private const float SmoothedMargin = 3;

    // The stencil bit that moving models mark their pixels with. The scenery round them, which the rectangles take in
    // too, keeps its own fine detail.
    private const uint Marked = 1;

    private const string VertexSource = """
        layout(location = 0) in vec2 position;

        void main() { gl_Position = vec4(position, 0, 1); }
        """;

    // The brightness at the four corners of a pixel is the mean of the 2x2 pixels round each corner, taken from the
    // 3x3 pixels round it: nine plain reads cost the software renderer less than four filtered ones. The copy is as
    // big as the picture, so its size is the picture's.
    private const string FragmentSource = """
        uniform sampler2D picture;
        out vec4 pixel;
        ivec2 size;

        vec3 at(vec2 offset) { return textureLod(picture, (gl_FragCoord.xy + offset) / vec2(size), 0.).rgb; }

        float brightness(ivec2 centre, int x, int y) {
            return dot(texelFetch(picture, clamp(centre + ivec2(x, y), ivec2(0), size - 1), 0).rgb, vec3(.3, .59, .11));
        }

        void main() {
            size = textureSize(picture, 0);
            ivec2 centre = ivec2(gl_FragCoord.xy);
            float a = brightness(centre, -1, -1), b = brightness(centre, 0, -1), c = brightness(centre, 1, -1);
            float d = brightness(centre, -1, 0), e = brightness(centre, 0, 0), f = brightness(centre, 1, 0);
            float g = brightness(centre, -1, 1), h = brightness(centre, 0, 1), i = brightness(centre, 1, 1);
            vec4 corners = vec4(a + b + d + e, b + c + e + f, d + e + g + h, e + f + h + i) * .25;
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

    /// <summary>Has what is drawn from now on mark its pixels as ones to smooth, until <see cref="EndMarking"/>.</summary>
    public void BeginMarking()
    {
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Always, (int)Marked, Marked);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        gl.StencilMask(Marked);
    }

    public void EndMarking()
    {
        gl.StencilMask(uint.MaxValue);
        gl.Disable(EnableCap.StencilTest);
    }

    public void Draw(Frame frame, List<ShownModel> models)
    {
        corners.Clear();
        var margin = new Vector2(2 * SmoothedMargin / frame.Width, 2 * SmoothedMargin / frame.Height);
        foreach (var model in models)
        {
            if (model.SettledIndices < model.Mesh.Triangles.Length)
                Cover(model, frame.Viewpoint.ViewProjection, margin);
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

        // With nothing written to the stencil, the software renderer tests it before the blur and skips the blur's
        // reads for the pixels that fail; with a write mask it blurs first and tests after.
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Equal, (int)Marked, Marked);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        gl.StencilMask(0);
        program.Use();
        buffer.UploadQuads(CollectionsMarshal.AsSpan(covered));
        buffer.Draw();
        gl.StencilMask(uint.MaxValue);
        gl.Disable(EnableCap.StencilTest);

        // The copy waited for the rasteriser's threads to finish everything before it, and they would sit idle until
        // the present while this thread shades the particles and the interface: handed over now, they blur meanwhile.
        gl.Flush();
    }

    public void Dispose()
    {
        program.Dispose();
        buffer.Dispose();
        gl.DeleteTexture(copy);
        gl.DeleteFramebuffer(copyFramebuffer);
    }

    /// <summary>
    /// Adds the rectangle round the parts of a model that are drawn in every frame, as they are posed, and a margin. A
    /// settled model's root part is kept with the scenery, which is smooth already.
    /// </summary>
    private void Cover(ShownModel model, in Matrix4x4 viewProjection, Vector2 margin)
    {
        var boxes = partBoxes.Of(model.Mesh);
        var parts = model.Posed.Parts;
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (var part = model.SettledIndices > 0 ? 1 : 0; part < Math.Min(parts.Length, boxes.Length); part++)
        {
            var box = boxes[part];
            if (box.Min.X > box.Max.X)
                continue;
            if (!PartBoxes.Widen(box, parts[part] * viewProjection, ref min, ref max))
            {
                // A part that may show anywhere takes in the whole screen.
                (min, max) = (Vector2.Min(min, -Vector2.One), Vector2.Max(max, Vector2.One));
                break;
            }
        }
        if (min.X > max.X)
            return;

        (min, max) = (min - margin, max + margin);
        corners.Add(min);
        corners.Add(new(min.X, max.Y));
        corners.Add(max);
        corners.Add(new(max.X, min.Y));
    }
}
