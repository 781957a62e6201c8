namespace LifeWeeks.Engine;

/// <summary>Handlers that take the new value of a widget (dropdown index, input text).</summary>
public sealed class ValueEvent<T>
{
    private readonly List<Action<T>> _handlers = new();

    public int Count => _handlers.Count;

    public void AddListener(Action<T> handler) => _handlers.Add(handler);

    public void RemoveListener(Action<T> handler) => _handlers.Remove(handler);

    public void RemoveAllListeners() => _handlers.Clear();

    public void Invoke(T value)
    {
        foreach (var handler in _handlers.ToList())
            handler(value);
    }
}
