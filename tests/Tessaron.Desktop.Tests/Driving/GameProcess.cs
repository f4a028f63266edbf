using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tessaron.Desktop.Tests.Driving;

/// <summary>The real program, running with a data folder of its own unless it is given one, and with its sound going to a file.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly ConcurrentQueue<string> output = [];
    private readonly Process process;

    public GameProcess(VirtualDisplay? display, params string[] arguments)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Tessaron.Desktop.dll");
        string[] ownData = arguments.Contains("--data-dir") ? [] : ["--data-dir", DataDirectory];
        var start = Command.Describe(display?.Name, "dotnet", [program, .. ownData, .. arguments]);
        start.Environment["SDL_AUDIO_DRIVER"] = "disk";
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = SoundFile;
        start.Environment["SDL_LOGGING"] = "quiet";
        process = Process.Start(start)!;
        process.OutputDataReceived += Record;
        process.ErrorDataReceived += Record;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string DataDirectory => Path.Combine(folder.Path, "data");

    /// <summary>All that was played so far: 32-bit floats, left and right in turn.</summary>
    public string SoundFile => Path.Combine(folder.Path, "sound.raw");

    /// <summary>The lines printed so far, errors included.</summary>
    public IReadOnlyCollection<string> Output => output;

    /// <summary>Waits for something to come true, and fails if the game ends first or it never does.</summary>
    public void WaitUntil(string what, Func<bool> isSo)
    {
        for (var watch = Stopwatch.StartNew(); !isSo(); Thread.Sleep(50))
            Assert.True(
                !process.HasExited && watch.Elapsed < Command.Patience,
                $"Waited in vain until {what}.\n{string.Join('\n', output)}"
            );
    }

    /// <param name="name">Such as TERM or INT.</param>
    public void Signal(string name) => Command.Signal(process, name);

    public int WaitForExitCode()
    {
        Assert.True(process.WaitForExit(Command.Patience), "The game did not end.");

        // Only the wait with no limit also waits for the last lines of output.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        folder.Dispose();
    }

    private void Record(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is not null)
            output.Enqueue(line.Data);
    }
}
