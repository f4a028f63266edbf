using Silk.NET.OpenGL;

namespace Tessaron.Desktop.Rendering.Gpu;

/// <summary>An off-screen surface with colour and depth in the window's own formats, so that both can be copied.</summary>
public sealed class RenderTarget(GL gl) : IDisposable
{
    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint color = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private int samples;

    public Surface Surface { get; private set; }

    /// <summary>Gives the target a size, which loses its picture unless it has that size already.</summary>
    public Surface Resize(int width, int height, int sampleCount = 0)
    {
        if ((Surface.Width, Surface.Height, samples) == (width, height, sampleCount))
            return Surface;

        Surface = new Surface(framebuffer, width, height);
        samples = sampleCount;
        Surface.Bind(gl);
        Attach(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(depth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        return Surface;
    }

    /// <summary>Gives the memory of the picture back, keeping the target for a later <see cref="Resize"/>.</summary>
    public void Release()
    {
        if (Surface.Width == 0)
            return;
        Surface = new Surface(framebuffer, 0, 0);
        samples = 0;
        // Through the call that gives the storage, which the bindings look up on its first use: its first use here
        // came in the middle of a battle, where a lookup is garbage.
        foreach (var buffer in (ReadOnlySpan<uint>)[color, depth])
        {
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, 0, InternalFormat.Rgba8, 0, 0);
        }
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(target, buffer);
        gl.RenderbufferStorageMultisample(target, (uint)samples, format, (uint)Surface.Width, (uint)Surface.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, target, buffer);
    }
}
