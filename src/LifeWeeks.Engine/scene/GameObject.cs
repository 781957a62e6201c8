/*
 * Keeps the scene tree as two-way links: a child sits in its parent's list and points back through
 * Parent, while a scene root has no Parent and is listed by its Scene. SetParent and Destroy first
 * unlink the object through Detach and then involve the scene, and changes to the tree bump
 * ChangeTracker so the game loop lays out and draws again. Instantiate has CloneMap build a
 * complete copy outside the tree and links it in last.
 */
namespace LifeWeeks.Engine;

/// <summary>A node of the scene tree: a name, an active flag, children, components and a rectangle.</summary>
public sealed class GameObject
{
    // Shared by every object without children until it gets one: most objects of a list row are leaves.
    private static readonly List<GameObject> NoChildren = new();

    /// <summary>
    /// Null until the first child arrives. Code that adds a child must create this list and not add
    /// through Kids, or the child would land in the shared empty list and show up under every leaf.
    /// </summary>
    private List<GameObject>? _children;
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    private string _name;

    public GameObject(string name = "GameObject")
    {
        _name = name;
        RectTransform = new RectTransform(this);
    }

    public string Name
    {
        get => _name;
        set => _name = value ?? "";
    }

    public RectTransform RectTransform { get; }

    public GameObject? Parent { get; private set; }

    public Scene? Scene { get; internal set; }

    public IReadOnlyList<GameObject> Children => Kids;

    public IReadOnlyList<Component> Components => _components;

    public int ChildCount => Kids.Count;

