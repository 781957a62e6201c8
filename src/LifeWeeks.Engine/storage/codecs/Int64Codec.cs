/*
 * Stores a long as a JSON number, read as an integer and not through a double, so values above
 * 2^53 stay exact; 1.5 throws.
 */
using System.Text.Json;

namespace LifeWeeks.Engine;

internal sealed class Int64Codec : ValueCodec<long>
{
    public override void Write(Utf8JsonWriter writer, long value) => writer.WriteNumberValue(value);

    public override long Read(ref Utf8JsonReader reader) =>
        reader.TokenType == JsonTokenType.Number && reader.TryGetInt64(out var value)
            ? value
            : throw Unexpected(ref reader, "a 64-bit whole number");
}
