using System.Runtime.InteropServices;

namespace Loopline.Desktop;

/// <summary>Tunes the heap of the GNU C library, which the graphics driver and Skia allocate from. Elsewhere it does nothing.</summary>
internal static partial class NativeHeap
{
    // The C library's parameter numbers.
    private const int TRIM_THRESHOLD = -1;
    private const int MAP_THRESHOLD = -3;
    private const int ARENA_MAX = -8;

    private static readonly bool IsGnu = OperatingSystem.IsLinux()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "gnu_get_libc_version", out _);

    /// <summary>By default each thread that loads gets an arena of its own, whose freed memory no other can use.</summary>
    public static void ShareBetweenThreads() => Set(ARENA_MAX, 1);

    /// <summary>
    /// A software rasteriser allocates and frees megabytes in every frame. By default they go back to the kernel each time,
    /// and faulting them in again takes as long as drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        Set(TRIM_THRESHOLD, 16 << 20);
        Set(MAP_THRESHOLD, 1 << 20);
    }

    /// <summary>Hands what is free now back to the kernel.</summary>
    public static void Trim()
    {
        if (IsGnu)
        {
            malloc_trim(0);
        }
    }

    private static void Set(int parameter, int value)
    {
        if (IsGnu)
        {
            mallopt(parameter, value);
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint kept);
}
