using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Tessaron.Desktop.Tests.Driving;

/// <summary>An X server of a test's own, with a mouse, a keyboard and a screen to look at. Points count from the top left.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Width = 1600;
    private const int Height = 900;

    private readonly TempFolder folder = new();
    private readonly Process server;

    /// <param name="options">Further options for Xvfb.</param>
    public VirtualDisplay(params string[] options)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window tests need Xvfb.");
        server = Process.Start(
            Command.Describe(
                null,
                "Xvfb",
                [
                    "-displayfd",
                    "1",
                    "-noreset",
                    "-screen",
                    "0",
                    $"{Width}x{Height}x24",
                    "-fbdir",
                    folder.Path,
                    .. options,
                ]
            )
        )!;
        Name =
            ":"
            + (
                server.StandardOutput.ReadLine()
                ?? throw new InvalidOperationException(server.StandardError.ReadToEnd())
            );
    }

    public string Name { get; }

    /// <summary>Runs a line of xdotool commands.</summary>
    public string Do(string commands) => Command.Run(Name, "xdotool", commands);

    /// <summary>What is on the screen now.</summary>
    public SKBitmap Capture()
    {
        // The server keeps its screen in an XWD file: a header, a colour table, then rows of BGRX.
        const int ColorCountOffset = 76;
        const int ColorSize = 12;
        var dump = File.ReadAllBytes(Path.Combine(folder.Path, "Xvfb_screen0")).AsSpan();
        var start =
            BinaryPrimitives.ReadInt32BigEndian(dump)
            + BinaryPrimitives.ReadInt32BigEndian(dump[ColorCountOffset..]) * ColorSize;

        var bitmap = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = bitmap.GetPixelSpan();
        dump.Slice(start, pixels.Length).CopyTo(pixels);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return bitmap;
    }

    public void Dispose()
    {
        // A killed server would leave its socket behind.
        Command.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
