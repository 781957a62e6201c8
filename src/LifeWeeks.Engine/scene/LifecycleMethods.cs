using System.Collections.Concurrent;
using System.Reflection;

namespace LifeWeeks.Engine;

/// <summary>Which component types have a Start or an Update of their own; asked once per type.</summary>
internal static class LifecycleMethods
{
    private static readonly ConcurrentDictionary<Type, bool> Known = new();

    public static bool HasStartOrUpdate(Type type) => Known.GetOrAdd(type, t => Overrides(t, "Start") || Overrides(t, "Update"));

    private static bool Overrides(Type type, string name) =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?.DeclaringType != typeof(Component);
}
