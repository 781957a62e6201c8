using SkiaSharp;
using Topten.RichTextKit;

namespace LifeWeeks.Engine.Render;

/// <summary>Maps a text style to a shipped face: the family names the script, the weight picks bold.</summary>
public sealed class ScriptFontMapper : FontMapper
{
    private readonly FontLibrary _fonts;

    public ScriptFontMapper(FontLibrary fonts) => _fonts = fonts;

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
        _fonts.Typeface(FontLibrary.ScriptOfFamily(style.FontFamily), style.FontWeight >= 600);
}
