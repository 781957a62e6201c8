using System.Numerics;
using System.Text;
using LifeWeeks.Engine;
using Raylib_cs;

namespace LifeWeeks.Desktop;

/// <summary>The Raylib window: opening and closing it, and turning its mouse and keyboard into engine input.</summary>
public sealed class GameWindow : IDisposable
{
    private static readonly (KeyboardKey Raylib, Key Engine, bool Repeats)[] Keys =
    [
        (KeyboardKey.Enter, Key.Enter, false),
        (KeyboardKey.KpEnter, Key.Enter, false),
        (KeyboardKey.Escape, Key.Escape, false),
        (KeyboardKey.Backspace, Key.Backspace, true),
        (KeyboardKey.Delete, Key.Delete, true),
        (KeyboardKey.Left, Key.Left, true),
        (KeyboardKey.Right, Key.Right, true),
        (KeyboardKey.Home, Key.Home, false),
        (KeyboardKey.End, Key.End, false),
        (KeyboardKey.Tab, Key.Tab, false),
    ];

    // Letters reach the game only with Control held: the editing shortcuts of a text field.
    private static readonly (KeyboardKey Raylib, Key Engine)[] Shortcuts =
    [
        (KeyboardKey.A, Key.A),
        (KeyboardKey.C, Key.C),
        (KeyboardKey.V, Key.V),
        (KeyboardKey.X, Key.X),
    ];

    private readonly PointerButtonEdges _buttons = new();
    private readonly List<bool> _edges = new();
    private RawPointerButtons? _raw;
    private WindowDamage? _damage;
    private Vector2 _position;
    private double _lastPresent;
    private Vector2 _lastMouse = new(float.NaN);
    private bool _cursorInside;
    private (bool Focused, bool Minimized) _state;
    private bool _open;

    private GameWindow()
    {
    }

    /// <summary>Releases of the left button that ended a press over the window (for the run's summary).</summary>
    public long Taps { get; private set; }

    /// <summary>Key presses passed to the game.</summary>
    public long KeyPresses { get; private set; }

    public int Width => Raylib.GetScreenWidth();

    public int Height => Raylib.GetScreenHeight();

    public bool CloseRequested => Raylib.WindowShouldClose();

    public bool Resized => Raylib.IsWindowResized();

    /// <summary>The window is put away: the game counts as paused.</summary>
    public bool IsMinimized => Raylib.IsWindowMinimized();

    /// <summary>
    /// True when the picture on screen may be stale: the window was uncovered, mapped, moved or resized (as the
    /// X server tells), or, where it tells nothing, a quarter of a second has passed since the last present.
    /// </summary>
    public bool Damaged(double now)
    {
        if (_damage != null)
            return _damage.Drain();
        // Asking for the position costs a round trip to the X server, so only where no notices come.
        var position = Raylib.GetWindowPosition();
        var moved = position != _position;
        _position = position;
        return moved || now - _lastPresent >= RepresentInterval;
    }

    /// <summary>Where the X server tells nothing of damage, the cached picture is put back this often.</summary>
    public const double RepresentInterval = 0.25;

    /// <summary>Notes that the picture was just put on screen.</summary>
    public void Presented(double now) => _lastPresent = now;

    /// <summary>True once each time the window gains or loses focus, or is minimised or restored.</summary>
    public bool StateChanged()
    {
        var state = (Raylib.IsWindowFocused(), Raylib.IsWindowMinimized());
        if (state == _state)
            return false;
        _state = state;
        return true;
    }

    /// <summary>Opens a resizable window; null when it could not be opened.</summary>
    public static GameWindow? Open(int width, int height, string title)
    {
        // Raylib's own chatter stays quiet; the host reports failures in its own words.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady())
            return null;
        // Escape belongs to the game (it closes the top panel), not to Raylib's quit shortcut.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(180, 320);
        return new GameWindow { _open = true, _raw = RawPointerButtons.Open(), _damage = WindowDamage.Open() };
    }

