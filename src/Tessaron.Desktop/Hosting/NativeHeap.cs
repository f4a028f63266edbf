using System.Runtime.InteropServices;

namespace Tessaron.Desktop.Hosting;

/// <summary>Settles how the C library hands out the memory that the drawing driver and the rasteriser ask for.</summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlock = 128 * 1024;

    /// <summary>
    /// Keeps large blocks apart from the heap, so that their memory goes back the moment they are freed. Left to
    /// itself, the library raises that bar after every large block it frees, and the images and buffers of each level
    /// then leave holes in the heap that are never given back.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MmapThreshold, LargeBlock);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own ways, which are no worse.
        }
    }

    /// <summary>
    /// Gives the system back the free pages between the small blocks in use, which the library otherwise keeps for
    /// good once the blocks around them are taken.
    /// </summary>
    public static void GiveBackFreed()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = Trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
