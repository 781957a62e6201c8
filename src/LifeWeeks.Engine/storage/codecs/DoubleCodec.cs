using System.Text.Json;

namespace LifeWeeks.Engine;

/// <summary>Doubles in their shortest round-trip form; NaN and infinities as named literals, so a save never throws.</summary>
internal sealed class DoubleCodec : ValueCodec<double>
{
    public override void Write(Utf8JsonWriter writer, double value)
    {
        if (double.IsFinite(value))
            writer.WriteNumberValue(value);
        else
            NamedLiterals.Write(writer, value);
    }

    public override double Read(ref Utf8JsonReader reader)
    {
        if (reader.TokenType == JsonTokenType.Number && reader.TryGetDouble(out var value))
            return value;
        if (reader.TokenType == JsonTokenType.String && NamedLiterals.TryRead(ref reader, out var named))
            return named;
        throw Unexpected(ref reader, "a number");
    }
}
