using SkiaSharp;

namespace LifeWeeks.Engine.Render;

/// <summary>
/// The shipped fonts, regular and bold for each script, loaded once from the assets folder. A missing font
/// file falls back to Skia's default face so the game still shows text.
/// </summary>
public sealed class FontLibrary
{
    private readonly Dictionary<(FontScript, bool), SKTypeface> _faces = new();

    public FontLibrary(string fontsFolder)
    {
        foreach (var script in Enum.GetValues<FontScript>())
        {
            _faces[(script, false)] = Load(fontsFolder, FileStem(script) + "-Regular.ttf");
            _faces[(script, true)] = Load(fontsFolder, FileStem(script) + "-Bold.ttf");
        }
    }

    public static FontLibrary Shared => _shared ??= new FontLibrary(AssetLocator.FontsFolder);

    private static FontLibrary? _shared;

    public SKTypeface Typeface(FontScript script, bool bold) => _faces[(script, bold)];

    /// <summary>The family name the text layout uses for a script; the font mapper turns it back into a face.</summary>
    public static string FamilyName(FontScript script) => script switch
    {
        FontScript.Arabic => "Noto Sans Arabic",
        FontScript.Devanagari => "Noto Sans Devanagari",
        _ => "Noto Sans",
    };

    public static FontScript ScriptOfFamily(string? family) => family switch
    {
        "Noto Sans Arabic" => FontScript.Arabic,
        "Noto Sans Devanagari" => FontScript.Devanagari,
        _ => FontScript.Latin,
    };

    /// <summary>Whether the face has a glyph for the code point.</summary>
    public static bool Covers(SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face);
        return font.GetGlyph(codePoint) != 0;
    }

    private static string FileStem(FontScript script) => script switch
    {
        FontScript.Arabic => "NotoSansArabic",
        FontScript.Devanagari => "NotoSansDevanagari",
        _ => "NotoSans",
    };

    private static SKTypeface Load(string folder, string file)
    {
        var path = Path.Combine(folder, file);
        var face = File.Exists(path) ? SKTypeface.FromFile(path) : null;
        if (face != null)
            return face;
        Platform.Log.LogWarning($"Font not found: {path}");
        return SKTypeface.Default;
    }
}
