using System.Collections.Concurrent;
using System.Reflection;

namespace LifeWeeks.Engine;

/// <summary>
/// Which lifecycle methods a component type has of its own, asked once per type: the scene calls only those,
/// so the many plain widgets of a long list cost no calls.
/// </summary>
internal static class LifecycleMethods
{
    private static readonly ConcurrentDictionary<Type, LifecycleMethod> Known = new();

    public static bool Has(Type type, LifecycleMethod method) => (Of(type) & method) != 0;

    public static bool HasStartOrUpdate(Type type) => Has(type, LifecycleMethod.Start | LifecycleMethod.Update);

    private static LifecycleMethod Of(Type type) => Known.GetOrAdd(type, Find);

    private static LifecycleMethod Find(Type type)
    {
        var found = LifecycleMethod.None;
        foreach (var method in Enum.GetValues<LifecycleMethod>())
            if (method != LifecycleMethod.None && Overrides(type, method.ToString()))
                found |= method;
        return found;
    }

    private static bool Overrides(Type type, string name) =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?.DeclaringType != typeof(Component);
}
