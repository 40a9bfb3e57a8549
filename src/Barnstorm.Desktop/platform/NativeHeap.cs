using System.Runtime.InteropServices;

namespace Barnstorm.Desktop;

/// <summary>The C heap that the graphics driver and the runtime share.</summary>
internal static partial class NativeHeap
{
    /// <summary>Less than this kept spare by the collector is not worth a full collection.</summary>
    private const long RoomySpareBytes = 32 << 20;

    private static bool cannotTrim = !OperatingSystem.IsLinux();

    /// <summary>
    /// After a burst of work that left much garbage, such as painting pictures, gives back what the collector and the
    /// C heap keep spare. A full collection is made only when the collector keeps much more than the heap holds.
    /// </summary>
    public static void GiveBackSpare()
    {
        var heap = GC.GetGCMemoryInfo();
        if (heap.TotalCommittedBytes - (heap.HeapSizeBytes - heap.FragmentedBytes) > RoomySpareBytes)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        Trim();
    }

    /// <summary>
    /// Gives the system back the free memory at the ends and in the middle of every thread's heap, where the C library
    /// would keep it for later. Where the library cannot, it does nothing.
    /// </summary>
    public static void Trim()
    {
        if (cannotTrim)
            return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            cannotTrim = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keep);
}
