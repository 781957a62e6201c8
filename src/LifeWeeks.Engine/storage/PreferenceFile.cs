using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace LifeWeeks.Engine;

/// <summary>
/// The text of the preference file: one JSON object of key to <c>{"type": "string"|"int"|"float", "value": ...}</c>,
/// keys sorted so that the file reads the same after every write. Floats are written in their shortest form that
/// reads back to the same bits; NaN and the infinities, which JSON has no number for, as the strings
/// "NaN", "Infinity" and "-Infinity".
/// </summary>
public static class PreferenceFile
{
    private const string TypeName = "type";
    private const string ValueName = "value";
    private const string StringType = "string";
    private const string IntType = "int";
    private const string FloatType = "float";

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // Keeps Cyrillic, Arabic and Devanagari text readable; quotes and control characters are still escaped.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(IReadOnlyDictionary<string, object> values)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            foreach (var key in values.Keys.Order(StringComparer.Ordinal))
                WriteEntry(writer, key, values[key]);
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
    }

    /// <summary>Reads the whole file; throws <see cref="FormatException"/> if any part of it is not readable.</summary>
    public static Dictionary<string, object> Read(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return ReadEntries(document.RootElement);
        }
        catch (JsonException error)
        {
            throw new FormatException($"not valid JSON: {error.Message}", error);
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException)
        {
            // The reader refuses text it cannot turn into a .NET string (an escaped unpaired surrogate) here,
            // not while parsing.
            throw new FormatException($"holds text that cannot be read: {error.Message}", error);
        }
    }

    private static void WriteEntry(Utf8JsonWriter writer, string key, object value)
    {
        writer.WritePropertyName(key);
        writer.WriteStartObject();
        switch (value)
        {
            case string text:
                writer.WriteString(TypeName, StringType);
                writer.WriteString(ValueName, text);
                break;
            case int number:
                writer.WriteString(TypeName, IntType);
                writer.WriteNumber(ValueName, number);
                break;
            case float number:
                writer.WriteString(TypeName, FloatType);
                WriteFloat(writer, number);
                break;
            default:
                throw new ArgumentException($"A preference cannot hold a {value.GetType().Name}.", nameof(value));
        }
        writer.WriteEndObject();
    }

    private static void WriteFloat(Utf8JsonWriter writer, float number)
    {
        if (float.IsFinite(number))
            writer.WriteNumber(ValueName, number);
        else
            writer.WriteString(ValueName, number.ToString(CultureInfo.InvariantCulture));
    }

    private static Dictionary<string, object> ReadEntries(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object)
            throw new FormatException("the file is not a JSON object");
        var values = new Dictionary<string, object>();
        foreach (var entry in root.EnumerateObject())
        {
            if (!values.TryAdd(entry.Name, ReadValue(entry.Name, entry.Value)))
                throw new FormatException($"key \"{entry.Name}\" appears twice");
        }
        return values;
    }

    private static object ReadValue(string key, JsonElement entry)
    {
        if (entry.ValueKind != JsonValueKind.Object
            || !entry.TryGetProperty(TypeName, out var type)
            || !entry.TryGetProperty(ValueName, out var value))
            throw new FormatException($"key \"{key}\" has no type and value");
        object? read = type.ValueKind == JsonValueKind.String ? type.GetString() switch
        {
            StringType => value.ValueKind == JsonValueKind.String ? value.GetString() : null,
            IntType => value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) ? number : null,
            FloatType => ReadFloat(value),
            _ => null,
        } : null;
        return read ?? throw new FormatException($"key \"{key}\" has an unreadable {type.GetRawText()} value {value.GetRawText()}");
    }

    private static object? ReadFloat(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.Number)
            return value.TryGetSingle(out var number) && float.IsFinite(number) ? number : null;
        if (value.ValueKind != JsonValueKind.String)
            return null;
        return value.GetString() switch
        {
            "NaN" => float.NaN,
            "Infinity" => float.PositiveInfinity,
            "-Infinity" => float.NegativeInfinity,
            _ => null,
        };
    }
}
