using System.Text;
using SkiaSharp;

namespace LifeWeeks.Engine.Render;

/// <summary>
/// Stands in for an image that could not be found: a rounded square in a colour derived from the path,
/// with the initials of its last part ("LifeIcons/House1" shows "H1"). The same path always looks the same.
/// </summary>
public sealed class BadgePainter
{
    private readonly SKTypeface _face;

    public BadgePainter(FontLibrary fonts) => _face = fonts.Typeface(FontScript.Latin, true);

    public void Draw(SKCanvas canvas, SKRect target, string path)
    {
        var side = Math.Min(target.Width, target.Height);
        var square = SKRect.Create(target.MidX - side / 2, target.MidY - side / 2, side, side);
        using var fill = new SKPaint { IsAntialias = true, Color = ColorOf(path) };
        canvas.DrawRoundRect(square, side * 0.18f, side * 0.18f, fill);
        var initials = Initials(path);
        if (initials.Length == 0)
            return;
        using var font = new SKFont(_face, side * (initials.Length > 2 ? 0.3f : 0.4f)) { Subpixel = true };
        using var ink = new SKPaint { IsAntialias = true, Color = SKColors.White };
        var width = font.MeasureText(initials);
        font.GetFontMetrics(out var metrics);
        var baseline = square.MidY - (metrics.Ascent + metrics.Descent) / 2;
        canvas.DrawText(initials, square.MidX - width / 2, baseline, SKTextAlign.Left, font, ink);
    }

    /// <summary>A stable colour from the path (FNV-1a, so it never changes between runs).</summary>
    public static SKColor ColorOf(string path)
    {
        var hash = 2166136261u;
        foreach (var ch in path)
            hash = (hash ^ ch) * 16777619u;
        return SKColor.FromHsv(hash % 360, 45, 62);
    }

    /// <summary>Up to three initials of the last path part: the first letter of each word or number in it.</summary>
    public static string Initials(string path)
    {
        var name = path.TrimEnd('/');
        name = name[(name.LastIndexOf('/') + 1)..];
        if (name.Length <= 3 && name.All(char.IsLetterOrDigit))
            return name.ToUpperInvariant();
        var result = new StringBuilder();
        for (var i = 0; i < name.Length && result.Length < 3; i++)
        {
            var ch = name[i];
            if (char.IsLetterOrDigit(ch) && StartsWord(name, i))
                result.Append(char.ToUpperInvariant(ch));
        }
        return result.ToString();
    }

    private static bool StartsWord(string name, int i)
    {
        if (i == 0)
            return true;
        var prev = name[i - 1];
        var ch = name[i];
        if (!char.IsLetterOrDigit(prev))
            return true;
        if (char.IsDigit(ch))
            return !char.IsDigit(prev);
        return char.IsUpper(ch) && !char.IsUpper(prev) || char.IsDigit(prev);
    }
}
