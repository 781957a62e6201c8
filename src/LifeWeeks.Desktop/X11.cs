using System.Runtime.InteropServices;

namespace LifeWeeks.Desktop;

/// <summary>
/// The few Xlib calls the host's own X connections share, and opening one: where there is no X display or
/// no Xlib, the caller gets null and falls back on what Raylib tells.
/// </summary>
internal static unsafe class X11
{
    private const string Library = "libX11.so.6";

    /// <summary>Opens a connection and lets <paramref name="make"/> set it up; closes it again when that gives null.</summary>
    public static T? Connect<T>(Func<nint, T?> make) where T : class
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            var display = XOpenDisplay(0);
            if (display == 0)
                return null;
            var made = make(display);
            if (made == null)
                XCloseDisplay(display);
            return made;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [DllImport(Library)] public static extern nint XOpenDisplay(nint name);
    [DllImport(Library)] public static extern int XCloseDisplay(nint display);
    [DllImport(Library)] public static extern nint XDefaultRootWindow(nint display);
    [DllImport(Library)] public static extern int XFlush(nint display);
    [DllImport(Library)] public static extern int XPending(nint display);
    [DllImport(Library)] public static extern int XNextEvent(nint display, byte* ev);
    [DllImport(Library)] public static extern int XFree(nint data);
}
