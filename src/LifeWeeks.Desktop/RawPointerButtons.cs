using System.Runtime.InteropServices;

namespace LifeWeeks.Desktop;

/// <summary>
/// Every left-button press and release the X server reports, in order, read from a second connection's raw
/// input events. Raylib keeps only the button's state at each poll, so a press and release that arrive
/// between two polls (a touchpad tap, a remote desktop's click) would otherwise leave no trace.
/// </summary>
public sealed unsafe class RawPointerButtons : IDisposable
{
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;
    private const int LeftButton = 1;
    private const int EventSize = 192;

    // Offsets in Xlib's 64-bit event structures: the generic event cookie and the raw event it points to.
    private const int CookieExtension = 32;
    private const int CookieEventType = 36;
    private const int CookieData = 48;
    private const int RawDetail = 56;

    private readonly nint _display;
    private readonly nint _root;
    private readonly int _opcode;
    private readonly byte[] _event = new byte[EventSize];

    private RawPointerButtons(nint display, nint root, int opcode)
    {
        _display = display;
        _root = root;
        _opcode = opcode;
    }

    /// <summary>Null where there is no X display or it has no raw input events (the caller falls back to polled state).</summary>
    public static RawPointerButtons? Open() => X11.Connect(Listen);

    /// <summary>Adds the presses (true) and releases (false) that arrived since the last call, in order.</summary>
    public void Drain(List<bool> edges)
    {
        fixed (byte* ev = _event)
        {
            while (X11.XPending(_display) > 0)
            {
                X11.XNextEvent(_display, ev);
                if (*(int*)ev != GenericEvent || *(int*)(ev + CookieExtension) != _opcode || XGetEventData(_display, ev) == 0)
                    continue;
                var type = *(int*)(ev + CookieEventType);
                var data = *(byte**)(ev + CookieData);
                if (data != null && *(int*)(data + RawDetail) == LeftButton && type is RawButtonPress or RawButtonRelease)
                    edges.Add(type == RawButtonPress);
                XFreeEventData(_display, ev);
            }
        }
    }

    /// <summary>Where the pointer is now, relative to the screen's top-left corner.</summary>
    public (int X, int Y) PointerOnScreen()
    {
        XQueryPointer(_display, _root, out _, out _, out var x, out var y, out _, out _, out _);
        return (x, y);
    }

    public void Dispose() => X11.XCloseDisplay(_display);

    private static RawPointerButtons? Listen(nint display)
    {
        if (XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) == 0 || !HasRawEventsForAll(display))
            return null;
        var root = X11.XDefaultRootWindow(display);
        var bits = stackalloc byte[4];
        bits[RawButtonPress / 8] |= 1 << (RawButtonPress % 8);
        bits[RawButtonRelease / 8] |= 1 << (RawButtonRelease % 8);
        var mask = new EventMask { DeviceId = AllMasterDevices, Length = 4, Bits = bits };
        XISelectEvents(display, root, &mask, 1);
        X11.XFlush(display);
        return new RawPointerButtons(display, root, opcode);
    }

    // Since version 2.1 raw events reach every client that asks, whoever holds the pointer grab.
    private static bool HasRawEventsForAll(nint display)
    {
        int major = 2, minor = 2;
        return XIQueryVersion(display, &major, &minor) == 0 && (major > 2 || minor >= 1);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int Length;
        public byte* Bits;
    }

    private const string XLib = "libX11.so.6";
    private const string XInput = "libXi.so.6";

    [DllImport(XLib)] private static extern int XGetEventData(nint display, byte* cookie);
    [DllImport(XLib)] private static extern void XFreeEventData(nint display, byte* cookie);
    [DllImport(XLib)] private static extern int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [DllImport(XLib)]
    private static extern int XQueryPointer(nint display, nint window, out nint root, out nint child,
        out int rootX, out int rootY, out int windowX, out int windowY, out uint mask);

    [DllImport(XInput)] private static extern int XIQueryVersion(nint display, int* major, int* minor);
    [DllImport(XInput)] private static extern int XISelectEvents(nint display, nint window, EventMask* masks, int count);
}
