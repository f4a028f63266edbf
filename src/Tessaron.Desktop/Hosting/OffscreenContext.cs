using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tessaron.Desktop.Hosting;

/// <summary>
/// An OpenGL context and a framebuffer with no window, for tools and tests. It belongs to the thread that made it,
/// and a second one waits until the first is disposed.
/// </summary>
public sealed class OffscreenContext : IDisposable
{
    private static readonly SemaphoreSlim Turn = new(1, 1);

    private readonly GlWindow window;
    private readonly uint color;
    private readonly uint depth;

    /// <exception cref="StartupException">There is no OpenGL.</exception>
    public OffscreenContext(int width, int height)
    {
        Turn.Wait();
        try
        {
            window = GlWindow.OpenHidden();
        }
        catch
        {
            Turn.Release();
            throw;
        }

        Framebuffer = Gl.GenFramebuffer();
        color = Gl.GenRenderbuffer();
        depth = Gl.GenRenderbuffer();
        Resize(width, height);
    }

    public GL Gl => window.Gl;

    /// <summary>What to draw to in place of a window's framebuffer 0: RGBA8 with DEPTH24_STENCIL8.</summary>
    public uint Framebuffer { get; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Gives the framebuffer a new size, binds it and sets the viewport to all of it.</summary>
    public void Resize(int width, int height)
    {
        (Width, Height) = (width, height);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        Attach(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(depth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        Gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>The framebuffer's picture, opaque unless <paramref name="keepAlpha"/> (which is premultiplied).</summary>
    public SKBitmap Capture(bool keepAlpha = false)
    {
        var stride = Width * 4;
        var pixels = new byte[stride * Height];
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        for (var alpha = 3; !keepAlpha && alpha < pixels.Length; alpha += 4)
        {
            pixels[alpha] = byte.MaxValue;
        }

        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var rows = bitmap.GetPixelSpan();
        for (var row = 0; row < Height; row++)
        {
            pixels.AsSpan(row * stride, stride).CopyTo(rows[((Height - 1 - row) * stride)..]);
        }

        return bitmap;
    }

    /// <summary>Writes <see cref="Capture"/> to a file, making its folder if need be.</summary>
    public void SavePng(string path, bool keepAlpha = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var bitmap = Capture(keepAlpha);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        window.Dispose();
        Turn.Release();
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        Gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)Width, (uint)Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
