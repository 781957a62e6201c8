namespace LifeWeeks.Engine;

/// <summary>
/// A loaded scene: its root objects, its components in the order they joined (which is the wake order),
/// and its waiting routines. Everything dies with the scene. Joining and leaving cost what the tree holds, and a
/// frame visits only the components that have a Start or an Update, so a long list of rows costs nothing idle.
/// </summary>
public sealed class Scene
{
    private readonly List<Component> _components = new();
    private readonly HashSet<Component> _joined = new(ReferenceEqualityComparer.Instance);
    // The joined components whose type has its own Start or Update, in join order.
    private readonly List<Component> _lively = new();
    private int _destroyedSinceCompaction;
    private bool _updating;

    public Scene(string name)
    {
        Name = name;
        Routines = new RoutineRunner();
    }

    public string Name { get; }

    public List<GameObject> Roots { get; } = new();

    public bool IsRunning { get; private set; }

    public bool IsUnloaded { get; private set; }

    internal RoutineRunner Routines { get; }

    public GameObject CreateRoot(string name)
    {
        var root = new GameObject(name);
        AddRoot(root);
        return root;
    }

    public void AddRoot(GameObject root)
    {
        root.Detach();
        Roots.Add(root);
        ChangeTracker.MarkChanged();
        Attach(root);
    }

