using Silk.NET.OpenGL;
using Tessaron.Engine.Graphics;

namespace Tessaron.Desktop.Rendering.Gpu;

/// <summary>Sets blending, depth and culling together, so that no pass depends on what the last one left.</summary>
public static class DrawState
{
    /// <summary>Solid surfaces: depth tested and written, backs culled, no blending.</summary>
    public static void SetOpaque(this GL gl) =>
        gl.SetState(Blending.Opaque, testDepth: true, writeDepth: true, cull: true);

    /// <summary>Sets the whole state. A blending shader writes colour already multiplied by its alpha.</summary>
    public static void SetState(
        this GL gl,
        Blending blending,
        bool testDepth,
        bool writeDepth = false,
        bool cull = false
    )
    {
        Switch(gl, EnableCap.Blend, blending != Blending.Opaque);
        var behind = blending == Blending.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        gl.BlendFunc(BlendingFactor.One, behind);
        Switch(gl, EnableCap.DepthTest, testDepth);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(writeDepth);
        Switch(gl, EnableCap.CullFace, cull);
        gl.CullFace(TriangleFace.Back);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Disable(EnableCap.ScissorTest);
    }

    private static void Switch(GL gl, EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
