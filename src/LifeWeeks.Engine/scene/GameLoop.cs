namespace LifeWeeks.Engine;

/// <summary>
/// One frame: input, Start and Update, routines, layout and drawing (only when something changed),
/// end-of-frame routines, then a pending scene load. Hosts own the loop; this class owns the order.
/// </summary>
public sealed class GameLoop
{
    private readonly Queue<InputEvent> _input = new();
    private long _drawnVersion = -1;
    private long _laidOutVersion = -1;
    private Scene? _laidOutScene;
    private double _lastTime;

    public GameLoop()
    {
        EventSystem.Current = Events;
        SceneManager.SceneUnloaded += Events.Reset;
    }

    public EventSystem Events { get; } = new();

    /// <summary>Called with the scene when it needs drawing; the host draws and presents it.</summary>
    public Action<Scene>? Draw { get; set; }

    public long FramesDrawn { get; private set; }

    public void Enqueue(InputEvent input) => _input.Enqueue(input);

    public void RunFrame()
    {
        var now = Platform.Clock.RealtimeSinceStartup;
        Time.FrameCount++;
        Time.DeltaTime = Time.FrameCount == 1 ? 0f : (float)(now - _lastTime);
        Time.Now = now;
        _lastTime = now;

        var scene = SceneManager.ActiveScene;
        if (scene != null)
        {
            Layout(scene);
            while (_input.Count > 0 && scene == SceneManager.ActiveScene)
            {
                var input = _input.Dequeue();
                EngineErrors.Guard($"input {input.GetType().Name}", () => Events.Dispatch(scene, input));
            }
            scene.RunStarts();
            scene.RunUpdates();
            scene.Routines.ResumeFrame(Time.FrameCount, now);
            DrawIfChanged(scene);
            scene.Routines.ResumeEndOfFrame(Time.FrameCount);
        }
        _input.Clear();
        EngineErrors.Guard("scene load", SceneManager.ApplyPendingLoad);
    }

    /// <summary>Forces the next frame to draw (window resized, texture lost).</summary>
    public void Invalidate() => _drawnVersion = -1;

    // Layout reads only what the change tracker counts, so a frame where nothing changed needs none.
    private void Layout(Scene scene)
    {
        if (ChangeTracker.Version == _laidOutVersion && ReferenceEquals(scene, _laidOutScene))
            return;
        EngineErrors.Guard("layout", () => LayoutSystem.Run(scene));
        _laidOutVersion = ChangeTracker.Version;
        _laidOutScene = scene;
    }

    // A picture that fails to draw is logged and not retried until something changes again.
    private void DrawIfChanged(Scene scene)
    {
        Layout(scene);
        var version = ChangeTracker.Version;
        if (version == _drawnVersion || Draw is not { } draw)
            return;
        EngineErrors.Guard("drawing", () => draw(scene));
        FramesDrawn++;
        // Drawing itself must not count as a change.
        _drawnVersion = ChangeTracker.Version;
    }
}
