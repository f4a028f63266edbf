using System.Globalization;
using System.Runtime.InteropServices;

namespace Tessaron.Desktop.Hosting;

/// <summary>Which of the machine's cores the process runs on.</summary>
public static partial class ProcessorCores
{
    // A set of cores in 64-bit words, as many as the C library's own fixed set holds: 1,024 cores. The system will not
    // read a machine with more into it.
    private const int MaskWords = 16;

    // The thread ended between being listed and being kept.
    private const int NoSuchThread = 3;

    /// <summary>
    /// Keeps every thread of the process, and so every thread and process it starts from now on, to the first so many
    /// of the cores it may run on; with 0, or as many as it may run on or more, it leaves them as they are. The
    /// software renderer counts the cores when its first window opens, and starts a thread for each. Returns how many
    /// cores the process runs on and how many it might have run on, or none when it was to be kept to fewer and the
    /// system cannot do it.
    /// </summary>
    public static (int Kept, int Allowed)? KeepTo(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        var all = (Environment.ProcessorCount, Environment.ProcessorCount);
        if (!OperatingSystem.IsLinux())
            return count == 0 || count >= Environment.ProcessorCount ? all : null;
        try
        {
            var mask = new ulong[MaskWords];
            if (GetAffinity(0, MaskWords * sizeof(ulong), mask) != 0)
                return count == 0 ? all : null;
            var allowed = mask.Sum(word => BitOperations.PopCount(word));
            if (count == 0 || count >= allowed)
                return (allowed, allowed);

            var kept = First(mask, count);
            return KeepThreads(kept) ? (count, allowed) : null;
        }
        catch (Exception exception)
            when (exception is DllNotFoundException or EntryPointNotFoundException or IOException)
        {
            return count == 0 ? all : null;
        }
    }

    /// <summary>The first so many of the cores in a set, lowest first.</summary>
    public static ulong[] First(ulong[] mask, int count)
    {
        var kept = new ulong[mask.Length];
        for (var core = 0; core < mask.Length * 64 && count > 0; core++)
        {
            var (word, bit) = (core / 64, 1UL << (core % 64));
            if ((mask[word] & bit) == 0)
                continue;
            kept[word] |= bit;
            count--;
        }
        return kept;
    }

    // A call for the process sets its first thread alone, and the runtime's own threads are already running. A thread
    // takes its cores from the one that starts it, so one started while the list is read, by a thread not yet kept,
    // would slip through: the list is read again until it shows none that is new.
    private static bool KeepThreads(ulong[] kept)
    {
        HashSet<int> done = [];
        var isNew = true;
        while (isNew)
        {
            isNew = false;
            foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
            {
                var name = Path.GetFileName(task);
                if (!int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var id) || !done.Add(id))
                    continue;
                isNew = true;
                if (
                    SetAffinity(id, MaskWords * sizeof(ulong), kept) != 0
                    && Marshal.GetLastPInvokeError() != NoSuchThread
                )
                    return false;
            }
        }
        return true;
    }

    [LibraryImport("libc", EntryPoint = "sched_getaffinity")]
    private static partial int GetAffinity(int thread, nuint size, [Out] ulong[] mask);

    [LibraryImport("libc", EntryPoint = "sched_setaffinity", SetLastError = true)]
    private static partial int SetAffinity(int thread, nuint size, ulong[] mask);
}
