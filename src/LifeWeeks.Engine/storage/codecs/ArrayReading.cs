using System.Text.Json;

namespace LifeWeeks.Engine;

internal static class ArrayReading
{
    /// <summary>Moves to the next element of the array being read; false at its end.</summary>
    public static bool NextElement(ref Utf8JsonReader reader)
    {
        if (!reader.Read())
            throw new JsonException("The text ends inside a list.");
        return reader.TokenType != JsonTokenType.EndArray;
    }
}
