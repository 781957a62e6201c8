/*
 * Writes, reads and repairs an array by handing each item to the element codec.
 */
using System.Text.Json;

namespace LifeWeeks.Engine;

/// <summary>Fixed arrays: null is written as [] and an explicit null reads as an empty array.</summary>
internal sealed class ArrayCodec<T>(ValueCodec<T> element) : ValueCodec<T[]?>
{
    public override bool NeedsRepair => true;

    public override void Write(Utf8JsonWriter writer, T[]? value)
    {
        writer.WriteStartArray();
        if (value != null)
        {
            foreach (var item in value)
                element.Write(writer, item);
        }
        writer.WriteEndArray();
    }

    public override T[]? Read(ref Utf8JsonReader reader)
    {
        if (reader.TokenType == JsonTokenType.Null)
            return [];
        if (reader.TokenType != JsonTokenType.StartArray)
            throw Unexpected(ref reader, "an array");
        var items = new List<T>();
        // Each step lands on an item's first token, and the element codec must leave the reader on
        // its last. For [1,2] the loop adds 1 and 2, then stops on the closing bracket, where the
        // caller expects the reader.
        while (ArrayReading.NextElement(ref reader))
            items.Add(element.Read(ref reader));
        return items.ToArray();
    }

    public override T[]? Repair(T[]? value)
    {
        if (value == null)
            return [];
        // Items are replaced inside the same array, so the record keeps its array object.
        if (element.NeedsRepair)
        {
            for (var i = 0; i < value.Length; i++)
                value[i] = element.Repair(value[i]);
        }
        return value;
    }
}
