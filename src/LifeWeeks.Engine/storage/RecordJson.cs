namespace LifeWeeks.Engine;

/// <summary>
/// Writes and reads plain records: public fields in declared order are the keys.
/// </summary>
public static class RecordJson
{
    public static string ToJson(object record) => throw new NotImplementedException();

    /// <summary>Reads a record; throws <see cref="RecordFormatException"/> when the text cannot be read.</summary>
    public static T FromJson<T>(string json) where T : new() => throw new NotImplementedException();
}
