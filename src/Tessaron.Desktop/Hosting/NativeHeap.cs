using System.Runtime.InteropServices;

namespace Tessaron.Desktop.Hosting;

/// <summary>Settles how the C library hands out the memory that the drawing driver and the rasteriser ask for.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int LargeBlock = 128 * 1024;

    // The software rasteriser takes the blocks that hold a frame's binned triangles anew in every frame, a few
    // megabytes in a big crowd, and frees them when the frame is drawn. Left at its usual bar, the library gave that
    // top of the heap back at once and every page of it faulted in again the next frame, on the thread that shades
    // the vertices. Freed pages further down still go back at the sweeps.
    private const int KeptTop = 8 * 1024 * 1024;

    /// <summary>
    /// Keeps large blocks apart from the heap, so that their memory goes back the moment they are freed. Left to
    /// itself, the library raises that bar after every large block it frees, and the images and buffers of each level
    /// then leave holes in the heap that are never given back. The top of the heap, which a frame's work frees and
    /// takes again, is kept up to a bar of its own.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MmapThreshold, LargeBlock);
            _ = SetOption(TrimThreshold, KeptTop);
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
