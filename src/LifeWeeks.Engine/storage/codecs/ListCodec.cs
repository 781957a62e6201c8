/*
 * Stores a list as a JSON array, handing each item to the element codec, so nested lists and
 * records follow from the codecs passed in.
 */
using System.Text.Json;

namespace LifeWeeks.Engine;

/// <summary>Lists: null is written as [] and an explicit null reads as an empty list.</summary>
internal sealed class ListCodec<T>(ValueCodec<T> element) : ValueCodec<List<T>?>
{
    public override bool NeedsRepair => true;

    public override void Write(Utf8JsonWriter writer, List<T>? value)
    {
        writer.WriteStartArray();
        if (value != null)
        {
            foreach (var item in value)
                element.Write(writer, item);
        }
        writer.WriteEndArray();
    }

    public override List<T>? Read(ref Utf8JsonReader reader)
    {
        if (reader.TokenType == JsonTokenType.Null)
            return [];
        if (reader.TokenType != JsonTokenType.StartArray)
            throw Unexpected(ref reader, "a list");
        var list = new List<T>();
        // Relies on the element codec leaving the reader on the element's last token, from where
        // the next step moves on.
        while (ArrayReading.NextElement(ref reader))
            list.Add(element.Read(ref reader));
        return list;
    }

    public override List<T>? Repair(List<T>? value)
    {
        if (value == null)
            return [];
        // Items are replaced in place, so the caller keeps its list object; a float list skips the
        // walk, as its codec has no nulls to replace.
        if (element.NeedsRepair)
        {
            for (var i = 0; i < value.Count; i++)
                value[i] = element.Repair(value[i]);
        }
        return value;
    }
}
