using System.Runtime.InteropServices;

namespace Tessivan.Desktop;

/// <summary>Gives the system back what the game no longer uses.</summary>
internal static unsafe class ProcessMemory
{
    // Only the GNU C library has this, and it alone holds on to the pixels of every picture that was ever freed.
    private static readonly nint TrimHeap =
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var address) ? address : 0;

    /// <summary>Takes some tens of milliseconds.</summary>
    public static void Release()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (TrimHeap != 0)
        {
            ((delegate* unmanaged<nuint, int>)TrimHeap)(0);
        }
    }
}
