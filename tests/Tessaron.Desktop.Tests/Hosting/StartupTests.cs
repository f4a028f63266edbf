using System.Diagnostics;
using Tessaron.Desktop.Tests.Driving;

namespace Tessaron.Desktop.Tests.Hosting;

/// <summary>A machine that cannot play, or an argument that makes no sense, is told in one line and a failing exit.</summary>
public sealed class StartupTests
{
    [Theory]
    [InlineData("no display", null, "", "There is no display")]
    [InlineData("an unknown video driver", null, "SDL_VIDEO_DRIVER=nonsense", "There is no display")]
    [InlineData("a display without OpenGL", "-extension GLX", "", "OpenGL 3.3 is not available")]
    [InlineData("a wrong size", "", "", "'foo' is not a size", "--size", "foo")]
    [InlineData("an unknown argument", "", "", "Unrecognized", "--speed", "9")]
    [InlineData("a folder for a file", "", "", "is a folder, not a file", "--build-settings", "/")]
    public async Task WhatStopsTheGameIsOneClearLine(
        string what,
        string? server,
        string environment,
        string message,
        params string[] arguments
    )
    {
        // The options of the X server; none for no display at all.
        using var display = server is null
            ? null
            : new VirtualDisplay(server.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        using var data = new TempFolder();
        var program = Path.Combine(AppContext.BaseDirectory, "Tessaron.Desktop.dll");
        var start = Command.Describe(display?.Name, "dotnet", [program, "--data-dir", data.Path, .. arguments]);
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (environment.Split('=') is [var name, var value])
            start.Environment[name] = value;

        using var game = Process.Start(start)!;
        var cancel = TestContext.Current.CancellationToken;
        var errors = game.StandardError.ReadToEndAsync(cancel);
        var output = await game.StandardOutput.ReadToEndAsync(cancel);
        Assert.True(game.WaitForExit(Command.Patience), $"With {what} the game did not end.");

        var line = Assert.Single((await errors).Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("Tessaron: ", line);
        Assert.Contains(message, line);
        Assert.Equal("", output.Trim());
        Assert.NotEqual(0, game.ExitCode);
    }
}
