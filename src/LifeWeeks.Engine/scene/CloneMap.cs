using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace LifeWeeks.Engine;

/// <summary>Pairs the objects of a template with their clones so copied references point into the clone.</summary>
public sealed class CloneMap
{
    // Per component type, the fields that can lead into a tree; a value type or a string never does.
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ReferenceFields = new();

    private readonly Dictionary<GameObject, GameObject> _objects;
    private readonly Dictionary<Component, Component> _components;
    private readonly List<(GameObject Source, GameObject Clone)> _order;

    public CloneMap()
        : this(0, 0)
    {
    }

    // Sized for the template up front, so cloning many rows makes no growing garbage.
    private CloneMap(int objects, int components)
    {
        _objects = new Dictionary<GameObject, GameObject>(objects, ReferenceEqualityComparer.Instance);
        _components = new Dictionary<Component, Component>(components, ReferenceEqualityComparer.Instance);
        _order = new List<(GameObject, GameObject)>(objects);
    }

    internal static CloneMap For(GameObject template)
    {
        var (objects, components) = Count(template);
        return new CloneMap(objects, components);
    }

    private static (int Objects, int Components) Count(GameObject obj)
    {
        var (objects, components) = (1, obj.Components.Count);
        foreach (var child in obj.Children)
        {
            var (o, c) = Count(child);
            objects += o;
            components += c;
        }
        return (objects, components);
    }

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
        foreach (var (source, clone) in _order)
            foreach (var component in source.Components)
            {
                var copy = component.ShallowCopy();
                _components[component] = copy;
                clone.AddClonedComponent(copy);
            }
        foreach (var (_, clone) in _order)
            foreach (var copy in clone.Components)
                copy.OnCloned(this);
    }

    public GameObject Map(GameObject source) => _objects.TryGetValue(source, out var clone) ? clone : source;

    public T Map<T>(T source) where T : Component =>
        _components.TryGetValue(source, out var clone) ? (T)clone : source;

    /// <summary>Points every reference field of the copy that leads into the template at the clone's object.</summary>
    public void RemapFields(object copy)
    {
        foreach (var field in ReferenceFields.GetOrAdd(copy.GetType(), FieldsToRemap))
        {
            var value = field.GetValue(copy);
            var mapped = MapValue(value);
            if (!ReferenceEquals(mapped, value))
                field.SetValue(copy, mapped);
        }
    }

    private static FieldInfo[] FieldsToRemap(Type component)
    {
        var fields = new List<FieldInfo>();
        for (var type = component; type != null && type != typeof(Component) && type != typeof(object); type = type.BaseType)
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!field.FieldType.IsValueType && field.FieldType != typeof(string))
                    fields.Add(field);
        return fields.ToArray();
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