    public bool ActiveSelf => _activeSelf;

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// Walks up the parents on each read, so one inactive or destroyed ancestor switches off the
    /// whole branch; an object without a parent depends on its own flags alone.
    /// </summary>
    public bool ActiveInHierarchy => _activeSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);

    public int SiblingIndex => Parent?.Kids.IndexOf(this) ?? Scene?.Roots.IndexOf(this) ?? 0;

    public GameObject GetChild(int index) => Kids[index];

    private List<GameObject> Kids => _children ?? NoChildren;

    public void SetActive(bool active)
    {
        if (_activeSelf == active)
            return;
        _activeSelf = active;
        ChangeTracker.MarkChanged();
        Scene?.RefreshActivation(this);
    }

    /// <summary>Finds a descendant by a relative path of names ("Panel/List/btnClose"); null when absent.</summary>
    public GameObject? Find(string path)
    {
        var current = this;
        // Empty parts are dropped, so "Panel//List/" finds the same as "Panel/List", and an empty
        // path returns this object.
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            current = current.FindChild(part);
            if (current == null)
                return null;
        }
        return current;
    }

    public GameObject? FindChild(string name)
    {
        foreach (var child in Kids)
            if (child.Name == name)
                return child;
        return null;
    }

    /// <summary>Depth-first search of the whole subtree by name, this object included.</summary>
    public GameObject? FindDeep(string name)
    {
        if (Name == name)
            return this;
        foreach (var child in Kids)
            if (child.FindDeep(name) is { } found)
                return found;
        return null;
    }

    public GameObject AddChild(string name)
    {
        var child = new GameObject(name);
        child.SetParent(this);
        return child;
    }

    public void SetParent(GameObject? parent, int index = -1)
    {
        // A cycle would leave the upward walks in Path, ActiveInHierarchy and IsDescendantOf
        // without an end.
        if (parent == this || (parent != null && parent.IsDescendantOf(this)))
            throw new InvalidOperationException($"'{Name}' cannot become a child of itself.");
        // Detaching comes before the index is used, so the index counts among the remaining
        // siblings: moving A of A, B, C to index 2 of the same parent gives B, C, A. With a null
        // parent the object stays detached and is not made a scene root.
        Detach();
        if (parent == null)
            return;
        var list = parent._children ??= new List<GameObject>();
        list.Insert(index < 0 || index > list.Count ? list.Count : index, this);
        Parent = parent;
        ChangeTracker.MarkChanged();
        if (parent.Scene != null)
            parent.Scene.Attach(this);
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent == null)
            return;
        var list = Parent.Kids;
        list.Remove(this);
        // The count is taken after the removal, so int.MaxValue clamps to the end; A of A, B, C
        // sent to index 1 gives B, A, C.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        ChangeTracker.MarkChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public bool IsDescendantOf(GameObject ancestor)
    {
        for (var p = Parent; p != null; p = p.Parent)
            if (p == ancestor)
                return true;
        return false;
    }

    /// <summary>The names from the scene root down to this object, joined by '/'.</summary>
    public string Path => Parent == null ? Name : Parent.Path + "/" + Name;

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Component component)
    {
        if (component.GameObject != null)
            throw new InvalidOperationException("The component already belongs to an object.");
        component.GameObject = this;
        // Linked and listed before Register, so code run from the registration can already find
        // the component on its object.
        _components.Add(component);
        ChangeTracker.MarkChanged();
        Scene?.Register(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.Lifecycle.Destroyed)
                return t;
        return null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class => _components.OfType<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // Checked again at each level, so an inactive object hides its whole subtree from the
        // search.
        if (!includeInactive && !ActiveInHierarchy)
            return null;
        if (GetComponent<T>() is { } own)
            return own;
        foreach (var child in Kids)
            if (child.GetComponentInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectComponents(found, includeInactive);
        return found;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o != null; o = o.Parent)
            if (o.GetComponent<T>() is { } found)
                return found;
        return null;
    }

    private void CollectComponents<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return;
        found.AddRange(_components.OfType<T>());
        foreach (var child in Kids)
            child.CollectComponents(found, includeInactive);
    }

    /// <summary>Clones the template's subtree with its components under the parent, as the last child.</summary>
    public static GameObject Instantiate(GameObject template, GameObject? parent = null)
    {
        // The tree must stand before components are copied, and both must be done before the clone
        // enters a scene, so its references are already remapped by then. Without a parent the
        // clone becomes a root of the template's scene, even when the template is a child; with no
        // scene either, it is returned unattached.
        var map = new CloneMap();
        var clone = map.CloneTree(template);
        // As in the engines the game was designed for, a clone is told apart from its template by name.
        clone.Name = template.Name + "(Clone)";
        map.CopyComponents();
        if (parent != null)
            clone.SetParent(parent);
        else if (template.Scene != null)
            template.Scene.AddRoot(clone);
        return clone;
    }

    public static T Instantiate<T>(T template, GameObject? parent = null) where T : Component
    {
        var clone = Instantiate(template.GameObject, parent);
        // CloneMap copies components in list order, so the template's index leads to its copy.
        var index = template.GameObject._components.IndexOf(template);
        return (T)clone._components[index];
    }

    /// <summary>Removes the object and its subtree at once; its components get OnDisable and OnDestroy.</summary>
    public static void Destroy(GameObject? target)
    {
        if (target == null || target.IsDestroyed)
            return;
        var scene = target.Scene;
        target.Detach();
        scene?.DestroyTree(target);
        // Comes last, so IsDestroyed still reads false while DestroyTree runs.
        target.MarkDestroyed();
    }

    /// <summary>
    /// Links without Detach, scene attachment or a change count, so it suits only a fresh clone's
    /// nodes, which have no parent or scene yet.
    /// </summary>
    internal void AttachClonedChild(GameObject child)
    {
        (_children ??= new List<GameObject>()).Add(child);
        child.Parent = this;
    }

    internal void AddClonedComponent(Component component)
    {
        component.GameObject = this;
        _components.Add(component);
    }

    internal void Detach()
    {
        if (Parent != null)
        {
            Parent.Kids.Remove(this);
            Parent = null;
            ChangeTracker.MarkChanged();
        }
        Scene?.Detach(this);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        // Descendants stay linked below the destroyed object, so each is flagged for code that
        // still holds a reference to it.
        foreach (var child in Kids)
            child.MarkDestroyed();
    }

    public override string ToString() => Path;
}
