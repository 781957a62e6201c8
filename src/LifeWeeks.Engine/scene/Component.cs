using System.Collections;

namespace LifeWeeks.Engine;

/// <summary>Behaviour attached to a scene object. Lifecycle methods are called by the scene.</summary>
public abstract class Component
{
    private bool _enabled = true;

    public GameObject GameObject { get; internal set; } = null!;

    public RectTransform RectTransform => GameObject.RectTransform;

    public Scene? Scene => GameObject?.Scene;

    /// <summary>A disabled component gets no Update; its object's other components run on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            ChangeTracker.MarkChanged();
            Scene?.RefreshActivation(GameObject);
        }
    }

    public bool IsActiveAndEnabled => _enabled && GameObject is { ActiveInHierarchy: true } && Lifecycle.Enabled;

    internal ComponentLifecycle Lifecycle { get; private set; } = new();

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    public T? FindObjectOfType<T>() where T : class => Scene?.FindObjectOfType<T>();

    /// <summary>Runs the routine up to its first wait now; the scene resumes it once per frame after that.</summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        var scene = Scene ?? throw new InvalidOperationException($"'{GameObject.Name}' is not in a scene.");
        if (!GameObject.ActiveInHierarchy)
            throw new InvalidOperationException($"Cannot start a routine on inactive '{GameObject.Name}'.");
        return scene.Routines.Start(this, routine);
    }

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine != null)
            Scene?.Routines.Stop(routine);
    }

    public void StopAllCoroutines() => Scene?.Routines.StopAll(this);

    /// <summary>Sets a field that changes what is drawn or laid out, and counts the change when there is one.</summary>
    protected static void Changed<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        ChangeTracker.MarkChanged();
    }

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>A field-by-field copy for a cloned object, not yet attached and with a fresh lifecycle.</summary>
    internal Component ShallowCopy()
    {
        var copy = (Component)MemberwiseClone();
        copy.GameObject = null!;
        copy.Lifecycle = new ComponentLifecycle();
        return copy;
    }

    /// <summary>
    /// Called on the copy once the whole clone exists. The default points references into the template's
    /// subtree at the matching objects of the clone; widgets override it to drop what must not be copied.
    /// </summary>
    protected internal virtual void OnCloned(CloneMap map) => map.RemapFields(this);
}
