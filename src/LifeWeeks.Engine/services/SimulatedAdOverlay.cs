using System.Globalization;
using System.Numerics;

namespace LifeWeeks.Engine;

/// <summary>
/// The simulated network's full-screen ad: a dark layer over the whole game that takes every tap, a card with a
/// "video" screen and a close button. A rewarded one also has a countdown and a moving progress bar, and
/// completes when the countdown runs out. It is a root of its own, above everything the game built.
/// </summary>
internal sealed class SimulatedAdOverlay : Component
{
    public const string RootName = "SimulatedAd";

    private static readonly Color Layer = new(0.02f, 0.03f, 0.06f, 0.9f);
    private static readonly Color CardColor = Color.Hex("#1C1F2B");
    private static readonly Color ScreenColor = Color.Hex("#3B4CC8");
    private static readonly Color TrackColor = Color.Hex("#3A3F52");
    private static readonly Color Running = Color.Hex("#F0A22E");
    private static readonly Color Done = Color.Hex("#23A15D");
    private static readonly Color Ink = Color.Hex("#E8EAF2");

    private const float TrackWidth = 820;

    private RectTransform? _fill;
    private Image? _fillImage;
    private Text? _countdown;
    private Func<bool> _isPaused = () => false;
    private Action? _escape;
    private float _seconds;
    private double _elapsed;
    private bool _completed;
    private bool _closed;

    /// <summary>The rewarded video ran to its end.</summary>
    public event Action? Completed;

    /// <summary>The ad is gone: closed by the player, or with its scene.</summary>
    public event Action? Closed;

    public bool IsCompleted => _completed;

    /// <summary>Puts a new overlay on top of the scene; a rewarded one runs for <paramref name="seconds"/>.</summary>
    public static SimulatedAdOverlay Show(Scene scene, bool rewarded, float seconds, Func<bool> isPaused)
    {
        var root = new GameObject(RootName);
        root.RectTransform.Stretch();
        root.AddComponent<Image>().Color = Layer;
        var card = Place(root, "Card", Vector2.Zero, new Vector2(900, rewarded ? 1100 : 980));
        Box(card, CardColor, 36);
        var caption = Place(card, "Caption", new Vector2(0, rewarded ? 470 : 410), new Vector2(600, 80));
        Label(caption, "Simulated ad", 40, Ink.WithAlpha(0.7f));
        var screen = Place(card, "Screen", new Vector2(0, rewarded ? 60 : 0), new Vector2(TrackWidth, 640));
        Box(screen, ScreenColor, 24);
        Label(Place(screen, "Title", Vector2.Zero, new Vector2(600, 300)), "AD", 220, Ink, bold: true);

        var overlay = root.AddComponent<SimulatedAdOverlay>();
        overlay._isPaused = isPaused;
        overlay._seconds = Math.Max(0.1f, seconds);
        if (rewarded)
            overlay.BuildProgress(card);
        var close = Place(card, "CloseBtn", new Vector2(390, rewarded ? 490 : 430), new Vector2(90, 90));
        var closeButton = close.AddComponent<Button>();
        closeButton.TargetGraphic = Box(close, TrackColor, 45);
        Label(Place(close, "Cross", Vector2.Zero, new Vector2(90, 90)), "\u00D7", 64, Ink);
        closeButton.OnClick.AddListener(overlay.Close);

        // Nothing under the ad may react: a field being typed into stops, and Escape closes the ad alone.
        EventSystem.Current?.Focused?.EndEdit();
        overlay._escape = overlay.Close;
        if (EventSystem.Current is { } events)
            events.EscapeOverride = overlay._escape;
        scene.AddRoot(root);
        overlay.Draw();
        return overlay;
    }

    /// <summary>Takes the ad down. Closing a rewarded video before its end earns nothing.</summary>
    public void Close()
    {
        if (_closed)
            return;
        Finish();
        GameObject.Destroy(GameObject);
    }

    protected internal override void Update()
    {
        if (_fill == null || _completed || _closed || _isPaused())
            return;
        _elapsed += Time.DeltaTime;
        if (_elapsed >= _seconds)
        {
            _elapsed = _seconds;
            _completed = true;
        }
        Draw();
        if (_completed)
            Completed?.Invoke();
    }

    // The scene went away under the ad: it counts as closed.
    protected internal override void OnDestroy() => Finish();

    private void Finish()
    {
        if (_closed)
            return;
        _closed = true;
        if (EventSystem.Current is { } events && events.EscapeOverride == _escape)
            events.EscapeOverride = null;
        Closed?.Invoke();
    }

    private void BuildProgress(GameObject card)
    {
        var track = Place(card, "Track", new Vector2(0, -320), new Vector2(TrackWidth, 28));
        Box(track, TrackColor, 14);
        var fill = track.AddChild("Fill");
        var rect = fill.RectTransform;
        rect.AnchorMin = new Vector2(0, 0);
        rect.AnchorMax = new Vector2(0, 1);
        rect.Pivot = new Vector2(0, 0.5f);
        _fill = rect;
        _fillImage = Box(fill, Running, 14);
        var countdown = Place(card, "Countdown", new Vector2(0, -430), new Vector2(160, 110));
        _countdown = Label(countdown, "", 64, Ink, bold: true);
    }

    private void Draw()
    {
        if (_fill == null || _countdown == null || _fillImage == null)
            return;
        var share = (float)Math.Clamp(_elapsed / _seconds, 0, 1);
        _fill.SizeDelta = new Vector2(TrackWidth * share, 0);
        _fillImage.Color = _completed ? Done : Running;
        var left = (int)Math.Ceiling(_seconds - _elapsed);
        _countdown.Content = left.ToString(CultureInfo.InvariantCulture);
    }

    private static GameObject Place(GameObject parent, string name, Vector2 position, Vector2 size)
    {
        var obj = parent.AddChild(name);
        var rect = obj.RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return obj;
    }

    private static Image Box(GameObject obj, Color color, float radius)
    {
        var image = obj.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        return image;
    }

    private static Text Label(GameObject obj, string content, float size, Color color, bool bold = false)
    {
        var text = obj.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Bold = bold;
        text.RichText = false;
        return text;
    }
}
