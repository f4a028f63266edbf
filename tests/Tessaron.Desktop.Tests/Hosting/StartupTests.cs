/*
 * Starts the built game as a process of its own in conditions that it cannot run under, and checks
 * what it prints and its exit code. Start does the work for both tests: it gives the game a fresh
 * data folder, an optional virtual display and one optional environment variable, then waits for
 * it to end.
 */
using System.Diagnostics;
using Tessaron.Desktop.Tests.Driving;

namespace Tessaron.Desktop.Tests.Hosting;

/// <summary>A machine that cannot play, or an argument that makes no sense, is told in one line and a failing exit.</summary>
public sealed class StartupTests
{
    /// <summary>
    /// A null server means no display, while an empty string gives a display with no further
    /// options, so that only the argument can be at fault.
    /// </summary>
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
        var (lines, code) = await Start(display, environment, arguments);

        var line = Assert.Single(lines);
        Assert.StartsWith("Tessaron: ", line);
        Assert.Contains(message, line);
        Assert.True(code != 0, $"With {what} the game ended as if it had been played.");
    }

    [Fact]
    public async Task ABrokenFirstSceneIsNamedWithItsFaultBeforeAnyWindowOpens()
    {
        using var content = new TempFolder();
        content.Write("Scenes/Bootstrap.scene", "Start\n  + NoSuchPart\n");

        // With no display, opening a window would fail with a message of its own, so getting the
        // scene's fault instead shows that the scene is read first.
        var (lines, code) = await Start(null, "", "--resources", content.Path);

        Assert.Equal(
            [
                "Error: Scenes/Bootstrap.scene:2: There is no component \"NoSuchPart\".",
                "Tessaron: The scene \"Bootstrap\" is broken.",
            ],
            lines
        );
        Assert.Equal(1, code);
    }

    /// <summary>Runs the game to its end, and gives the lines that it printed, which must all be errors.</summary>
    private static async Task<(string[] Lines, int Code)> Start(
        VirtualDisplay? display,
        string environment,
        params string[] arguments
    )
    {
        using var data = new TempFolder();
        var program = Path.Combine(AppContext.BaseDirectory, "Tessaron.Desktop.dll");
        var start = Command.Describe(display?.Name, "dotnet", [program, "--data-dir", data.Path, .. arguments]);
        // SDL's dummy audio driver lets the game start on a machine without a sound device.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        // An empty string splits into one part, which does not match, so nothing is set.
        if (environment.Split('=') is [var name, var value])
            start.Environment[name] = value;

        using var game = Process.Start(start)!;
        var cancel = TestContext.Current.CancellationToken;
        // Errors are read while the output is awaited; reading one stream after the other could
        // leave the game stuck on a full pipe.
        var errors = game.StandardError.ReadToEndAsync(cancel);
        var output = await game.StandardOutput.ReadToEndAsync(cancel);
        Assert.True(game.WaitForExit(Command.Patience), "The game did not end.");
        Assert.Equal("", output.Trim());
        return ((await errors).Split('\n', StringSplitOptions.RemoveEmptyEntries), game.ExitCode);
    }
}
