using static SDL.SDL3;

namespace Tessaron.Desktop.Hosting;

/// <summary>Measures frames, and holds them to the display's rate where presenting does not wait for it.</summary>
public sealed class FramePacer
{
    private const double NanosecondsPerSecond = 1e9;

    // The cap is a touch faster than the display, so that where vertical sync works, it sets the pace alone.
    private const double Slack = 0.99;

    private ulong frameStart = SDL_GetTicksNS();
    private ulong due;

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the last one began.</summary>
    public float WaitForFrame(float refreshRate)
    {
        var now = SDL_GetTicksNS();
        if (now < due)
            SDL_DelayNS(due - now);
        due = Math.Max(due, now) + (ulong)(NanosecondsPerSecond * Slack / refreshRate);

        var previous = frameStart;
        frameStart = SDL_GetTicksNS();
        return (float)((frameStart - previous) / NanosecondsPerSecond);
    }
}
