using System.Diagnostics;
using Tessaron.Engine.Assets;
using Tessaron.Game;
using Tessaron.Tools.Playing;

namespace Tessaron.Tools.Ordeals;

/// <summary>
/// Feeds damaged copies of every outside input to the game, in turn, and finds any that crashes it, hangs it or makes its
/// memory run away. The game logs what it refuses; that is its answer, not a fault.
/// </summary>
public sealed class Mutations(int seed)
{
    // Far more than any sound input takes, and far less than a runaway takes.
    private const long MostBytesForOne = 256L << 20;
    private const long MostGrowth = 64L << 20;
    private static readonly TimeSpan LongestForOne = TimeSpan.FromSeconds(10);

    private readonly Dictionary<string, (int Tried, int Accepted)> counts = [];
    private readonly Mutator mutator = new(seed);
    private volatile string current = "";
    private long started;

    public List<string> Faults { get; } = [];

    /// <summary>
    /// Whether the memory that the whole process holds is watched too, which only a process that does nothing else can
    /// tell about these inputs.
    /// </summary>
    public bool WatchesProcess { get; init; }

    /// <summary>The name of the one input to damage, or null for all of them in turn.</summary>
    public string? Only { get; init; }

    /// <summary>By input, how many damaged copies were tried and how many of them the game accepted.</summary>
    public IReadOnlyDictionary<string, (int Tried, int Accepted)> Counts => counts;

    /// <summary>Runs so many mutations, in a launch of their own, and stops at the first hang.</summary>
    /// <param name="report">Called every so often with how many are done.</param>
    public void Run(int count, Action<int>? report = null)
    {
        var worker = new Thread(() => Work(count, report), 64 << 20) { IsBackground = true };
        worker.Start();
        while (!worker.Join(500))
        {
            var start = Interlocked.Read(ref started);
            if (start != 0 && Stopwatch.GetElapsedTime(start) > LongestForOne)
            {
                lock (Faults)
                    Faults.Add($"{current} has taken more than {LongestForOne.TotalSeconds} s.");
                return;
            }
        }
    }

    private void Work(int count, Action<int>? report)
    {
        var options = TessaronGame.Options();
        var overlay = new MemorySource().Add("Build/settings.xml", Specimens.BuildSettings);
        using var game = new HeadlessGame(options with { Content = [overlay, .. options.Content] }).Expect("");
        game.ChecksLabels = false;
        var specimens = Specimens.All(options.Content);
        if (Only is not null)
            specimens.RemoveAll(specimen => specimen.Name != Only);
        long baseline = 0;
        foreach (var specimen in specimens)
        {
            if (!specimen.TakeIn(specimen.Original))
                Faults.Add($"The sound {specimen.Name} is refused.");
        }

        for (var i = 0; i < count; i++)
        {
            var specimen = specimens[i % specimens.Count];
            var bytes = mutator.Mutate(specimen.Original);
            current = $"Mutation {i} of {specimen.Name} ({bytes.Length} bytes)";
            var before = GC.GetAllocatedBytesForCurrentThread();
            Interlocked.Exchange(ref started, Stopwatch.GetTimestamp());
            var accepted = false;
            try
            {
                accepted = specimen.TakeIn(bytes);
            }
            catch (Exception exception)
            {
                lock (Faults)
                    Faults.Add($"{current}: {exception.GetType().Name}: {exception.Message} {FirstFrame(exception)}");
            }

            Interlocked.Exchange(ref started, 0);
            if (GC.GetAllocatedBytesForCurrentThread() - before > MostBytesForOne)
            {
                lock (Faults)
                    Faults.Add($"{current} took {(GC.GetAllocatedBytesForCurrentThread() - before) >> 20} MiB.");
            }

            // The run keeps every message of the log, and damaged inputs make many; a frame settles what was destroyed.
            game.Messages.Clear();
            game.Frames();
            var (tried, taken) = counts.GetValueOrDefault(specimen.Name);
            counts[specimen.Name] = (tried + 1, taken + (accepted ? 1 : 0));
            if (i == specimens.Count * 10)
                baseline = GC.GetTotalMemory(forceFullCollection: true);
            if ((i + 1) % 1000 == 0)
                report?.Invoke(i + 1);
        }

        var growth = GC.GetTotalMemory(forceFullCollection: true) - baseline;
        if (WatchesProcess && baseline > 0 && growth > MostGrowth)
            lock (Faults)
                Faults.Add($"The memory grew by {growth >> 20} MiB over {count} mutations.");
    }

    private static string FirstFrame(Exception exception) =>
        exception.StackTrace?.Split('\n', StringSplitOptions.TrimEntries).FirstOrDefault() ?? "";
}
