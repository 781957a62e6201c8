/*
 * Stores a bool as JSON true or false and refuses every other token, so 1, null or a quoted "true"
 * throws.
 */
using System.Text.Json;

namespace LifeWeeks.Engine;

internal sealed class BoolCodec : ValueCodec<bool>
{
    public override void Write(Utf8JsonWriter writer, bool value) => writer.WriteBooleanValue(value);

    public override bool Read(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.True => true,
        JsonTokenType.False => false,
        _ => throw Unexpected(ref reader, "true or false"),
    };
}
