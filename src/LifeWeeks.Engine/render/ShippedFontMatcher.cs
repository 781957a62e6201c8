using SkiaSharp;
using Topten.RichTextKit;

namespace LifeWeeks.Engine.Render;

/// <summary>
/// Font fallback limited to the shipped fonts: a character missing from a run's face (a "$" inside Arabic text)
/// is drawn from the shipped face that has it, never from whatever the machine happens to have installed,
/// so text looks the same everywhere.
/// </summary>
public sealed class ShippedFontMatcher : ICharacterMatcher
{
    private readonly FontLibrary _fonts;
    private readonly Dictionary<(int, bool), SKTypeface?> _matches = new();

    public ShippedFontMatcher(FontLibrary fonts) => _fonts = fonts;

    public SKTypeface? MatchCharacter(string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character)
    {
        var bold = weight >= 600;
        lock (_matches)
        {
            if (!_matches.TryGetValue((character, bold), out var face))
                _matches[(character, bold)] = face = Find(character, bold);
            return face;
        }
    }

    private SKTypeface? Find(int character, bool bold)
    {
        var preferred = ScriptSegmenter.ScriptOf(character) ?? FontScript.Latin;
        var order = new[] { preferred, FontScript.Latin, FontScript.Arabic, FontScript.Devanagari };
        foreach (var script in order)
        {
            var face = _fonts.Typeface(script, bold);
            if (FontLibrary.Covers(face, character))
                return face;
        }
        return null;
    }
}
