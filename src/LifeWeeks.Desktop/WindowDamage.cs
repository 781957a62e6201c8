using System.Runtime.InteropServices;

namespace LifeWeeks.Desktop;

/// <summary>
/// Tells when the window's picture was damaged (uncovered, mapped again, moved or resized), from the X server's
/// own notices on a second connection, so the host puts its cached picture back without drawing anew. Raylib
/// reports none of these.
/// </summary>
public sealed unsafe class WindowDamage : IDisposable
{
    private const long ExposureMask = 1 << 15;
    private const long VisibilityChangeMask = 1 << 16;
    private const long StructureNotifyMask = 1 << 17;
    private const int Expose = 12;
    private const int VisibilityNotify = 15;
    private const int MapNotify = 19;
    private const int ConfigureNotify = 22;
    private const int Cardinal = 6;
    private const int EventSize = 192;
    private const int MaxDepth = 4;

    private readonly nint _display;
    private readonly byte[] _event = new byte[EventSize];

    private WindowDamage(nint display) => _display = display;

    /// <summary>Null where there is no X display or this process's window cannot be found on it.</summary>
    public static WindowDamage? Open() => X11.Connect(Watch);

    /// <summary>True when a notice of damage arrived since the last call.</summary>
    public bool Drain()
    {
        var damaged = false;
        fixed (byte* ev = _event)
        {
            while (X11.XPending(_display) > 0)
            {
                X11.XNextEvent(_display, ev);
                damaged |= *(int*)ev is Expose or VisibilityNotify or MapNotify or ConfigureNotify;
            }
        }
        return damaged;
    }

    public void Dispose() => X11.XCloseDisplay(_display);

    private static WindowDamage? Watch(nint display)
    {
        var pidAtom = XInternAtom(display, "_NET_WM_PID", 1);
        var window = pidAtom == 0 ? 0 : FindOwnWindow(display, X11.XDefaultRootWindow(display), pidAtom, Environment.ProcessId, 0);
        if (window == 0)
            return null;
        XSelectInput(display, window, ExposureMask | VisibilityChangeMask | StructureNotifyMask);
        X11.XFlush(display);
        return new WindowDamage(display);
    }

    // The window manager may wrap the game's window in frames of its own, so the search goes a few levels down.
    private static nint FindOwnWindow(nint display, nint window, nint pidAtom, int pid, int depth)
    {
        if (depth > 0 && PidOf(display, window, pidAtom) == pid)
            return window;
        if (depth >= MaxDepth || XQueryTree(display, window, out _, out _, out var children, out var count) == 0)
            return 0;
        try
        {
            for (var i = 0; i < count; i++)
                if (FindOwnWindow(display, ((nint*)children)[i], pidAtom, pid, depth + 1) is var found and not 0)
                    return found;
            return 0;
        }
        finally
        {
            if (children != 0)
                X11.XFree(children);
        }
    }

    private static long PidOf(nint display, nint window, nint pidAtom)
    {
        if (XGetWindowProperty(display, window, pidAtom, 0, 1, 0, Cardinal, out _, out var format, out var items, out _, out var data) != 0)
            return -1;
        try
        {
            return format == 32 && items == 1 && data != 0 ? *(long*)data : -1;
        }
        finally
        {
            if (data != 0)
                X11.XFree(data);
        }
    }

    private const string XLib = "libX11.so.6";

    [DllImport(XLib)] private static extern int XSelectInput(nint display, nint window, long mask);
    [DllImport(XLib)] private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(XLib)]
    private static extern int XQueryTree(nint display, nint window, out nint root, out nint parent, out nint children, out uint count);

    [DllImport(XLib)]
    private static extern int XGetWindowProperty(nint display, nint window, nint property, long offset, long length, int delete,
        nint type, out nint actualType, out int actualFormat, out ulong items, out ulong bytesAfter, out nint data);
}
