using System.Text.Json;

namespace LifeWeeks.Engine;

/// <summary>
/// Strings: null is written as "" and an explicit null reads as "". The writer escapes quotes, backslashes and
/// control characters and replaces unpaired surrogates, so text a player typed can never break the record.
/// </summary>
internal sealed class StringCodec : ValueCodec<string?>
{
    public override bool NeedsRepair => true;

    public override void Write(Utf8JsonWriter writer, string? value) => writer.WriteStringValue(value ?? "");

    public override string? Read(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.String => reader.GetString() ?? "",
        JsonTokenType.Null => "",
        _ => throw Unexpected(ref reader, "a string"),
    };

    public override string? Repair(string? value) => value ?? "";
}
