using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace LifeWeeks.Engine;

/// <summary>
/// Pairs the objects of a template with their clones so copied references point into the clone. The clone is
/// the template's tree again, child for child, so an object is found in it by the same path of child indices:
/// cloning a list's rows keeps no tables.
/// </summary>
public sealed class CloneMap
{
    // Per component type, the fields that can lead into a tree; a value type or a string never does.
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ReferenceFields = new();

    private GameObject? _template;
    private GameObject? _clone;

    internal GameObject CloneTree(GameObject template)
    {
        _template = template;
        _clone = CopyTree(template);
        return _clone;
    }

    /// <summary>Copies every component first, then lets each copy fix its references against the finished clone.</summary>
    internal void CopyComponents()
    {
        if (_template == null || _clone == null)
            return;
        CopyComponents(_template, _clone);
        RemapTree(_clone);
    }

    public GameObject Map(GameObject source) => CloneOf(source) ?? source;

    public T Map<T>(T source) where T : Component
    {
        if (source.GameObject is not { } owner || CloneOf(owner) is not { } clone)
            return source;
        var index = IndexOf(owner.Components, source);
        return index >= 0 && index < clone.Components.Count ? (T)clone.Components[index] : source;
    }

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

    private static GameObject CopyTree(GameObject source)
    {
        var clone = new GameObject(source.Name);
        clone.RectTransform.CopyFrom(source.RectTransform);
        if (!source.ActiveSelf)
            clone.SetActive(false);
        foreach (var child in source.Children)
            clone.AttachClonedChild(CopyTree(child));
        return clone;
    }

    private static void CopyComponents(GameObject source, GameObject clone)
    {
        foreach (var component in source.Components)
            clone.AddClonedComponent(component.ShallowCopy());
        for (var i = 0; i < source.ChildCount; i++)
            CopyComponents(source.GetChild(i), clone.GetChild(i));
    }

    private void RemapTree(GameObject clone)
    {
        foreach (var copy in clone.Components)
            copy.OnCloned(this);
        foreach (var child in clone.Children)
            RemapTree(child);
    }

    /// <summary>The clone of an object of the template's tree; null for an object outside it.</summary>
    private GameObject? CloneOf(GameObject source)
    {
        if (ReferenceEquals(source, _template))
            return _clone;
        if (source.Parent is not { } parent || CloneOf(parent) is not { } parentClone)
            return null;
        var index = IndexOf(parent.Children, source);
        return index >= 0 && index < parentClone.ChildCount ? parentClone.GetChild(index) : null;
    }

    private static int IndexOf<T>(IReadOnlyList<T> items, T item) where T : class
    {
        for (var i = 0; i < items.Count; i++)
            if (ReferenceEquals(items[i], item))
                return i;
        return -1;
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
        Component c => Map(c),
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