    /// <summary>Reads the input Raylib gathered at the last poll and queues it on the loop, in canvas units.</summary>
    public void CollectInput(GameLoop loop)
    {
        var pixel = Raylib.GetMousePosition();
        var position = Canvas.WindowToCanvas(pixel, Width, Height);
        if (pixel != _lastMouse)
        {
            if (!float.IsNaN(_lastMouse.X))
                loop.Enqueue(new InputEvent.PointerMove(position));
            _lastMouse = pixel;
        }
        NoteCursorLeaving(loop);
        CollectButtons(loop, pixel);
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0)
            loop.Enqueue(new InputEvent.Wheel(position, wheel));
        // Raylib does not say in which order keys and characters came within a frame; text first makes
        // "type, then Enter" and "type, then Backspace" land as the player meant.
        if (TypedText() is { Length: > 0 } typed)
            loop.Enqueue(new InputEvent.TextTyped(typed));
        // Presses come from Raylib's queue, which keeps a key tapped and let go between two polls.
        var modifiers = HeldModifiers();
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
            if (KeyOf((KeyboardKey)code, modifiers) is { } key)
                EnqueueKey(loop, key, modifiers);
        foreach (var (raylibKey, key, repeats) in Keys)
            if (repeats && Raylib.IsKeyPressedRepeat(raylibKey))
                EnqueueKey(loop, key, modifiers);
    }

    private static KeyModifiers HeldModifiers() =>
        Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl)
            ? KeyModifiers.Control
            : KeyModifiers.None;

    private void EnqueueKey(GameLoop loop, Key key, KeyModifiers modifiers)
    {
        KeyPresses++;
        loop.Enqueue(new InputEvent.KeyPress(key, modifiers));
    }

    // Outside the window the pointer is over nothing of the game, so no button stays lit.
    private void NoteCursorLeaving(GameLoop loop)
    {
        var inside = Raylib.IsCursorOnScreen();
        if (_cursorInside && !inside)
            loop.Enqueue(new InputEvent.PointerLeft());
        _cursorInside = inside;
    }

    /// <summary>The engine's key for a Raylib key, or null for keys the game does not use with those modifiers.</summary>
    public static Key? KeyOf(KeyboardKey raylibKey, KeyModifiers modifiers = KeyModifiers.None)
    {
        foreach (var (raylib, key, _) in Keys)
            if (raylib == raylibKey)
                return key;
        if (modifiers.HasFlag(KeyModifiers.Control))
            foreach (var (raylib, key) in Shortcuts)
                if (raylib == raylibKey)
                    return key;
        return null;
    }

    /// <summary>
    /// Every press and release of the left button since the last frame: from the X server's raw events where
    /// it has them, else from the state Raylib polled (which misses a tap that fits between two polls).
    /// </summary>
    private void CollectButtons(GameLoop loop, Vector2 pixel)
    {
        _edges.Clear();
        if (_raw != null)
        {
            _raw.Drain(_edges);
            if (_edges.Count > 0)
                pixel = PointerInWindow(_raw);
        }
        else
        {
            if (Raylib.IsMouseButtonPressed(MouseButton.Left))
                _edges.Add(true);
            if (Raylib.IsMouseButtonReleased(MouseButton.Left))
                _edges.Add(false);
        }
        var overWindow = Raylib.IsCursorOnScreen() && pixel.X >= 0 && pixel.Y >= 0 && pixel.X < Width && pixel.Y < Height;
        _buttons.Translate(_edges, Canvas.WindowToCanvas(pixel, Width, Height), overWindow, input =>
        {
            if (input is InputEvent.PointerUp)
                Taps++;
            loop.Enqueue(input);
        });
    }

    // Asked of the server now: the position Raylib holds may predate a move that came just before the tap.
    private static Vector2 PointerInWindow(RawPointerButtons raw)
    {
        var (x, y) = raw.PointerOnScreen();
        var origin = Raylib.GetWindowPosition();
        return new Vector2(x - origin.X, y - origin.Y);
    }

    /// <summary>Waits for nothing: gathers new window events without presenting a frame.</summary>
    public static void Poll() => Raylib.PollInputEvents();

    public void Dispose()
    {
        if (!_open)
            return;
        _open = false;
        _raw?.Dispose();
        _damage?.Dispose();
        Raylib.CloseWindow();
    }

    private static string TypedText()
    {
        var typed = new StringBuilder();
        for (var codePoint = Raylib.GetCharPressed(); codePoint != 0; codePoint = Raylib.GetCharPressed())
            if (codePoint is > 0 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF))
                typed.Append(char.ConvertFromUtf32(codePoint));
        return typed.ToString();
    }
}
