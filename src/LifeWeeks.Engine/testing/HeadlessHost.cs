using LifeWeeks.Engine.Render;
using System.Numerics;

namespace LifeWeeks.Engine;

/// <summary>
/// Runs the real frame loop without a window, for tests: load a scene, tap, type, choose, scroll,
/// advance frames or time, and render what is on screen. An exception in game code fails the test.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly List<(Exception Error, string Context)> _errors = new();

    /// <summary>Installs fresh fakes for every service; the clock is the host's own.</summary>
    public HeadlessHost(Action? registerScenes = null)
    {
        SceneManager.Reset();
        Application.Reset();
        Fakes = Platform.UseFakes();
        Platform.Clock = Clock;
        EngineErrors.Raised += OnError;
        Loop = new GameLoop { Draw = _ => { } };
        registerScenes?.Invoke();
    }

    public GameLoop Loop { get; }

    /// <summary>The fake services of this host: script them and look at what the game did with them.</summary>
    public PlatformFakes Fakes { get; }

    public FakeClock Clock { get; } = new();

    /// <summary>Seconds the clock moves on per frame.</summary>
    public double FrameStep { get; set; } = 1.0 / 60;

    /// <summary>Off to let a test look at errors instead of failing on the first.</summary>
    public bool ThrowOnError { get; set; } = true;

    public IReadOnlyList<(Exception Error, string Context)> Errors => _errors;

    public Scene Scene => SceneManager.ActiveScene ?? throw new InvalidOperationException("No scene is loaded.");

    /// <summary>Builds a scene from a builder without registering it by name.</summary>
    public Scene Load(string name, Action<Scene> build)
    {
        SceneManager.Register(name, build);
        return Load(name);
    }

    public Scene Load(string name)
    {
        var scene = SceneManager.LoadSceneNow(name);
        CheckErrors();
        return scene;
    }

    public void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(FrameStep);
            Loop.RunFrame();
            CheckErrors();
        }
    }

    /// <summary>
    /// Runs frames until the condition holds, at most <paramref name="maxFrames"/> of them; returns whether it
    /// held. The condition is checked before each frame, so one that already holds runs none.
    /// </summary>
    public bool RunUntil(Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
                return true;
            Frame();
        }
        return condition();
    }

    /// <summary>Runs frames until the clock has moved on by the given seconds.</summary>
    public void Advance(double seconds)
    {
        var end = Clock.RealtimeSinceStartup + seconds;
        while (Clock.RealtimeSinceStartup + 1e-9 < end)
            Frame();
    }

    public GameObject Find(string path) =>
        Scene.Find(path) ?? throw new InvalidOperationException($"No object at '{path}'.");

    public T Get<T>(string path) where T : class =>
        Find(path).GetComponent<T>() ?? throw new InvalidOperationException($"'{path}' has no {typeof(T).Name}.");

    /// <summary>Taps the centre of the object as a player would; returns the handler that took the tap, if any.</summary>
    public Component? Tap(string path) => Tap(Find(path));

    /// <summary>Taps a part a test holds (a row's or card's button, field or label) at its centre, where it shows.</summary>
    public Component? Tap(Component part) => Tap(part.GameObject);

    private Component? Tap(GameObject target)
    {
        if (!target.ActiveInHierarchy)
            throw new InvalidOperationException($"'{target.Path}' is not shown.");
        return TapAt(target.RectTransform.WorldCenter);
    }

    public Component? TapAt(Vector2 canvasPoint)
    {
        var before = Loop.Events.LastClicked;
        Loop.Enqueue(new InputEvent.PointerDown(canvasPoint));
        Loop.Enqueue(new InputEvent.PointerUp(canvasPoint));
        Frame();
        var after = Loop.Events.LastClicked;
        return ReferenceEquals(after, before) ? null : after;
    }

    /// <summary>
    /// Taps the field to focus it (which selects what it holds), types the text over it, and optionally presses
    /// Enter to end the edit.
    /// </summary>
    public void TypeInto(string path, string text, bool submit = true) => TypeInto(Get<InputField>(path), text, submit);

    /// <summary>The same typing into a field a test holds.</summary>
    public void TypeInto(InputField field, string text, bool submit = true)
    {
        Tap(field);
        Type(text);
        if (submit)
            Press(Key.Enter);
    }

    public void Type(string text)
    {
        Loop.Enqueue(new InputEvent.TextTyped(text));
        Frame();
    }

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Loop.Enqueue(new InputEvent.KeyPress(key, modifiers));
        Frame();
    }

    /// <summary>Presses the key with Control held: A selects all, C copies, X cuts, V pastes.</summary>
    public void PressControl(Key key) => Press(key, KeyModifiers.Control);

    /// <summary>Puts the text on the clipboard and pastes it with Ctrl+V, as a player pastes what they copied elsewhere.</summary>
    public void Paste(string text)
    {
        Platform.Clipboard.SetText(text);
        PressControl(Key.V);
    }

    /// <summary>Opens the dropdown, wheels the list until the option at the index is in view, and taps it.</summary>
    public void ChooseOption(string path, int index)
    {
        var dropdown = Get<Dropdown>(path);
        if (!dropdown.IsExpanded)
            Tap(path);
        var item = $"Dropdown List/List/Content/Item {index}";
        var list = Find("Dropdown List/List").RectTransform;
        for (var turn = 0; turn < 100 && !list.Contains(Find(item).RectTransform.WorldCenter); turn++)
            Wheel("Dropdown List/List", Find(item).RectTransform.WorldCenter.Y > list.WorldCenter.Y ? 1 : -1);
        Tap(item);
    }

    public void Wheel(string path, float notches)
    {
        Loop.Enqueue(new InputEvent.Wheel(Find(path).RectTransform.WorldCenter, notches));
        Frame();
    }

    /// <summary>Presses at the object's centre, moves by the delta in a few steps, releases.</summary>
    public void Drag(string path, Vector2 delta, int steps = 4)
    {
        var start = Find(path).RectTransform.WorldCenter;
        Loop.Enqueue(new InputEvent.PointerDown(start));
        for (var i = 1; i <= steps; i++)
            Loop.Enqueue(new InputEvent.PointerMove(start + delta * i / steps));
        Loop.Enqueue(new InputEvent.PointerUp(start + delta));
        Frame();
    }

    /// <summary>Draws what is on screen now into a PNG file, at the window's first size unless told otherwise.</summary>
    public void RenderPng(string file, int width = 540, int height = 960)
    {
        LayoutSystem.Run(Scene);
        _renderer ??= new SceneRenderer();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        _renderer.RenderToPng(Scene, file, width, height);
    }

    private SceneRenderer? _renderer;

    public void Dispose()
    {
        EngineErrors.Raised -= OnError;
        SceneManager.Reset();
        Platform.UseFakes();
    }

    private void OnError(Exception error, string context) => _errors.Add((error, context));

    private void CheckErrors()
    {
        if (ThrowOnError && _errors.Count > 0)
        {
            var (error, context) = _errors[0];
            _errors.Clear();
            throw new InvalidOperationException($"Game code failed in {context}: {error.Message}", error);
        }
    }
}
