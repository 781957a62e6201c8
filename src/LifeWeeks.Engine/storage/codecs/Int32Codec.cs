/*
 * Stores an int as a JSON number; a fraction, quoted digits or a value out of range, such as
 * 2147483648, throws.
 */
using System.Text.Json;

namespace LifeWeeks.Engine;

internal sealed class Int32Codec : ValueCodec<int>
{
    public override void Write(Utf8JsonWriter writer, int value) => writer.WriteNumberValue(value);

    public override int Read(ref Utf8JsonReader reader) =>
        reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var value)
            ? value
            : throw Unexpected(ref reader, "a 32-bit whole number");
}
