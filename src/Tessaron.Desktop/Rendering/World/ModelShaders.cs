using Silk.NET.OpenGL;
using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Graphics.Models;

namespace Tessaron.Desktop.Rendering.World;

/// <summary>Draws posed models, lit per vertex, and their outlines.</summary>
internal sealed class ModelShaders(GL gl) : IDisposable
{
    private const string VertexSource = """
        uniform mat4 parts[PARTS];
        uniform vec4 tint, wash;
        uniform float intensity;
        uniform vec3 outline; // its width in clip units, and how far it is pushed back in world units
        out vec4 shown;

        void main() {
            mat4 part = parts[int(extra.z)];
            vec3 p = (part * vec4(position, 1)).xyz;
            vec3 n = normalize(mat3(part) * normal + 1e-9);
        #ifdef OUTLINE
            gl_Position = viewProjection * vec4(p + normalize(p - eye) * outline.z, 1);
            vec2 outward = (viewProjection * vec4(n, 0)).xy / outline.xy;
            gl_Position.xy += normalize(outward + 1e-6) * outline.xy * gl_Position.w;
            vec3 lit = color.rgb * .16 + vec3(.07, .03, .09);
        #else
            gl_Position = viewProjection * vec4(p, 1);
            vec3 lit = shade(p, n, vec4(color.rgb * tint.rgb, color.a), surface) * mix(1., intensity, surface.y);
            vec4 veil = air(p, gl_Position);
            lit = mix(lit, wash.rgb * (.75 + .25 * n.y + .25 * wash.a), wash.a) * veil.a + veil.rgb;
        #endif
            shown = vec4(lit, 1) * tint.a;
        }
        """;

    private const string FragmentSource = """
        in vec4 shown;
        out vec4 pixel;

        void main() { pixel = shown; }
        """;

    // Most of a frame's vertices are the models', so their programs take the light in their text, and are made anew
    // for a light they have not seen. A level's light holds from its start to its end; the portraits' own is kept
    // beside it, so that a picture taken in a battle makes no program twice.
    private const int KeptLights = 4;

    private readonly List<Programs> kept = [];
    private ShaderProgram current = null!;

    public void BeginSurfaces(Frame frame, Blending blending = Blending.Opaque)
    {
        gl.SetState(blending, testDepth: true, writeDepth: true, cull: true);
        frame.Use(current = ProgramsFor(frame).Surface);
    }

    /// <summary>Switches to drawing the models' insides, swollen by some pixels, which shows as a line round them.</summary>
    public void BeginOutlines(Frame frame, float pixels, Blending blending = Blending.Opaque)
    {
        gl.SetState(blending, testDepth: true, writeDepth: true, cull: true);
        gl.CullFace(TriangleFace.Front);
        frame.Use(current = ProgramsFor(frame).Outline);
        current.Set("outline", new Vector3(2 * pixels / frame.Width, 2 * pixels / frame.Height, 0.05f));
    }

    public void Draw(Frame frame, PosedModel posed, Mesh mesh) => Draw(frame, posed, mesh, 0, mesh.Triangles.Length);

    public void Draw(Frame frame, PosedModel posed, Mesh mesh, int firstIndex, int endIndex)
    {
        current.Set("parts", posed.Parts);
        current.Set("tint", posed.Tint);
        current.Set("wash", posed.Wash);
        current.Set("intensity", posed.Intensity);
        frame.Cache[mesh].Draw(firstIndex, endIndex - firstIndex);
    }

    private Programs ProgramsFor(Frame frame)
    {
        var light = frame.Light;
        foreach (var programs in kept)
        {
            if (programs.Light == light)
                return programs;
        }

        if (kept.Count == KeptLights)
        {
            kept[0].Dispose();
            kept.RemoveAt(0);
        }
        var source =
            ShaderLibrary.MeshInputs
            + ShaderLibrary.FrameInputs
            + light.Constants()
            + ShaderLibrary.LightAndAir
            + VertexSource;
        var parts = $"PARTS {Model.MostParts}";
        var made = new Programs(
            light,
            new ShaderProgram(gl, source, FragmentSource, parts) { HasLightInText = true },
            new ShaderProgram(gl, source, FragmentSource, parts, "OUTLINE") { HasLightInText = true }
        );
        kept.Add(made);
        return made;
    }

    public void Dispose()
    {
        foreach (var programs in kept)
            programs.Dispose();
        kept.Clear();
    }

    /// <summary>The surfaces' and the outlines' programs for one light.</summary>
    private sealed record Programs(WorldLight Light, ShaderProgram Surface, ShaderProgram Outline) : IDisposable
    {
        public void Dispose()
        {
            Surface.Dispose();
            Outline.Dispose();
        }
    }
}
