using Silk.NET.OpenGL;
using Tessaron.Desktop.Rendering.Gpu;
using Tessaron.Engine.Graphics;

namespace Tessaron.Desktop.Rendering;

/// <summary>What a pass needs to know about the picture that is being drawn.</summary>
public sealed class Frame(GL gl, GpuCache cache)
{
    public GL Gl => gl;

    /// <summary>The graphics card's copy of any mesh or texture.</summary>
    public GpuCache Cache => cache;

    /// <summary>The size in pixels of the surface that is bound.</summary>
    public int Width { get; internal set; }
    public int Height { get; internal set; }

    public Viewpoint Viewpoint { get; internal set; }

    /// <summary>How much wider and taller than the screen the picture is, so that the vignette stays the screen's.</summary>
    public Vector2 Lens { get; internal set; } = Vector2.One;
    public Lighting Lighting { get; internal set; } = null!;

    /// <summary>Whether the scenery laid on the surface holds the still liquid already, so that only its falls are drawn.</summary>
    public bool IsStillLiquidKept { get; internal set; }

    /// <summary>Game time in seconds, for what flows and sways.</summary>
    public float Time { get; internal set; }

    /// <summary>Starts using a program and sets the uniforms of <see cref="ShaderLibrary.World"/>.</summary>
    public void Use(ShaderProgram program)
    {
        program.Use();
        program.Set("viewProjection", Viewpoint.ViewProjection);
        program.Set("eye", Viewpoint.Eye);
        program.Set("time", Time);
        program.Set("lens", Lens);
        if (!program.HasLightInText)
            Light.SetOn(program);
    }

    /// <summary>The light of the scene, as the shaders take it.</summary>
    public WorldLight Light => WorldLight.Of(Lighting, Lighting.AmbientGain);
}
