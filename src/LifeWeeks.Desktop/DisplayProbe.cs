using System.Runtime.InteropServices;

namespace LifeWeeks.Desktop;

/// <summary>
/// Checks for a reachable X display before Raylib tries one: its window layer is X11 only, and it crashes
/// instead of failing when the display named by DISPLAY cannot be opened.
/// </summary>
public static class DisplayProbe
{
    /// <summary>Null when a window can be opened; otherwise why not, in a few words.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
            return "no display found";
        return CanOpen() ? null : $"the display {display} cannot be reached";
    }

    private static unsafe bool CanOpen()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var library))
            return false;
        try
        {
            if (!NativeLibrary.TryGetExport(library, "XOpenDisplay", out var open)
                || !NativeLibrary.TryGetExport(library, "XCloseDisplay", out var close))
                return false;
            var connection = ((delegate* unmanaged<nint, nint>)open)(0);
            if (connection == 0)
                return false;
            ((delegate* unmanaged<nint, int>)close)(connection);
            return true;
        }
        finally
        {
            NativeLibrary.Free(library);
        }
    }
}
