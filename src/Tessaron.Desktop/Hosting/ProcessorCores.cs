using System.Globalization;
using System.Runtime.InteropServices;

namespace Tessaron.Desktop.Hosting;

/// <summary>Which of the machine's cores the process runs on.</summary>
public static partial class ProcessorCores
{
    // The largest set of cores the C library's calls take, in 64-bit words.
    private const int MaskWords = 16;

    /// <summary>
    /// Keeps every thread of the process, and so every thread it starts from now on, to the first so many of the cores
    /// it may run on. The software renderer counts the cores when its first window opens, and starts a thread for
    /// each. Returns how many cores the process runs on and how many it might have run on; where the system cannot
    /// say or cannot keep it, both are the cores that .NET sees.
    /// </summary>
    public static (int Kept, int Allowed) KeepTo(int count)
    {
        var unknown = (Environment.ProcessorCount, Environment.ProcessorCount);
        if (!OperatingSystem.IsLinux())
            return unknown;
        try
        {
            var mask = new ulong[MaskWords];
            if (GetAffinity(0, MaskWords * sizeof(ulong), mask) != 0)
                return unknown;
            var allowed = mask.Sum(word => BitOperations.PopCount(word));
            if (count <= 0 || count >= allowed)
                return (allowed, allowed);

            var kept = new ulong[MaskWords];
            var left = count;
            for (var core = 0; core < MaskWords * 64 && left > 0; core++)
            {
                var (word, bit) = (core / 64, 1UL << (core % 64));
                if ((mask[word] & bit) == 0)
                    continue;
                kept[word] |= bit;
                left--;
            }

            // A call for the process sets its first thread alone; the runtime's own threads are already running.
            foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
            {
                if (int.TryParse(Path.GetFileName(task), NumberStyles.None, CultureInfo.InvariantCulture, out var id))
                    _ = SetAffinity(id, MaskWords * sizeof(ulong), kept);
            }
            return (count, allowed);
        }
        catch (Exception exception)
            when (exception is DllNotFoundException or EntryPointNotFoundException or IOException)
        {
            return unknown;
        }
    }

    [LibraryImport("libc", EntryPoint = "sched_getaffinity")]
    private static partial int GetAffinity(int thread, nuint size, [Out] ulong[] mask);

    [LibraryImport("libc", EntryPoint = "sched_setaffinity")]
    private static partial int SetAffinity(int thread, nuint size, ulong[] mask);
}
