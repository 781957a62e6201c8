using System.Globalization;
using System.Text;

namespace LifeWeeks.Engine;

/// <summary>
/// Makes a message safe for one log line: control characters, line and paragraph separators and unpaired
/// surrogates are written as escapes, so outside text (a file's content, an address) cannot forge a line.
/// </summary>
public static class LogText
{
    public static string Escape(string message)
    {
        if (!NeedsEscape(message))
            return message;
        var line = new StringBuilder(message.Length + 16);
        for (var i = 0; i < message.Length; i++)
        {
            var c = message[i];
            if (char.IsHighSurrogate(c) && i + 1 < message.Length && char.IsLowSurrogate(message[i + 1]))
            {
                line.Append(c).Append(message[++i]);
                continue;
            }
            if (IsUnsafe(c))
                AppendEscape(line, c);
            else
                line.Append(c);
        }
        return line.ToString();
    }

    private static bool NeedsEscape(string message)
    {
        foreach (var c in message)
            if (IsUnsafe(c))
                return true;
        return false;
    }

    private static bool IsUnsafe(char c) =>
        char.IsControl(c) || char.IsSurrogate(c) || c is '\u2028' or '\u2029' or '\u0085';

    private static void AppendEscape(StringBuilder line, char c)
    {
        switch (c)
        {
            case '\n': line.Append("\\n"); break;
            case '\r': line.Append("\\r"); break;
            case '\t': line.Append("\\t"); break;
            default: line.Append("\\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture)); break;
        }
    }
}
