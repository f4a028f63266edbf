using Silk.NET.OpenGL;

namespace Tessaron.Desktop.Rendering.Land;

/// <summary>
/// What the liquid's vertices gave each pixel of the screen, and the liquid's depth there, kept while the camera
/// rests: the liquid's own shape does not change, only its flow.
/// </summary>
internal sealed unsafe class KeptLiquid(GL gl) : IDisposable
{
    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint[] textures = [gl.GenTexture(), gl.GenTexture(), gl.GenTexture(), gl.GenTexture()];
    private (int Width, int Height) size;

    /// <summary>Binds the picture to draw the liquid on, empty, with a size to match the screen's.</summary>
    public void Begin(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (size != (width, height))
        {
            size = (width, height);
            Allocate(
                0,
                InternalFormat.Rgba16f,
                PixelFormat.Rgba,
                PixelType.HalfFloat,
                FramebufferAttachment.ColorAttachment0
            );
            Allocate(
                1,
                InternalFormat.Rgba8,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                FramebufferAttachment.ColorAttachment1
            );
            Allocate(
                2,
                InternalFormat.Rgba16f,
                PixelFormat.Rgba,
                PixelType.HalfFloat,
                FramebufferAttachment.ColorAttachment2
            );
            Allocate(
                3,
                InternalFormat.DepthComponent24,
                PixelFormat.DepthComponent,
                PixelType.UnsignedInt,
                FramebufferAttachment.DepthAttachment
            );
            ReadOnlySpan<GLEnum> outputs = [GLEnum.ColorAttachment0, GLEnum.ColorAttachment1, GLEnum.ColorAttachment2];
            gl.DrawBuffers(outputs);
        }
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.DepthMask(true);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Binds the kept states, lights, mists and depths to the texture units from the given one on.</summary>
    public void Bind(int firstUnit)
    {
        for (var i = 0; i < textures.Length; i++)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + firstUnit + i);
            gl.BindTexture(TextureTarget.Texture2D, textures[i]);
        }
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTextures(textures);
    }

    private void Allocate(
        int index,
        InternalFormat format,
        PixelFormat layout,
        PixelType type,
        FramebufferAttachment attachment
    )
    {
        const TextureTarget target = TextureTarget.Texture2D;
        gl.BindTexture(target, textures[index]);
        gl.TexImage2D(target, 0, format, (uint)size.Width, (uint)size.Height, 0, layout, type, null);
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, target, textures[index], 0);
    }
}
