using System.Diagnostics.CodeAnalysis;

namespace LifeWeeks.Engine;

/// <summary>The only addresses the game hands to a browser: absolute http and https ones with a host.</summary>
public static class WebAddress
{
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address)
    {
        if (Uri.TryCreate(text, UriKind.Absolute, out var parsed)
            && (parsed.Scheme == Uri.UriSchemeHttp || parsed.Scheme == Uri.UriSchemeHttps)
            && parsed.Host.Length > 0)
        {
            address = parsed;
            return true;
        }
        address = null;
        return false;
    }

    public static bool IsAllowed(string? text) => TryParse(text, out _);
}
