using System.Text.Json;

namespace LifeWeeks.Engine;

/// <summary>Floats in their shortest round-trip form; NaN and infinities as named literals, so a save never throws.</summary>
internal sealed class SingleCodec : ValueCodec<float>
{
    public override void Write(Utf8JsonWriter writer, float value)
    {
        if (float.IsFinite(value))
            writer.WriteNumberValue(value);
        else
            NamedLiterals.Write(writer, value);
    }

    public override float Read(ref Utf8JsonReader reader)
    {
        if (reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out var value))
            return value;
        if (reader.TokenType == JsonTokenType.String && NamedLiterals.TryRead(ref reader, out var named))
            return (float)named;
        throw Unexpected(ref reader, "a number");
    }
}
