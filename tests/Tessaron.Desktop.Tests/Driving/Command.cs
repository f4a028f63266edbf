using System.Diagnostics;

namespace Tessaron.Desktop.Tests.Driving;

/// <summary>Starts the helper programs of the window tests, with no shell between.</summary>
internal static class Command
{
    /// <summary>Long enough for a loaded build machine; nothing waits this long unless a test is failing.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <param name="display">The X display that it gets, or none at all.</param>
    public static ProcessStartInfo Describe(string? display, string program, params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (
            var variable in new[]
            {
                "DISPLAY",
                "WAYLAND_DISPLAY",
                "XDG_RUNTIME_DIR",
                "SDL_VIDEO_DRIVER",
                "SDL_VIDEODRIVER",
            }
        )
            start.Environment.Remove(variable);
        if (display is not null)
            start.Environment["DISPLAY"] = display;
        return start;
    }

    /// <summary>Runs a program to its end, and gives what it printed.</summary>
    public static string Run(string? display, string program, string arguments)
    {
        using var process = Process.Start(Describe(display, program, arguments.Split(' ')))!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    public static void Signal(Process process, string signal) => Run(null, "kill", $"-{signal} {process.Id}");
}
