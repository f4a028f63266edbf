using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Tessaron.Tools.Ordeals;

/// <summary>
/// Kills a saving game at random moments, over one data folder, and checks that each new launch finds at least what the
/// last finished save held and nothing past what was being saved.
/// </summary>
public sealed class Killing(string dataDirectory, int seed)
{
    // How long after its launch a game is killed, at most, when it has not yet said what it found.
    private const int LaunchMilliseconds = 1500;

    // How long it saves, at most, before it is killed.
    private const int SavingMilliseconds = 300;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Random dice = new(seed);
    private long lastFinished;

    // A save that was cut off may have written some files and not others, and the next game goes on from the furthest.
    private long highestHeld;
    private string previous = "";

    public int Rounds { get; private set; }

    public long Saves => lastFinished;

    public int KilledWhileLaunching { get; private set; }

    /// <summary>How many kills left a file half written.</summary>
    public int KilledWhileWriting { get; private set; }

    public List<string> Faults { get; } = [];

    /// <summary>Plays and kills one game.</summary>
    public void Round()
    {
        Rounds++;
        var whileLaunching = dice.NextDouble() < 0.15;
        var delay = whileLaunching ? dice.Next(LaunchMilliseconds) : dice.Next(SavingMilliseconds);
        var lines = Play(lastFinished == 0, whileLaunching ? null : delay, whileLaunching ? delay : null);
        if (!whileLaunching && !lines.Exists(line => line.StartsWith(Saver.Found, StringComparison.Ordinal)))
            Fault("it did not say what it found", lines);
        else if (lines.Find(line => line.StartsWith("problem", StringComparison.Ordinal)) is { } problem)
            Fault(problem, []);

        foreach (var line in lines)
            Read(line, lines);

        previous = lines.Count > 0 ? string.Join(" | ", lines.TakeLast(3)) : "";

        if (lines.Exists(line => line.StartsWith(Saver.Found, StringComparison.Ordinal)) is false)
            KilledWhileLaunching++;
        if (Directory.GetFiles(dataDirectory, "*.new").Length > 0)
            KilledWhileWriting++;
        foreach (var aside in Directory.GetFiles(dataDirectory, "*.unreadable-*"))
        {
            Fault($"a save could not be read: {Path.GetFileName(aside)}", []);
            File.Delete(aside);
        }
    }

    private void Read(string line, List<string> lines)
    {
        var words = line.Split(' ');
        switch (words[0])
        {
            case Saver.Found:
                var (counter, gems) = (
                    long.Parse(words[1], CultureInfo.InvariantCulture),
                    long.Parse(words[2], CultureInfo.InvariantCulture)
                );
                if (counter < lastFinished || gems < lastFinished)
                    Fault($"the launch found {counter} and {gems} gems after save {lastFinished} had finished", lines);
                if (counter > highestHeld + 1)
                    Fault($"the launch found {counter}, which no save held, after save {highestHeld}", lines);
                lastFinished = Math.Max(lastFinished, Math.Min(counter, gems));
                highestHeld = Math.Max(highestHeld, counter);
                break;
            case Saver.Saved:
                lastFinished = long.Parse(words[1], CultureInfo.InvariantCulture);
                highestHeld = Math.Max(highestHeld, lastFinished);
                break;
        }
    }

    private List<string> Play(bool isFirst, int? afterFound, int? afterStart)
    {
        string[] arguments =
        [
            typeof(Saver).Assembly.Location,
            KillTool.Name,
            KillTool.SaverOption,
            dataDirectory,
            .. isFirst ? new[] { KillTool.FirstOption } : [],
        ];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        using var game = Process.Start(start)!;
        ConcurrentQueue<string> lines = [];
        using var found = new ManualResetEventSlim();
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not { } text)
                return;
            lines.Enqueue(text);
            if (
                text.StartsWith(Saver.Found, StringComparison.Ordinal)
                || text.StartsWith("problem", StringComparison.Ordinal)
            )
                found.Set();
        };
        game.BeginOutputReadLine();

        if (afterStart is { } early)
            game.WaitForExit(early);
        else if (found.Wait(Patience))
            game.WaitForExit(afterFound ?? 0);

        var hadEnded = game.HasExited;
        if (!hadEnded)
            game.Kill();
        game.WaitForExit();
        List<string> all = [.. lines];
        if (hadEnded && !all.Exists(line => line.StartsWith("problem", StringComparison.Ordinal)))
            Fault($"it ended by itself, with code {game.ExitCode}", all);
        return all;
    }

    private void Fault(string what, List<string> lines)
    {
        var last = lines.Count > 0 ? lines[^1] : "";
        Faults.Add($"Round {Rounds}: {what}. {last[..Math.Min(last.Length, 400)]} (before: {previous})".TrimEnd());
    }
}
