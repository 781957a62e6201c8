using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace LifeWeeks.Engine;

/// <summary>
/// Writes and reads plain records: public fields in declared order are the keys, base-class fields first.
/// The text is culture-independent and never holds <c>null</c>; every nested record, list and string of a
/// record read back is non-null. Built on the framework's JSON reader and writer with per-type accessors
/// compiled once, because a whole game record is written and read back at every save.
/// </summary>
public static class RecordJson
{
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        // Player-typed text stays readable in the file; quotes, backslashes, control characters and unpaired
        // surrogates are still escaped or replaced, which is all that JSON needs.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        SkipValidation = true,
    };

    private static readonly JsonReaderOptions ReaderOptions = new()
    {
        CommentHandling = JsonCommentHandling.Disallow,
        AllowTrailingCommas = false,
        MaxDepth = 64,
    };

    [ThreadStatic] private static ArrayBufferWriter<byte>? _buffer;
    [ThreadStatic] private static Utf8JsonWriter? _writer;

    /// <summary>Writes a record. Never fails on the record's values (NaN and infinities become named literals).</summary>
    public static string ToJson(object record)
    {
        ArgumentNullException.ThrowIfNull(record);
        var type = RecordType.For(record.GetType());
        var buffer = _buffer ??= new ArrayBufferWriter<byte>(64 * 1024);
        buffer.ResetWrittenCount();
        var writer = _writer ??= new Utf8JsonWriter(buffer, WriterOptions);
        writer.Reset(buffer);
        type.WriteObject(writer, record);
        writer.Flush();
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>Reads a record; throws <see cref="RecordFormatException"/> when the text cannot be read.</summary>
    public static T FromJson<T>(string json) where T : new() => (T)FromJson(typeof(T), json);

    /// <summary>Reads a record of the given type; throws <see cref="RecordFormatException"/> when the text cannot be read.</summary>
    public static object FromJson(Type type, string json)
    {
        ArgumentNullException.ThrowIfNull(type);
        var recordType = RecordType.For(type);
        if (string.IsNullOrWhiteSpace(json))
            throw new RecordFormatException("The text is empty.");

        var bytes = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(json.Length));
        try
        {
            var length = Encoding.UTF8.GetBytes(json, bytes);
            return ReadRoot(recordType, bytes.AsSpan(0, length));
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            throw new RecordFormatException($"The text is not a readable {type.Name}: {e.Message}", e);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    private static object ReadRoot(RecordType type, ReadOnlySpan<byte> utf8)
    {
        var reader = new Utf8JsonReader(utf8, ReaderOptions);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("The text does not hold a record object.");
        var record = type.ReadObject(ref reader);
        // The reader itself refuses anything but whitespace after the record.
        if (reader.Read())
            throw new JsonException("The text goes on after the record.");
        return record;
    }
}
