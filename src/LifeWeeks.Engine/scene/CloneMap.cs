using System.Collections;
using System.Reflection;

namespace LifeWeeks.Engine;

/// <summary>Pairs the objects of a template with their clones so copied references point into the clone.</summary>
public sealed class CloneMap
{
    private readonly Dictionary<GameObject, GameObject> _objects = new();
    private readonly Dictionary<Component, Component> _components = new();
    private readonly List<(GameObject Source, GameObject Clone)> _order = new();

    internal GameObject CloneTree(GameObject source)
    {
        var clone = new GameObject(source.Name);
        clone.RectTransform.CopyFrom(source.RectTransform);
        if (!source.ActiveSelf)
            clone.SetActive(false);
        _objects[source] = clone;
        _order.Add((source, clone));
        foreach (var child in source.Children)
            clone.AttachClonedChild(CloneTree(child));
        return clone;
    }

    /// <summary>Copies every component first, then lets each copy fix its references against the finished map.</summary>
    internal void CopyComponents()
    {
        var copies = new List<Component>();
        foreach (var (source, clone) in _order)
            foreach (var component in source.Components)
            {
                var copy = component.ShallowCopy();
                _components[component] = copy;
                clone.AddClonedComponent(copy);
                copies.Add(copy);
            }
        foreach (var copy in copies)
            copy.OnCloned(this);
    }

    public GameObject Map(GameObject source) => _objects.TryGetValue(source, out var clone) ? clone : source;

    public T Map<T>(T source) where T : Component =>
        _components.TryGetValue(source, out var clone) ? (T)clone : source;

    /// <summary>Points every reference field of the copy that leads into the template at the clone's object.</summary>
    public void RemapFields(object copy)
    {
        for (var type = copy.GetType(); type != null && type != typeof(Component) && type != typeof(object); type = type.BaseType)
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var value = field.GetValue(copy);
                var mapped = MapValue(value);
                if (!ReferenceEquals(mapped, value))
                    field.SetValue(copy, mapped);
            }
    }

    private object? MapValue(object? value) => value switch
    {
        GameObject o => Map(o),
        Component c => _components.TryGetValue(c, out var clone) ? clone : c,
        RectTransform r => Map(r.GameObject).RectTransform,
        IList list when value.GetType().IsGenericType => CopyList(list),
        _ => value,
    };

    // Lists are copied so a clone never shares a list with its template.
    private IList CopyList(IList list)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (var item in list)
            copy.Add(MapValue(item));
        return copy;
    }
}
