/*
 * Finds the codec for a type and shares one instance among later callers. Simple types are seeded;
 * others are built by reflection on first request, and arrays and lists come back through the same
 * lookup for their elements, so List<List<float>> ends at SingleCodec.
 */
using System.Collections.Concurrent;

namespace LifeWeeks.Engine;

/// <summary>The codec of each field type, made once.</summary>
internal static class ValueCodecs
{
    private static readonly ConcurrentDictionary<Type, object> Cache = new()
    {
        [typeof(bool)] = new BoolCodec(),
        [typeof(int)] = new Int32Codec(),
        [typeof(long)] = new Int64Codec(),
        [typeof(float)] = new SingleCodec(),
        [typeof(double)] = new DoubleCodec(),
        [typeof(string)] = new StringCodec(),
    };

    /// <summary>
    /// Two threads may both run Create for a new type, but both get the one stored instance.
    /// </summary>
    public static ValueCodec<T> For<T>() => (ValueCodec<T>)Cache.GetOrAdd(typeof(T), Create);

    private static object Create(Type type)
    {
        if (type.IsSZArray)
            return Make(typeof(ArrayCodec<>), type.GetElementType()!);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return Make(typeof(ListCodec<>), type.GetGenericArguments()[0]);
        if (RecordType.IsRecord(type))
            return Activator.CreateInstance(typeof(RecordCodec<>).MakeGenericType(type))!;
        throw new NotSupportedException($"{type} cannot be stored in a record.");
    }

    // A list codec takes the codec of its elements.
    private static object Make(Type codec, Type element)
    {
        // The element type is known only at run time, hence reflection; an exception thrown by For
        // arrives wrapped in a TargetInvocationException.
        var elementCodec = typeof(ValueCodecs).GetMethod(nameof(For))!.MakeGenericMethod(element).Invoke(null, null);
        return Activator.CreateInstance(codec.MakeGenericType(element), elementCodec)!;
    }
}
