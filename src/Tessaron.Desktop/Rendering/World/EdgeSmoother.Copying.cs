using Silk.NET.OpenGL;

namespace Tessaron.Desktop.Rendering.World;

/// <summary>
/// How the edge smoother gets the picture that it blurs: read back by the processor, or blitted by the rasteriser.
/// </summary>
internal sealed partial class EdgeSmoother
{
    // The rows read back at a time: enough to make few calls, little enough to keep the buffer small.
    private const int PixelsPerRead = 64 * 1024;

    // The rectangles are read back while they cover less than a quarter of the picture, and blitted beyond that.
    // Reading back costs the main thread some 5 ns a pixel on the software renderer, which alone smooths this way, so
    // that a quarter of the picture costs it about a millisecond; a blit is a drawing pass that the rasteriser's
    // threads share, and costs instead a second wait for them in the frame, before the blur: that renderer has
    // whatever samples a texture wait until every pass that drew to it is done. Both wait first for the models.
    private const int ReadBackShare = 4;

    private readonly uint copyFramebuffer = gl.GenFramebuffer();
    private byte[] rows = new byte[PixelsPerRead * 4];
    private uint copy;
    private (int Width, int Height) copySize;

    /// <summary>Whether the rectangles are small enough together to be read back rather than blitted.</summary>
    private bool ReadsBack(int width, int height)
    {
        var pixels = 0L;
        for (var i = 0; i < covered.Count; i += 4)
        {
            var (left, bottom, right, top) = PixelsAround(covered[i], covered[i + 2], width, height);
            pixels += (long)Math.Max(0, right - left) * Math.Max(0, top - bottom);
        }
        return pixels * ReadBackShare < (long)width * height;
    }

    /// <summary>Reads each rectangle back and writes it to the texture.</summary>
    private void ReadBack(uint world, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, world);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 4);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        for (var i = 0; i < covered.Count; i += 4)
            ReadAround(covered[i], covered[i + 2], width, height);
    }

    /// <summary>
    /// Blits the area round all the rectangles at once: a blit for each rectangle would cost a pass of its own on the
    /// processor.
    /// </summary>
    private void BlitAround(uint world, int width, int height)
    {
        var (min, max) = (covered[0], covered[2]);
        for (var i = 4; i < covered.Count; i += 4)
            (min, max) = (Vector2.Min(min, covered[i]), Vector2.Max(max, covered[i + 2]));
        var (left, bottom, right, top) = PixelsAround(min, max, width, height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, world);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, copyFramebuffer);
        if (right > left && top > bottom)
        {
            var all = ClearBufferMask.ColorBufferBit;
            gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, all, BlitFramebufferFilter.Nearest);
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, world);
    }

    /// <summary>The pixels of a rectangle in clip space and a margin round it, within the picture.</summary>
    private static (int Left, int Bottom, int Right, int Top) PixelsAround(
        Vector2 min,
        Vector2 max,
        int width,
        int height
    ) =>
        (
            Math.Max(PartBoxes.ToPixel(min.X, width) - CopyMargin, 0),
            Math.Max(PartBoxes.ToPixel(min.Y, height) - CopyMargin, 0),
            Math.Min(PartBoxes.ToPixel(max.X, width) + CopyMargin + 1, width),
            Math.Min(PartBoxes.ToPixel(max.Y, height) + CopyMargin + 1, height)
        );

    /// <summary>Binds the texture that the picture is copied to, made anew for a new size.</summary>
    private unsafe void BindCopy(int width, int height)
    {
        const TextureTarget target = TextureTarget.Texture2D;
        if (copy != 0 && copySize == (width, height))
        {
            gl.ActiveTexture(TextureUnit.Texture0);
            gl.BindTexture(target, copy);
            return;
        }

        gl.DeleteTexture(copy);
        (copy, copySize) = (gl.GenTexture(), (width, height));
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(target, copy);

        // Stored in the order in which the window's pixels are read, so that writing them is a plain copy.
        gl.TexImage2D(
            target,
            0,
            InternalFormat.Rgba,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Bgra,
            PixelType.UnsignedByte,
            null
        );
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, copyFramebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, target, copy, 0);
    }

    /// <summary>Copies a rectangle of the picture and a margin round it to the texture, some rows at a time.</summary>
    private void ReadAround(Vector2 min, Vector2 max, int width, int height)
    {
        var (left, bottom, right, top) = PixelsAround(min, max, width, height);
        if (right <= left || top <= bottom)
            return;

        var across = right - left;
        if (rows.Length < across * 4)
            rows = new byte[across * 4];
        var rowsAtOnce = Math.Max(1, PixelsPerRead / across);
        for (var row = bottom; row < top; row += rowsAtOnce)
        {
            var count = Math.Min(rowsAtOnce, top - row);
            var part = rows.AsSpan(0, across * count * 4);
            var (x, y, w, h) = (left, row, (uint)across, (uint)count);
            gl.ReadPixels(x, y, w, h, PixelFormat.Bgra, PixelType.UnsignedByte, part);
            gl.TexSubImage2D(
                TextureTarget.Texture2D,
                0,
                x,
                y,
                w,
                h,
                PixelFormat.Bgra,
                PixelType.UnsignedByte,
                (ReadOnlySpan<byte>)part
            );
        }
    }
}
