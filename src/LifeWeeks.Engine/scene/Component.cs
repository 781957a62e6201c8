namespace LifeWeeks.Engine;

/// <summary>Behaviour attached to a scene object. Lifecycle methods are called by the scene.</summary>
public abstract class Component
{
    public GameObject GameObject { get; internal set; } = null!;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
}
