using System.Globalization;
using static SDL.SDL3;

namespace Loopline.Desktop;

/// <summary>
/// Under a window manager that grabs clicks and replays them, SDL's XInput2 path reports an instant click (a touchpad's tap) twice,
/// which would buy two cars. Only a touch screen needs that path.
/// </summary>
internal static class X11Input
{
    private const string DEVICES = "/proc/bus/input/devices";
    private const string PROPERTIES = "B: PROP=";

    /// <summary>The kernel's property of a device that is touched directly.</summary>
    private const int DIRECT = 2;

    public static void PreferPlainEvents()
    {
        if (OperatingSystem.IsLinux() && !HasTouchScreen())
        {
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        }
    }

    private static bool HasTouchScreen()
    {
        try
        {
            return File.Exists(DEVICES) && File.ReadLines(DEVICES).Any(line =>
                line.StartsWith(PROPERTIES, StringComparison.Ordinal)
                && int.TryParse(line.AsSpan(PROPERTIES.Length), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var bits)
                && (bits & DIRECT) != 0);
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
