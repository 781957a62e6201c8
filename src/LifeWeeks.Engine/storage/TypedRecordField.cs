/*
 * Joins one field's compiled getter and setter to the codec for its type, so that RecordType can
 * handle the field without knowing T.
 */
using System.Reflection;
using System.Text.Json;

namespace LifeWeeks.Engine;

/// <summary>A record field of type T, read and written through compiled accessors without boxing.</summary>
internal sealed class TypedRecordField<T> : RecordField
{
    private readonly Func<object, T> _get;
    private readonly Action<object, T>? _set;
    private readonly ValueCodec<T> _codec;

    public TypedRecordField(FieldInfo field, int index) : base(field, index)
    {
        _get = Getter<T>(field);
        _set = Setter<T>(field);
        _codec = ValueCodecs.For<T>();
    }

    public override bool NeedsRepair => _set != null && _codec.NeedsRepair;

    public override void Write(Utf8JsonWriter writer, object record) => _codec.Write(writer, _get(record));

    public override void Read(ref Utf8JsonReader reader, object record)
    {
        // Read even when the field is readonly and has no setter, so that the reader still moves
        // past the value.
        var value = _codec.Read(ref reader);
        _set?.Invoke(record, value);
    }

    public override void Repair(object record)
    {
        var value = _get(record);
        var repaired = _codec.Repair(value);
        // An array repaired in place comes back as the same object and needs no store. The setter
        // exists here because RecordType repairs only fields whose NeedsRepair is true.
        if (!ReferenceEquals(value, repaired))
            _set!(record, repaired);
    }
}
