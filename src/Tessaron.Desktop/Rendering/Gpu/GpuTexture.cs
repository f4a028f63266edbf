using Silk.NET.OpenGL;

namespace Tessaron.Desktop.Rendering.Gpu;

/// <summary>An RGBA image on the graphics card, sampled smoothly.</summary>
public sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL gl;
    private readonly uint handle;

    /// <summary>Uploads pixels, the row at v = 0 first; with none, the image is left for <see cref="Write"/>.</summary>
    public GpuTexture(
        GL gl,
        int width,
        int height,
        ReadOnlySpan<byte> pixels,
        bool repeats = false,
        bool mipmaps = false
    )
    {
        (this.gl, Width, Height) = (gl, width, height);
        handle = gl.GenTexture();
        Bind();
        fixed (byte* first = pixels)
            gl.TexImage2D(
                Target,
                0,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                first
            );

        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(
            Target,
            TextureParameterName.TextureMinFilter,
            (int)(mipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear)
        );
        if (mipmaps)
            gl.GenerateMipmap(Target);
    }

    public int Width { get; }
    public int Height { get; }

    public void Bind(int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Target, handle);
    }

    /// <summary>Replaces a rectangle of the image.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        Bind();
        gl.TexSubImage2D(Target, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    /// <summary>Makes the image the colour of the framebuffer that is bound, so that blits can fill it.</summary>
    public void AttachAsColor() =>
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            Target,
            handle,
            0
        );

    public void Dispose() => gl.DeleteTexture(handle);
}
