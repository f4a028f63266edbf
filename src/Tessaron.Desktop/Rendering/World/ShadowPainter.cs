/*
 * Turns the models of a frame into flat, textured quads on the ground, which darken what lies
 * under them. Draw walks the models twice, first for cast shadows and then for blobs, and AddCast
 * and AddBlob each work out a rectangle and a darkness that AddQuad stores as four corners. The
 * corners go up in one upload; each cast is then drawn with its own texture, and the blobs
 * together with the one they share. This rests on the order of the quads: quad i belongs to
 * casts[i], and the blobs follow the last cast.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Graphics.Models;

namespace Tessaron.Desktop.Rendering.World;

/// <summary>Lays the models' shadows on the ground: a blob under each mover, and a baked silhouette beside each building.</summary>
internal sealed class ShadowPainter(GL gl) : IDisposable
{
    private const float BlobDarkness = 0.56f;
    private const float CastDarkness = 0.48f;

    /// <summary>
    /// The shift runs along the line to the eye, so it changes a corner's depth but not its place
    /// on screen.
    /// </summary>
    private const string VertexSource =
        ShaderLibrary.World
        + """
            layout(location = 0) in vec3 position;
            layout(location = 1) in vec3 stamp; // u, v, darkness
            out vec3 shown;

            void main() {
                // Drawn a little nearer than it lies, so that bumps in the ground do not cut it.
                gl_Position = viewProjection * vec4(position + normalize(eye - position) * .09, 1);
                shown = stamp;
            }
            """;

    /// <summary>
    /// Colour and alpha are both scaled by the stamp's alpha and the darkness, so the colour comes
    /// out premultiplied.
    /// </summary>
    private const string FragmentSource = """
        uniform sampler2D picture;
        uniform vec3 skyColor;
        in vec3 shown;
        out vec4 pixel;

        void main() { pixel = vec4(skyColor * skyColor * .42, 1) * texture(picture, shown.xy).a * shown.z; }
        """;

    private readonly ShaderProgram program = new(gl, VertexSource, FragmentSource);
    private readonly GeometryBuffer<Corner> buffer = new(gl, VertexAttribute.Float3, VertexAttribute.Float3);
    /// <summary>
    /// Keyed weakly by mesh, so a stamp is made once per mesh and does not keep that mesh alive.
    /// </summary>
    private readonly ConditionalWeakTable<Mesh, ShadowStamp> silhouettes = [];
    private readonly List<Corner> corners = [];
    private readonly List<ShadowStamp> casts = [];

    public void Draw(Frame frame, List<ShownModel> models)
    {
        corners.Clear();
        casts.Clear();
        foreach (var model in models)
        {
            if (model.Posed.Model.Stance.Shadow == ShadowKind.Cast)
                AddCast(model, frame.Lighting.SunDirection);
        }

        foreach (var model in models)
        {
            if (model.Posed.Model.Stance.Shadow == ShadowKind.Blob)
                AddBlob(model.Posed, frame.Lighting.SunDirection);
        }

        if (corners.Count == 0)
            return;
        gl.SetState(Blending.Alpha, testDepth: true);
        frame.Use(program);
        buffer.UploadQuads(CollectionsMarshal.AsSpan(corners));
        for (var i = 0; i < casts.Count; i++)
        {
            frame.Cache[casts[i].Texture].Bind();
            buffer.Draw(i * 6, 6);
        }
        frame.Cache[ShadowStamp.Blob.Texture].Bind();
        // Four corners make a quad of six indices: with 2 casts and 3 blobs, 20 corners give 18
        // indices from index 12.
        buffer.Draw(casts.Count * 6, (corners.Count / 4 - casts.Count) * 6);
    }

    public void Dispose()
    {
        program.Dispose();
        buffer.Dispose();
    }

    private void AddCast(ShownModel model, Vector3 sun)
    {
        var posed = model.Posed;
        if (!silhouettes.TryGetValue(model.Mesh, out var stamp))
            silhouettes.Add(model.Mesh, stamp = ShadowStamp.Cast(model.Mesh, posed.Model.Stance.Turn, sun));

        // It darkens as the building rises.
        var scale = posed.Placement.Y.Length();
        // The root's upright scale against the placement's: half risen gives 0.5, and an overshoot
        // stays at 1.
        var risen = Math.Min(1, posed.Parts[0].M22 / scale);
        casts.Add(stamp);
        AddQuad(posed.Placement.Translation, stamp.Min * scale, stamp.Max * scale, CastDarkness * posed.Tint.W * risen);
    }

    private void AddBlob(PosedModel posed, Vector3 sun)
    {
        var (size, root) = (posed.Model.Bounds.Size, posed.Parts[0]);
        var radius = MathF.Sqrt(size.X * size.Z) * 0.56f * posed.Model.Stance.BlobSize * root.X.Length();

        // A body that has sunk below the ground takes its shadow with it.
        var ground = posed.Placement.Translation;
        // Full at ground level or higher, half when sunk by 0.2 of the model's height, and gone
        // from 0.4.
        var above = Math.Clamp(1 + 2.5f * (root.M42 - ground.Y) / size.Y, 0, 1);
        var half = new Vector2(1.25f, 1) * radius;
        // Shifts the blob half a radius against the sun vector's horizontal part.
        var offset = new Vector2(sun.X, sun.Z) * radius * -0.5f;
        AddQuad(ground, offset - half, offset + half, BlobDarkness * posed.Tint.W * above);
    }

    private void AddQuad(Vector3 origin, Vector2 min, Vector2 max, float darkness)
    {
        // The corners run round the rectangle's edge, all at the origin's height.
        foreach (var (u, v) in (ReadOnlySpan<(int, int)>)[(0, 0), (0, 1), (1, 1), (1, 0)])
            corners.Add(
                new(
                    origin + new Vector3(u == 0 ? min.X : max.X, 0, v == 0 ? min.Y : max.Y),
                    new Vector3(u, v, darkness)
                )
            );
    }

    private readonly record struct Corner(Vector3 Position, Vector3 Stamp);
}
