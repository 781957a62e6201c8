namespace LifeWeeks.Engine;

/// <summary>
/// The handlers of a click. Handlers bound by the scene builder are kept apart from handlers bound by code:
/// <see cref="RemoveAllListeners"/> drops only the latter, and a clone keeps only the former.
/// </summary>
public sealed class ClickEvent
{
    private readonly List<Action> _sceneBound = new();
    private readonly List<Action> _codeBound = new();

    public int SceneBoundCount => _sceneBound.Count;

    public int CodeBoundCount => _codeBound.Count;

    /// <summary>Binds a handler as part of the scene's own wiring.</summary>
    public void AddSceneListener(Action handler) => _sceneBound.Add(handler);

    public void AddListener(Action handler) => _codeBound.Add(handler);

    public void RemoveListener(Action handler) => _codeBound.Remove(handler);

    public void RemoveAllListeners() => _codeBound.Clear();

    /// <summary>Scene-bound handlers run first, then code-bound ones, each in the order bound.</summary>
    public void Invoke()
    {
        foreach (var handler in _sceneBound.ToList())
            handler();
        foreach (var handler in _codeBound.ToList())
            handler();
    }

    internal ClickEvent CopySceneBound()
    {
        var copy = new ClickEvent();
        copy._sceneBound.AddRange(_sceneBound);
        return copy;
    }
}
