namespace LifeWeeks.PrefsWriter;

/// <summary>What one round of the writer stores; the crash test reads it back with the same rules.</summary>
public static class CrashRound
{
    public const string CounterKey = "counter";
    public const string PayloadKey = "payload";
    public const string FloatKey = "fraction";

    // Big enough that a write takes a while, so a kill often lands in the middle of one.
    private const int PayloadLength = 256 * 1024;

    public static string Payload(int round)
    {
        var mark = $"<{round}>";
        return mark + new string((char)('a' + round % 26), PayloadLength) + "\"\\\u0416\u0645" + mark;
    }

    /// <summary>The round a payload belongs to, or null when it is not a whole payload.</summary>
    public static int? RoundOf(string payload)
    {
        var end = payload.IndexOf('>');
        if (!payload.StartsWith('<') || end < 0 || !int.TryParse(payload.AsSpan(1, end - 1), out var round))
            return null;
        return payload == Payload(round) ? round : null;
    }

    public static float FloatOf(int round) => round / 7f;
}
