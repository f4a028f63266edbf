using Silk.NET.OpenGL;

namespace Tessaron.Desktop.Rendering.Gpu;

/// <summary>Something to draw on, with its size in pixels: the window (framebuffer 0) or an off-screen target.</summary>
public readonly record struct Surface(uint Framebuffer, int Width, int Height)
{
    private const int MostStackedRow = 16 * 1024;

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

    /// <summary>
    /// Copies a multisampled picture and its depth over another surface of its size, one sample a pixel, and leaves
    /// that one bound. The stencil is not copied but emptied: the software driver resolves it through a second
    /// texture unit that it then keeps bound, and with it the whole multisampled source, long after that is released;
    /// and the edge smoother marks the window's stencil afresh over what the kept picture restores there.
    /// </summary>
    public void ResolveTo(GL gl, Surface other)
    {
        other.Bind(gl);
        gl.StencilMask(uint.MaxValue);
        gl.ClearStencil(0);
        gl.Clear(ClearBufferMask.StencilBufferBit);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        const ClearBufferMask both = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, other.Width, other.Height, both, BlitFramebufferFilter.Nearest);
        other.Bind(gl);
    }

    /// <summary>Reads the picture back as RGBA bytes, the top row first.</summary>
    public byte[] ReadPixels(GL gl)
    {
        var pixels = new byte[Width * 4 * Height];
        ReadPixels(gl, pixels);
        return pixels;
    }

    /// <summary>Reads the picture back into the first bytes of a buffer, the top row first.</summary>
    public void ReadPixels(GL gl, Span<byte> pixels)
    {
        Bind(gl);
        var stride = Width * 4;
        pixels = pixels[..(stride * Height)];
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

        // OpenGL gives the bottom row first; the rows swap places in pairs, through a row's worth of stack.
        Span<byte> row = stride <= MostStackedRow ? stackalloc byte[stride] : new byte[stride];
        for (var (low, high) = (0, Height - 1); low < high; low++, high--)
        {
            var lower = pixels.Slice(low * stride, stride);
            var upper = pixels.Slice(high * stride, stride);
            lower.CopyTo(row);
            upper.CopyTo(lower);
            row.CopyTo(upper);
        }
    }
}
