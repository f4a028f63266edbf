using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tessaron.Desktop.Hosting;

/// <summary>A native window with an OpenGL 3.3 core context, current on the thread that opened it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    public const int MinimumWidth = 480;
    public const int MinimumHeight = 320;
    private const float UsualRefreshRate = 60;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    private GlWindow(string title, int width, int height, SDL_WindowFlags flags)
    {
        RequestContext();
        window = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
        {
            var reason = SDL_GetError();
            Close();
            throw new StartupException($"OpenGL 3.3 is not available ({reason}).");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>The size of the default framebuffer, which on a dense display is more than the window's size.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Pixels to one unit of the coordinates that mouse events carry.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public bool IsMinimized => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Frames a second of the display that the window is on.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    /// <summary>Opens a resizable window on the user's display.</summary>
    /// <exception cref="StartupException">There is no display, or no OpenGL.</exception>
    public static GlWindow Open(string title, int width, int height)
    {
        NativeHeap.KeepLargeBlocksApart();
        // The program turns signals into a normal quit itself.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        StartVideo();

        // With no display SDL falls back on a driver that shows nothing, which is right only when asked for.
        if (
            SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"
            && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER))
        )
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new StartupException("There is no display to open a window on.");
        }

        var opened = new GlWindow(
            title,
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        SDL_SetWindowMinimumSize(opened.window, MinimumWidth, MinimumHeight);
        SDL_GL_SetSwapInterval(1);
        return opened;
    }

    /// <summary>Opens a window that is never shown, for its context alone. On Linux it needs no display.</summary>
    /// <exception cref="StartupException">There is no OpenGL.</exception>
    public static GlWindow OpenHidden()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        }

        StartVideo();
        return new GlWindow("", MinimumWidth, MinimumHeight, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Sets the icon from RGBA rows, top row first.</summary>
    public void SetIcon(int width, int height, ReadOnlySpan<byte> rgba)
    {
        fixed (byte* pixels = rgba)
        {
            var surface = SDL_CreateSurfaceFrom(
                width,
                height,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)pixels,
                width * 4
            );
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Has frames shown as soon as they are drawn, so that they can be timed.</summary>
    public void StopWaitingForDisplay() => SDL_GL_SetSwapInterval(0);

    /// <summary>Shows what was drawn to the default framebuffer.</summary>
    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        Close();
    }

    private static void StartVideo()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");
        }
    }

    private static void RequestContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        // Depth can be copied between framebuffers only when both have the same format.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }

    private void Close()
    {
        if (window != null)
        {
            SDL_DestroyWindow(window);
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
