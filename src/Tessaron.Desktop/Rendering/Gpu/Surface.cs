using Silk.NET.OpenGL;

namespace Tessaron.Desktop.Rendering.Gpu;

/// <summary>Something to draw on, with its size in pixels: the window (framebuffer 0) or an off-screen target.</summary>
public readonly record struct Surface(uint Framebuffer, int Width, int Height)
{
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Binds the surface and empties its colour and depth.</summary>
    public void Clear(GL gl, Vector4 color)
    {
        Bind(gl);
        gl.DepthMask(true);
        gl.ClearColor(color.X, color.Y, color.Z, color.W);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Copies the picture over the whole of another surface, and leaves that one bound.</summary>
    public void CopyTo(GL gl, Surface other, bool withDepth = false)
    {
        other.Bind(gl);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);

        // Depth and stencil share their bytes, so copying both is a plain copy and copying one is not.
        var depth = withDepth ? ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit : 0;
        var isStretched = (Width, Height) != (other.Width, other.Height);
        var filter = isStretched ? BlitFramebufferFilter.Linear : BlitFramebufferFilter.Nearest;
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            other.Width,
            other.Height,
            ClearBufferMask.ColorBufferBit | depth,
            filter
        );
        other.Bind(gl);
    }

    /// <summary>Reads the picture back as RGBA bytes, the top row first.</summary>
    public byte[] ReadPixels(GL gl)
    {
        Bind(gl);
        var stride = Width * 4;
        var upward = new byte[stride * Height];
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, upward.AsSpan());
        var pixels = new byte[upward.Length];
        for (var row = 0; row < Height; row++)
            upward.AsSpan(row * stride, stride).CopyTo(pixels.AsSpan((Height - 1 - row) * stride));
        return pixels;
    }
}
