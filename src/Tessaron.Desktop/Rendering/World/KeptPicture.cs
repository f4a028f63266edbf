using Silk.NET.OpenGL;
using Tessaron.Desktop.Rendering.Gpu;

namespace Tessaron.Desktop.Rendering.World;

/// <summary>A picture whose colour and depth are textures, so that a later frame can draw it again from a new view.</summary>
internal sealed unsafe class KeptPicture(GL gl) : IDisposable
{
    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint color = gl.GenTexture();
    private readonly uint depth = gl.GenTexture();

    public Surface Surface { get; private set; }

    /// <summary>Gives the picture a size, which loses it unless it has that size already.</summary>
    public Surface Resize(int width, int height)
    {
        if ((Surface.Width, Surface.Height) == (width, height))
            return Surface;

        Surface = new Surface(framebuffer, width, height);
        Allocate(color, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte, GLEnum.Linear);
        Allocate(
            depth,
            InternalFormat.Depth24Stencil8,
            PixelFormat.DepthStencil,
            PixelType.UnsignedInt248,
            GLEnum.Nearest
        );
        Surface.Bind(gl);
        const FramebufferTarget target = FramebufferTarget.Framebuffer;
        gl.FramebufferTexture2D(target, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, color, 0);
        gl.FramebufferTexture2D(
            target,
            FramebufferAttachment.DepthStencilAttachment,
            TextureTarget.Texture2D,
            depth,
            0
        );
        return Surface;
    }

    /// <summary>Binds the colour to the first texture unit and the depth to the second.</summary>
    public void Bind()
    {
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, depth);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, color);
    }

    /// <summary>Reads the depth, 0 to 1, of the pixels of some whole rows, the lowest first.</summary>
    public void ReadDepthRows(int first, int count, Span<float> depths)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 4);
        var (width, height) = ((uint)Surface.Width, (uint)count);
        gl.ReadPixels(0, first, width, height, PixelFormat.DepthComponent, PixelType.Float, depths);
    }

    /// <summary>Copies the middle of the picture, pixel for pixel, over another surface, and leaves that one bound.</summary>
    public void CopyMiddleTo(Surface other)
    {
        var (left, bottom) = ((Surface.Width - other.Width) / 2, (Surface.Height - other.Height) / 2);
        other.Bind(gl);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            left,
            bottom,
            left + other.Width,
            bottom + other.Height,
            0,
            0,
            other.Width,
            other.Height,
            Surface.All,
            BlitFramebufferFilter.Nearest
        );
        other.Bind(gl);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(color);
        gl.DeleteTexture(depth);
    }

    private void Allocate(uint texture, InternalFormat format, PixelFormat layout, PixelType type, GLEnum filter)
    {
        const TextureTarget target = TextureTarget.Texture2D;
        gl.BindTexture(target, texture);
        var (width, height) = ((uint)Surface.Width, (uint)Surface.Height);
        gl.TexImage2D(target, 0, format, width, height, 0, layout, type, null);
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)filter);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }
}
