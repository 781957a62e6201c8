using System.Text.Json;

namespace LifeWeeks.Engine;

/// <summary>Nested records: null is written as the record's new value and an explicit null reads as one.</summary>
internal sealed class RecordCodec<T> : ValueCodec<T?> where T : class
{
    private RecordType? _type;

    // Resolved on first use, so that a record type may refer to itself.
    private RecordType Type => _type ??= RecordType.For(typeof(T));

    public override bool NeedsRepair => true;

    public override void Write(Utf8JsonWriter writer, T? value) => Type.WriteObject(writer, value ?? Type.CreateDefault());

    public override T? Read(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.StartObject => (T)Type.ReadObject(ref reader),
        JsonTokenType.Null => (T)Type.CreateDefault(),
        _ => throw Unexpected(ref reader, "a record"),
    };

    public override T? Repair(T? value)
    {
        if (value == null)
            return (T)Type.CreateDefault();
        Type.Repair(value);
        return value;
    }
}
