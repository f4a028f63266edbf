using Silk.NET.OpenGL;

namespace Tessaron.Desktop.Rendering.Gpu;

/// <summary>Something to draw on, with its size in pixels: the window (framebuffer 0) or an off-screen target.</summary>
public readonly record struct Surface(uint Framebuffer, int Width, int Height)
{
    private const int MostStackedRow = 16 * 1024;

    /// <summary>Colour, depth and stencil: the last two share their bytes, so copying all three is a plain copy.</summary>
    public const ClearBufferMask All =
        ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;

    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>
    /// Binds the surface as a band of rows of a taller picture, from a height up: what is drawn falls on the pixels
    /// where it would fall in the whole picture, as if the rows below the band were there.
    /// </summary>
    public void BindAsBand(GL gl, int pictureHeight, int bottom)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, -bottom, (uint)Width, (uint)pictureHeight);
    }

    /// <summary>Binds the surface and empties its colour and depth.</summary>
    public void Clear(GL gl, Vector4 color)
    {
        Bind(gl);
        gl.DepthMask(true);
        gl.ClearColor(color.X, color.Y, color.Z, color.W);
        gl.Clear(All);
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
    /// Copies the picture's rows from a height up, as many as fit, over another surface of its width from that one's
    /// bottom row, depth and stencil too, and leaves that one bound: as into a multisampled band of a larger picture.
    /// </summary>
    public void CopyRowsTo(GL gl, Surface other, int bottom)
    {
        other.Bind(gl);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        var top = Math.Min(bottom + other.Height, Height);
        gl.BlitFramebuffer(0, bottom, Width, top, 0, 0, Width, top - bottom, All, BlitFramebufferFilter.Nearest);
        other.Bind(gl);
    }

    /// <summary>
    /// Empties the stencil of a surface that multisampled pictures are resolved onto, and leaves it bound. The stencil
    /// is not resolved with them: the software driver resolves it through a second texture unit that it then keeps
    /// bound, and with it the whole multisampled source; and the edge smoother marks the window's stencil afresh over
    /// what the kept picture restores there.
    /// </summary>
    public void EmptyStencil(GL gl)
    {
        Bind(gl);
        gl.StencilMask(uint.MaxValue);
        gl.ClearStencil(0);
        gl.Clear(ClearBufferMask.StencilBufferBit);
    }

    /// <summary>
    /// Copies a multisampled picture and its depth, one sample a pixel, over the rows of another surface from a height
    /// up, as many as fit, and leaves that one bound. The stencil is left as it was.
    /// </summary>
    public void ResolveTo(GL gl, Surface other, int bottom = 0)
    {
        other.Bind(gl);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        var rows = Math.Min(Height, other.Height - bottom);
        const ClearBufferMask both = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;
        gl.BlitFramebuffer(0, 0, Width, rows, 0, bottom, Width, bottom + rows, both, BlitFramebufferFilter.Nearest);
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
