namespace LifeWeeks.Engine.Render;

/// <summary>Everything that decides how a label is laid out; equal keys share one cached layout.</summary>
public readonly record struct TextLayoutKey(
    string Content,
    bool RichText,
    float FontSize,
    float MinFontSize,
    bool Bold,
    bool Underline,
    Color Color,
    bool Wrap,
    TextAnchor Alignment,
    float Width,
    float Height,
    bool AlignByScript = true)
{
    public static TextLayoutKey Of(Text text, Color color, RectF rect) => new(
        text.Content, text.RichText, text.FontSize, text.MinFontSize, text.Bold, text.Underline, color, text.Wrap, text.Alignment,
        rect.Width, rect.Height, text.AlignByScript);
}
