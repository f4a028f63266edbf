using SDL;
using Tessaron.Desktop.Rendering;
using Tessaron.Desktop.Sound;
using Tessaron.Engine;
using static SDL.SDL3;

namespace Tessaron.Desktop.Hosting;

/// <summary>
/// Runs a game in a window until it quits. Without the focus the game stands still and silent, as it would in a phone's
/// background, and is drawn again only when the window needs it.
/// </summary>
public sealed unsafe class GameLoop(Runtime runtime, GlWindow window, FrameRenderer renderer, SoundDevice? sound)
{
    // A signal is no event, so a sleeping loop must look up now and then.
    private const int LongestSleepMilliseconds = 200;

    private readonly InputMapper input = new(runtime.Input);
    private FramePacer pacer = new();
    private bool needsRedraw;

    public void Run(QuitSignals signals)
    {
        while (!runtime.HasQuit && !signals.HasArrived)
        {
            if (runtime.IsInBackground)
            {
                Idle();
                continue;
            }

            var seconds = pacer.WaitForFrame(window.RefreshRate);
            TakeEvents();
            Show(runtime.IsInBackground ? 0 : seconds);
        }
        runtime.Quit();
    }

    private void Idle()
    {
        SDL_WaitEventTimeout(null, LongestSleepMilliseconds);
        TakeEvents();
        if (needsRedraw)
            Show(0);

        // The time away is no frame's.
        if (!runtime.IsInBackground)
            pacer = new FramePacer();
    }

    private void Show(float seconds)
    {
        needsRedraw = false;
        var (width, height) = window.PixelSize;
        if (window.IsMinimized || width <= 0 || height <= 0)
            return;

        runtime.ScreenSize = (width, height);
        runtime.Advance(seconds);
        if (runtime.HasQuit)
            return;
        renderer.Draw(width, height, framebuffer: 0);
        window.Present();
    }

    private void TakeEvents()
    {
        var (width, height) = window.PixelSize;
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            Follow(happening.Type);
            if (!runtime.IsInBackground)
                input.Map(happening, new Vector2(width, height), window.PixelDensity);
        }
    }

    private void Follow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                runtime.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetInBackground(true);
                break;

            // Not every desktop gives the focus to a window that is restored or pressed.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED
            or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
            or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EventType.SDL_EVENT_FINGER_DOWN:
                SetInBackground(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                needsRedraw = true;
                break;
        }
    }

    private void SetInBackground(bool isInBackground)
    {
        runtime.SetInBackground(isInBackground);
        sound?.SetPaused(isInBackground);
    }
}
