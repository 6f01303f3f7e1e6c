using System.Runtime.InteropServices;

namespace Tessivan.Desktop;

/// <summary>Gives the system back what the game no longer uses.</summary>
internal static unsafe class ProcessMemory
{
    private const int MapThresholdOption = -3;
    private const int LeastMappedBytes = 128 << 10;

    // Only the GNU C library has these, and left alone it holds on to the pixels of every picture that was freed.
    private static readonly nint TrimHeap = Find("malloc_trim");
    private static readonly nint SetHeapOption = Find("mallopt");

    /// <summary>Has large blocks, which are mostly pixels, go back to the system as soon as they are freed.</summary>
    public static void KeepTight()
    {
        if (SetHeapOption != 0)
        {
            ((delegate* unmanaged<int, int, int>)SetHeapOption)(MapThresholdOption, LeastMappedBytes);
        }
    }

    /// <summary>Takes some tens of milliseconds.</summary>
    public static void Release()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        if (TrimHeap != 0)
        {
            ((delegate* unmanaged<nuint, int>)TrimHeap)(0);
        }
    }

    private static nint Find(string function) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address) ? address : 0;
}
