using Silk.NET.OpenGL;

namespace Tessaron.Desktop.Rendering.Gpu;

/// <summary>An RGBA image on the graphics card, sampled smoothly, or a mask of one channel that samples as white.</summary>
public sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL gl;
    private readonly bool isMask;
    private readonly bool mipmaps;
    private uint handle;

    /// <summary>Uploads pixels, the row at v = 0 first; with none, the image is left for <see cref="Write"/>.</summary>
    public GpuTexture(
        GL gl,
        int width,
        int height,
        ReadOnlySpan<byte> pixels,
        bool repeats = false,
        bool mipmaps = false
    )
        : this(gl, width, height, isMask: false, mipmaps)
    {
        Allocate(pixels, repeats);
    }

    private GpuTexture(GL gl, int width, int height, bool isMask, bool mipmaps)
    {
        (this.gl, Width, Height, this.isMask, this.mipmaps) = (gl, width, height, isMask, mipmaps);
        handle = gl.GenTexture();
    }

    /// <summary>
    /// Uploads compressed blocks (see <see cref="BlockCompression"/>), the row at v = 0 first: an image that is only
    /// sampled, smoothly and without smaller copies.
    /// </summary>
    public static GpuTexture Compressed(GL gl, int width, int height, ReadOnlySpan<byte> blocks, bool repeats)
    {
        var texture = new GpuTexture(gl, width, height, isMask: false, mipmaps: false);
        texture.Bind();
        gl.CompressedTexImage2D(
            Target,
            0,
            InternalFormat.CompressedRgbaS3TCDxt5Ext,
            (uint)width,
            (uint)height,
            0,
            blocks
        );
        texture.SetSampling(repeats);
        return texture;
    }

    /// <summary>Whether the driver samples compressed blocks as they stand.</summary>
    public static bool CanCompress(GL gl)
    {
        var count = gl.GetInteger(GetPName.NumExtensions);
        for (var i = 0u; i < count; i++)
        {
            if (gl.GetStringS(StringName.Extensions, i) == "GL_EXT_texture_compression_s3tc")
                return true;
        }
        return false;
    }

    public int Width { get; }
    public int Height { get; private set; }

    /// <summary>Whether the texture is a mask, written one byte a pixel.</summary>
    public bool IsMask => isMask;

    /// <summary>
    /// Makes an empty mask: one byte a pixel, which samples as premultiplied white of that coverage, as an RGBA
    /// image of white shapes would, in a quarter of the room.
    /// </summary>
    public static GpuTexture Mask(GL gl, int width, int height)
    {
        var mask = new GpuTexture(gl, width, height, isMask: true, mipmaps: false);
        mask.Allocate([], repeats: false);
        return mask;
    }

    public void Bind(int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Target, handle);
    }

    /// <summary>Replaces a rectangle of the image, given in the texture's own layout: four bytes a pixel, or one.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        Bind();
        var (layout, _) = Layout;
        if (isMask)
            gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.TexSubImage2D(Target, 0, x, y, (uint)width, (uint)height, layout, PixelType.UnsignedByte, pixels);
        if (isMask)
            gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
    }

    /// <summary>
    /// Makes the image taller, keeping what it holds in its lower rows, so that an image that is filled a row at a
    /// time need only be as big as what it holds. It leaves no framebuffer bound for reading but the one that was.
    /// </summary>
    public void Grow(int height)
    {
        if (height <= Height)
            return;
        var (old, oldHeight) = (handle, Height);
        (handle, Height) = (gl.GenTexture(), height);
        Allocate([], repeats: false);

        var reading = (uint)gl.GetInteger(GetPName.ReadFramebufferBinding);
        var copying = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, copying);
        gl.FramebufferTexture2D(
            FramebufferTarget.ReadFramebuffer,
            FramebufferAttachment.ColorAttachment0,
            Target,
            old,
            0
        );
        gl.CopyTexSubImage2D(Target, 0, 0, 0, 0, 0, (uint)Width, (uint)oldHeight);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, reading);
        gl.DeleteFramebuffer(copying);
        gl.DeleteTexture(old);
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

    private (PixelFormat Layout, InternalFormat Format) Layout =>
        isMask ? (PixelFormat.Red, InternalFormat.R8) : (PixelFormat.Rgba, InternalFormat.Rgba8);

    private void Allocate(ReadOnlySpan<byte> pixels, bool repeats)
    {
        Bind();
        var (layout, format) = Layout;
        fixed (byte* first = pixels)
            gl.TexImage2D(Target, 0, format, (uint)Width, (uint)Height, 0, layout, PixelType.UnsignedByte, first);
        SetSampling(repeats);
        if (isMask)
        {
            ReadOnlySpan<int> white = [(int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red];
            gl.TexParameter(Target, TextureParameterName.TextureSwizzleRgba, white);
        }
        if (mipmaps)
            gl.GenerateMipmap(Target);
    }

    private void SetSampling(bool repeats)
    {
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(
            Target,
            TextureParameterName.TextureMinFilter,
            (int)(mipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear)
        );
    }
}