    /// <summary>Finds an object by its full path from a root ("Canvas/Panel/btnOk").</summary>
    public GameObject? Find(string path)
    {
        var parts = path.Split('/', 2, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0)
            return null;
        foreach (var root in Roots)
            if (root.Name == parts[0])
                return parts.Length == 1 ? root : root.Find(parts[1]);
        return null;
    }

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.Lifecycle.Destroyed && (includeInactive || c.GameObject.ActiveInHierarchy))
                return t;
        return null;
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class =>
        _components.Where(c => !c.Lifecycle.Destroyed && (includeInactive || c.GameObject.ActiveInHierarchy))
            .OfType<T>().ToList();

    /// <summary>Wakes every component in the order it joined; called once the builder has made the scene.</summary>
    internal void Begin()
    {
        IsRunning = true;
        foreach (var component in _components.ToList())
            Apply(component, component.GameObject.ActiveInHierarchy);
    }

    internal void Attach(GameObject obj)
    {
        SetSceneOnTree(obj);
        if (IsRunning)
            RefreshActivation(obj);
    }

    internal void Detach(GameObject obj)
    {
        if (Roots.Remove(obj))
            ChangeTracker.MarkChanged();
    }

    internal void Register(Component component)
    {
        Join(component);
        if (IsRunning)
            Apply(component, component.GameObject.ActiveInHierarchy);
    }

    internal void RefreshActivation(GameObject obj) => RefreshActivation(obj, obj.Parent?.ActiveInHierarchy ?? true);

    // Whether the object is shown is worked out once on the way down, and again only after game code ran.
    private void RefreshActivation(GameObject obj, bool parentActive)
    {
        var active = parentActive && obj.ActiveSelf && !obj.IsDestroyed;
        using (var components = new Snapshot<Component>(obj.Components))
            for (var i = 0; i < components.Count; i++)
                if (Apply(components[i], active))
                    active = obj.ActiveInHierarchy;
        using var children = new Snapshot<GameObject>(obj.Children);
        for (var i = 0; i < children.Count; i++)
            RefreshActivation(children[i], active);
    }

    internal void DestroyTree(GameObject obj)
    {
        using (var children = new Snapshot<GameObject>(obj.Children))
            for (var i = 0; i < children.Count; i++)
                DestroyTree(children[i]);
        using (var components = new Snapshot<Component>(obj.Components))
            for (var i = 0; i < components.Count; i++)
                Kill(components[i]);
        obj.Scene = null;
    }

    internal void RunStarts()
    {
        Compact();
        foreach (var component in _lively.ToList())
        {
            var state = component.Lifecycle;
            if (state.Started || !state.Enabled || state.Destroyed)
                continue;
            state.Started = true;
            Call(component, LifecycleMethod.Start);
        }
    }

    internal void RunUpdates()
    {
        _updating = true;
        foreach (var component in _lively.ToList())
            if (component.Lifecycle is { Started: true, Enabled: true, Destroyed: false })
                Call(component, LifecycleMethod.Update);
        _updating = false;
    }

    internal void Unload()
    {
        IsUnloaded = true;
        foreach (var root in Roots.ToList())
            DestroyTree(root);
        Roots.Clear();
        _components.Clear();
        _joined.Clear();
        _lively.Clear();
        Routines.Clear();
        IsRunning = false;
    }

    public bool IsUpdating => _updating;

    private void SetSceneOnTree(GameObject obj)
    {
        obj.Scene = this;
        foreach (var component in obj.Components)
            Join(component);
        foreach (var child in obj.Children)
            SetSceneOnTree(child);
    }

    private void Join(Component component)
    {
        if (!_joined.Add(component))
            return;
        _components.Add(component);
        if (LifecycleMethods.HasStartOrUpdate(component.GetType()))
            _lively.Add(component);
    }

    // Destroyed components leave the lists in one sweep rather than one search each: destroying a list's rows
    // stays linear in their number.
    private void Compact()
    {
        if (_destroyedSinceCompaction == 0)
            return;
        _components.RemoveAll(c => c.Lifecycle.Destroyed);
        _lively.RemoveAll(c => c.Lifecycle.Destroyed);
        _destroyedSinceCompaction = 0;
    }

    /// <summary>Brings the component's lifecycle in line with its object; true when game code ran.</summary>
    private bool Apply(Component component, bool objectActive)
    {
        var state = component.Lifecycle;
        if (state.Destroyed || !IsRunning)
            return false;
        var ran = false;
        if (objectActive && !state.Awoken)
        {
            state.Awoken = true;
            ran |= Call(component, LifecycleMethod.Awake);
        }
        var shouldBeEnabled = objectActive && component.Enabled && !state.Destroyed;
        if (shouldBeEnabled && !state.Enabled)
        {
            state.Enabled = true;
            ran |= Call(component, LifecycleMethod.OnEnable);
        }
        else if (!shouldBeEnabled && state.Enabled)
        {
            state.Enabled = false;
            ran |= Call(component, LifecycleMethod.OnDisable);
        }
        if (!objectActive)
            Routines.StopAll(component);
        return ran;
    }

    private void Kill(Component component)
    {
        var state = component.Lifecycle;
        if (state.Destroyed)
            return;
        if (state.Enabled)
        {
            state.Enabled = false;
            Call(component, LifecycleMethod.OnDisable);
        }
        if (state.Awoken)
            Call(component, LifecycleMethod.OnDestroy);
        state.Destroyed = true;
        Routines.StopAll(component);
        if (_joined.Remove(component))
            _destroyedSinceCompaction++;
    }

    /// <summary>Calls the method if the component's type has one of its own; true when it did.</summary>
    private static bool Call(Component component, LifecycleMethod method)
    {
        if (!LifecycleMethods.Has(component.GetType(), method))
            return false;
        switch (method)
        {
            case LifecycleMethod.Awake: Guard(component, "Awake", component.Awake); break;
            case LifecycleMethod.OnEnable: Guard(component, "OnEnable", component.OnEnable); break;
            case LifecycleMethod.Start: Guard(component, "Start", component.Start); break;
            case LifecycleMethod.Update: Guard(component, "Update", component.Update); break;
            case LifecycleMethod.OnDisable: Guard(component, "OnDisable", component.OnDisable); break;
            case LifecycleMethod.OnDestroy: Guard(component, "OnDestroy", component.OnDestroy); break;
        }
        return true;
    }

    private static void Guard(Component component, string phase, Action call)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            EngineErrors.Report(e, $"{component.GetType().Name}.{phase} on '{component.GameObject?.Path}'");
        }
    }
}
