using System.Diagnostics;

namespace Tessaron.Tools.Benchmarks;

/// <summary>Times several pieces of work in turn, so that whatever else the machine does slows them all alike.</summary>
public static class Rounds
{
    /// <summary>The median milliseconds of each. Every turn starts with some untimed runs, which fill the caches.</summary>
    public static double[] Medians(int rounds, int untimed, int timed, params Action[] works)
    {
        var times = Array.ConvertAll(works, _ => new List<double>());
        for (var round = 0; round < rounds; round++)
            foreach (var (index, work) in works.Index())
                for (var run = -untimed; run < timed; run++)
                {
                    var start = Stopwatch.GetTimestamp();
                    work();
                    if (run >= 0)
                        times[index].Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                }
        return Array.ConvertAll(times, Median);
    }

    public static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
