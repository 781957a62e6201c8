using System.Text.Json;

namespace LifeWeeks.Engine;

/// <summary>Writes and reads one kind of value of a record text.</summary>
internal abstract class ValueCodec<T>
{
    /// <summary>Whether a value can be null or hold nulls, so that <see cref="Repair"/> has work to do.</summary>
    public virtual bool NeedsRepair => false;

    public abstract void Write(Utf8JsonWriter writer, T value);

    /// <summary>Reads the value the reader is on; leaves the reader on its last token.</summary>
    public abstract T Read(ref Utf8JsonReader reader);

    /// <summary>The value with every null inside it replaced by an empty value; the same object where possible.</summary>
    public virtual T Repair(T value) => value;

    protected static JsonException Unexpected(ref Utf8JsonReader reader, string expected) =>
        new($"Expected {expected}, found {reader.TokenType}.");
}
