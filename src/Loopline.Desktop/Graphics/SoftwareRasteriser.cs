using System.Runtime.InteropServices;

namespace Loopline.Desktop;

/// <summary>What it takes to run well on Mesa's llvmpipe, which draws on the processor where there is no graphics card.</summary>
internal static partial class SoftwareRasteriser
{
    // The C library's parameter numbers.
    private const int TRIM_THRESHOLD = -1;
    private const int MAP_THRESHOLD = -3;

    public static bool Draws(GL gl) =>
        OperatingSystem.IsLinux() && gl.GetStringS(StringName.Renderer).StartsWith("llvmpipe", StringComparison.Ordinal);

    /// <summary>
    /// It allocates and frees megabytes in every frame. By default the C library hands them back to the kernel each time,
    /// and faulting them in again takes as long as drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        try
        {
            mallopt(TRIM_THRESHOLD, 16 << 20);
            mallopt(MAP_THRESHOLD, 1 << 20);
        }
        catch (EntryPointNotFoundException)
        {
            // Only the GNU C library has the habit, and the setting.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}
