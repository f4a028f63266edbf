/*
 * Checks that ProcessorCores.First keeps the lowest allowed cores of a mask made of 64-bit words.
 */
using Tessaron.Desktop.Hosting;

namespace Tessaron.Desktop.Tests.Hosting;

public sealed class ProcessorCoresTests
{
    /// <summary>
    /// Core 64 is bit 0 of the second word, so the second case crosses words; the last asks for
    /// more cores than are allowed and gets both.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3 }, 2, new[] { 0, 1 })]
    [InlineData(new[] { 1, 3, 64, 65, 130 }, 3, new[] { 1, 3, 64 })]
    [InlineData(new[] { 5, 70 }, 4, new[] { 5, 70 })]
    public void TheFirstCoresSkipThoseTheProcessMayNotUseAcrossEveryWord(int[] allowed, int count, int[] expected)
    {
        var mask = new ulong[4];
        foreach (var core in allowed)
            mask[core / 64] |= 1UL << (core % 64);

        var kept = ProcessorCores.First(mask, count);

        var cores = Enumerable.Range(0, kept.Length * 64).Where(core => (kept[core / 64] & (1UL << (core % 64))) != 0);
        Assert.Equal(expected, cores);
    }
}
