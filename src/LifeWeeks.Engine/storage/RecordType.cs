using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using System.Text.Json;

namespace LifeWeeks.Engine;

/// <summary>What the record text knows of one record class: its public fields in key order and how to make one.</summary>
internal sealed class RecordType
{
    private static readonly ConcurrentDictionary<Type, RecordType> Cache = new();

    /// <summary>As deep as the reader accepts; deeper means the record contains itself.</summary>
    private const int MaxDepth = 64;

    private readonly Type _type;
    private readonly RecordField[] _fields;
    private readonly RecordField[] _repairable;
    private readonly Func<object>? _create;

    private RecordType(Type type)
    {
        if (!type.IsClass || type.IsAbstract)
            throw new NotSupportedException($"{type} is not a record class.");
        _type = type;
        RefuseSelfNesting(type, [type]);
        _fields = DeclaredFields(type).Select(RecordField.For).ToArray();
        _repairable = _fields.Where(f => f.NeedsRepair).ToArray();
        if (type.GetConstructor(Type.EmptyTypes) != null)
            _create = Expression.Lambda<Func<object>>(Expression.New(type)).Compile();
    }

    public static RecordType For(Type type) => Cache.GetOrAdd(type, static t => new RecordType(t));

    /// <summary>Whether null stands for a new record of this type: a concrete class with a constructor without arguments.</summary>
    public static bool IsRecord(Type type) =>
        type.IsClass && !type.IsAbstract && type != typeof(string) && !type.IsArray
        && !typeof(System.Collections.IEnumerable).IsAssignableFrom(type)
        && type.GetConstructor(Type.EmptyTypes) != null;

    public void WriteObject(Utf8JsonWriter writer, object record)
    {
        if (writer.CurrentDepth >= MaxDepth)
            throw new InvalidOperationException($"The record nests deeper than {MaxDepth} levels: it contains itself.");
        writer.WriteStartObject();
        foreach (var field in _fields)
        {
            writer.WritePropertyName(field.EncodedName);
            field.Write(writer, record);
        }
        writer.WriteEndObject();
    }

    /// <summary>Reads the object whose start the reader is on; leaves the reader on its end.</summary>
    public object ReadObject(ref Utf8JsonReader reader)
    {
        var record = Create();
        Span<bool> seen = _fields.Length <= 256 ? stackalloc bool[_fields.Length] : new bool[_fields.Length];
        var expected = 0;
        while (true)
        {
            Next(ref reader);
            if (reader.TokenType == JsonTokenType.EndObject)
                break;
            var index = FieldIndex(ref reader, expected);
            Next(ref reader);
            if (index < 0)
            {
                // A key of no field: kept compatible by skipping it.
                reader.Skip();
                continue;
            }
            _fields[index].Read(ref reader, record);
            seen[index] = true;
            expected = index + 1;
        }
        RepairUnseen(record, seen);
        return record;
    }

    /// <summary>A new record as the text "{}" would give it: every reference field holds an object.</summary>
    public object CreateDefault()
    {
        var record = Create();
        Repair(record);
        return record;
    }

    /// <summary>Gives every null record, list and string field an object, all the way down.</summary>
    public void Repair(object record)
    {
        foreach (var field in _repairable)
            field.Repair(record);
    }

    private object Create() =>
        _create?.Invoke() ?? throw new NotSupportedException($"{_type} has no constructor without arguments.");

    private void RepairUnseen(object record, ReadOnlySpan<bool> seen)
    {
        foreach (var field in _repairable)
        {
            if (!seen[field.Index])
                field.Repair(record);
        }
    }

    // Keys come in declared order, so the field after the last one read is tried first.
    private int FieldIndex(ref Utf8JsonReader reader, int expected)
    {
        if (reader.TokenType != JsonTokenType.PropertyName)
            throw new JsonException($"Expected a key in {_type.Name}, found {reader.TokenType}.");
        if (expected < _fields.Length && reader.ValueTextEquals(_fields[expected].Utf8Name))
            return expected;
        for (var i = 0; i < _fields.Length; i++)
        {
            if (reader.ValueTextEquals(_fields[i].Utf8Name))
                return i;
        }
        return -1;
    }

    private static void Next(ref Utf8JsonReader reader)
    {
        if (!reader.Read())
            throw new JsonException("The text ends inside a record.");
    }

    // A record field of a type that holds itself would need an endless chain of empty records in place of null.
    private static void RefuseSelfNesting(Type type, HashSet<Type> path)
    {
        foreach (var (field, _) in DeclaredFields(type))
        {
            var nested = field.FieldType;
            if (!IsRecord(nested))
                continue;
            if (!path.Add(nested))
                throw new NotSupportedException($"{type}.{field.Name} nests a record inside itself.");
            RefuseSelfNesting(nested, path);
            path.Remove(nested);
        }
    }

    private static List<(FieldInfo Field, int Index)> DeclaredFields(Type type)
    {
        var chain = new List<Type>();
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
            chain.Add(t);
        chain.Reverse();

        var fields = new List<(FieldInfo, int)>();
        var names = new HashSet<string>();
        foreach (var t in chain)
        {
            var declared = t.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
            foreach (var field in declared.OrderBy(f => f.MetadataToken))
            {
                if (!names.Add(field.Name))
                    throw new NotSupportedException($"{type} has two public fields named {field.Name}.");
                fields.Add((field, fields.Count));
            }
        }
        return fields;
    }
}
