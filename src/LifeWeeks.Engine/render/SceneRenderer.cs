using System.Numerics;
using SkiaSharp;

namespace LifeWeeks.Engine.Render;

/// <summary>
/// Draws a scene's active tree with Skia: roots in order, children in sibling order (later on top), each
/// object's graphics in its rectangle under its full transform. Canvas units are y up; pixels are y down.
/// </summary>
public sealed class SceneRenderer
{
    private static readonly Color DimTint = new(0.78f, 0.78f, 0.78f, 0.5f);
    private static readonly Color HoverTint = new(0.94f, 0.94f, 0.94f, 1f);
    private static readonly Color PressedTint = new(0.78f, 0.78f, 0.78f, 1f);

    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly Dictionary<Graphic, Color> _tints = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Text, InputField> _focusedFields = new(ReferenceEqualityComparer.Instance);
    private SKMatrix _view;
    private float _pixelScale;

    public SceneRenderer()
        : this(FontLibrary.Shared, AssetLocator.IconsFolder)
    {
    }

    public SceneRenderer(FontLibrary fonts, string iconsFolder)
    {
        Text = new TextLayouter(fonts);
        Images = new ImageLibrary(iconsFolder, fonts);
    }

    public TextLayouter Text { get; }

    public ImageLibrary Images { get; }

    /// <summary>The bars around the letterboxed canvas.</summary>
    public SKColor LetterboxColor { get; set; } = SKColors.Black;

    /// <summary>The canvas behind every scene object.</summary>
    public SKColor CanvasColor { get; set; } = new(0x1B, 0x1D, 0x22);

    public void ClearCaches()
    {
        Text.ClearCache();
        Images.ClearCache();
    }

    /// <summary>Fills a pixel area with the scene letterboxed into it.</summary>
    public void DrawLetterboxed(SKCanvas canvas, Scene? scene, int width, int height)
    {
        var (scale, offset) = Canvas.Letterbox(width, height);
        canvas.Clear(LetterboxColor);
        using (var paint = new SKPaint { Color = CanvasColor })
            canvas.DrawRect(SKRect.Create(offset.X, offset.Y, Canvas.ReferenceWidth * scale, Canvas.ReferenceHeight * scale), paint);
        if (scene != null)
            Draw(canvas, scene, scale, offset);
    }

    /// <summary>Draws the scene with <paramref name="scale"/> pixels per canvas unit, the canvas's top-left at offset.</summary>
    public void Draw(SKCanvas canvas, Scene scene, float scale, Vector2 offset)
    {
        var flip = new Matrix3x2(scale, 0, 0, -scale, offset.X, offset.Y + Canvas.ReferenceHeight * scale);
        _view = SkiaConvert.ToSk(flip).PostConcat(canvas.TotalMatrix);
        _pixelScale = scale;
        _tints.Clear();
        _focusedFields.Clear();
        canvas.Save();
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
            DrawObject(canvas, roots[i], Matrix3x2.Identity, null);
        canvas.Restore();
    }

    /// <summary>A new bitmap of the scene in Skia's native pixel order, the fastest one to draw into.</summary>
    public SKBitmap Render(Scene? scene, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        DrawLetterboxed(canvas, scene, width, height);
        return bitmap;
    }

    /// <summary>Renders the scene letterboxed into a PNG of the given pixel size.</summary>
    public void RenderToPng(Scene? scene, string file, int width, int height)
    {
        using var bitmap = Render(scene, width, height);
        SavePng(bitmap, file);
    }

    public static void SavePng(SKBitmap bitmap, string file)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(file));
        if (!string.IsNullOrEmpty(folder))
            Directory.CreateDirectory(folder);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        using var stream = File.Create(file);
        data.SaveTo(stream);
    }

    // A scroll view's rows out of view are skipped whole: a long list draws what it shows.
    private void DrawObject(SKCanvas canvas, GameObject obj, Matrix3x2 parentWorld, ScrollRect? enclosing)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed)
            return;
        var transform = obj.RectTransform;
        var world = transform.LocalToParent * parentWorld;
        var rect = transform.Rect;
        var frame = FrameMatrix(rect, world);
        var components = obj.Components;
        NoteWidgets(components);
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { Enabled: true } graphic)
                DrawGraphic(canvas, graphic, frame, rect);
        if (obj.ChildCount == 0)
            return;
        var masked = obj.GetComponent<RectMask2D>() is { Enabled: true };
        if (masked)
        {
            canvas.Save();
            canvas.SetMatrix(frame);
            canvas.ClipRect(SKRect.Create(rect.Width, rect.Height), SKClipOperation.Intersect, true);
        }
        var scroll = obj.GetComponent<ScrollRect>() ?? enclosing;
        var window = enclosing != null && enclosing.IsContent(obj) ? enclosing.Window() : (RowWindow?)null;
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
            if (window is not { } view || view.Shows(children[i].RectTransform))
                DrawObject(canvas, children[i], world, scroll);
        if (masked)
            canvas.Restore();
    }

    /// <summary>
    /// A button tints its graphic: dimmed when it cannot be pressed, darker while held, a little darker under
    /// the pointer. A focused field shows its selection and its caret in its text.
    /// </summary>
    private void NoteWidgets(IReadOnlyList<Component> components)
    {
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is Button { Enabled: true } button && TintOf(button) is { } tint
                && (button.TargetGraphic ?? component.GetComponent<Image>()) is { } target)
                _tints[target] = tint;
            else if (component is InputField { TextComponent: { } text, IsFocused: true } field)
                _focusedFields[text] = field;
        }
    }

    private static Color? TintOf(Button button) =>
        !button.Interactable ? DimTint : button.IsPressed ? PressedTint : button.IsHovered ? HoverTint : null;

    /// <summary>Maps the rectangle to (0, 0, width, height) with y down, then to pixels.</summary>
    private SKMatrix FrameMatrix(RectF rect, Matrix3x2 world)
    {
        var local = new Matrix3x2(1, 0, 0, -1, rect.X, rect.Top);
        return SkiaConvert.ToSk(local * world).PostConcat(_view);
    }

    private void DrawGraphic(SKCanvas canvas, Graphic graphic, SKMatrix frame, RectF rect)
    {
        var color = graphic.Color;
        if (_tints.TryGetValue(graphic, out var tint))
            color = new Color(color.R * tint.R, color.G * tint.G, color.B * tint.B, color.A * tint.A);
        // Nothing to draw in an empty rectangle, and nothing sane in one made of NaN or infinity.
        if (!(rect.Width > 0 && rect.Height > 0) || !IsFinite(rect) || !IsFinite(frame))
            return;
        canvas.SetMatrix(frame);
        switch (graphic)
        {
            case Image image when color.A > 0:
                DrawImage(canvas, image, color, rect, frame);
                break;
            case Text text:
                DrawText(canvas, text, color, rect);
                break;
        }
    }

    private void DrawImage(SKCanvas canvas, Image image, Color color, RectF rect, SKMatrix frame)
    {
        var bounds = SKRect.Create(rect.Width, rect.Height);
        _fill.IsAntialias = !image.PixelSnap;
        var filled = image.Type == ImageType.Filled;
        if (filled && image.FillAmount <= 0)
            return;
        if (filled && image.Sprite.Length == 0)
        {
            // A plain bar is its filled share drawn as a shorter rectangle: no clip, and the end stays rounded.
            DrawPlain(canvas, SKRect.Create(rect.Width * image.FillAmount, rect.Height), image.CornerRadius, color);
            return;
        }
        var clip = filled && image.FillAmount < 1;
        if (clip)
        {
            canvas.Save();
            canvas.ClipRect(SKRect.Create(rect.Width * image.FillAmount, rect.Height), SKClipOperation.Intersect, true);
        }
        if (image.Sprite.Length == 0)
            DrawPlain(canvas, bounds, image.CornerRadius, color);
        else
            DrawSprite(canvas, image, bounds, color, frame);
        if (clip)
            canvas.Restore();
    }

    private void DrawPlain(SKCanvas canvas, SKRect bounds, float radius, Color color)
    {
        _fill.Color = SkiaConvert.ToSk(color);
        _fill.ColorFilter = null;
        var r = Math.Clamp(radius, 0, Math.Min(bounds.Width, bounds.Height) / 2);
        if (r > 0)
            canvas.DrawRoundRect(bounds, r, r, _fill);
        else
            canvas.DrawRect(bounds, _fill);
    }

    private void DrawSprite(SKCanvas canvas, Image image, SKRect bounds, Color color, SKMatrix frame)
    {
        var target = image.PreserveAspect ? Fit(bounds, Images.NaturalSize(image.Sprite)) : bounds;
        var (sx, sy) = PixelScale(frame);
        var raster = Images.Raster(image.Sprite, (int)MathF.Ceiling(target.Width * sx), (int)MathF.Ceiling(target.Height * sy));
        _fill.Color = SKColors.White;
        _fill.ColorFilter = color == Color.White ? null : Tint(color);
        canvas.DrawImage(raster, target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None), _fill);
        _fill.ColorFilter?.Dispose();
        _fill.ColorFilter = null;
    }

    private void DrawText(SKCanvas canvas, Text text, Color color, RectF rect)
    {
        _focusedFields.TryGetValue(text, out var field);
        if ((color.A <= 0 || text.Content.Length == 0) && field == null)
            return;
        var layout = Text.Layout(TextLayoutKey.Of(text, color, rect));
        // A label never draws outside its rectangle; only one whose ink reaches past it pays for a clip.
        var clip = field != null || !layout.FitsInside(rect.Width, rect.Height);
        if (clip)
        {
            canvas.Save();
            canvas.ClipRect(SKRect.Create(rect.Width, rect.Height), SKClipOperation.Intersect, true);
        }
        if (field is { HasSelection: true })
            layout.PaintSelected(canvas, text.Content, field.SelectionStart, field.SelectionEnd, SkiaConvert.ToSk(field.SelectionColor));
        else if (color.A > 0)
            layout.Paint(canvas);
        if (field is { CaretVisible: true })
            DrawCaret(canvas, layout, text, field, color);
        if (clip)
            canvas.Restore();
    }

    private void DrawCaret(SKCanvas canvas, TextLayout layout, Text text, InputField field, Color color)
    {
        var caret = layout.CaretRect(text.Content, field.CaretPosition);
        var width = Math.Max(2f, 1.5f / Math.Max(_pixelScale, 0.01f));
        _fill.Color = SkiaConvert.ToSk(color.WithAlpha(Math.Max(color.A, 0.8f)));
        _fill.ColorFilter = null;
        _fill.IsAntialias = true;
        canvas.DrawRect(SKRect.Create(caret.Left - width / 2, caret.Top, width, caret.Height), _fill);
    }

    private static bool IsFinite(RectF r) =>
        float.IsFinite(r.X) && float.IsFinite(r.Y) && float.IsFinite(r.Width) && float.IsFinite(r.Height);

    private static bool IsFinite(SKMatrix m) =>
        float.IsFinite(m.ScaleX) && float.IsFinite(m.SkewX) && float.IsFinite(m.TransX)
        && float.IsFinite(m.SkewY) && float.IsFinite(m.ScaleY) && float.IsFinite(m.TransY);

    private static SKColorFilter Tint(Color color) => SKColorFilter.CreateBlendMode(SkiaConvert.ToSk(color), SKBlendMode.Modulate);

    /// <summary>Pixels per local unit along x and y under the full transform (rotation and scale included).</summary>
    private static (float X, float Y) PixelScale(SKMatrix m) =>
        (MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY), MathF.Sqrt(m.SkewX * m.SkewX + m.ScaleY * m.ScaleY));

    private static SKRect Fit(SKRect bounds, SKSize natural)
    {
        if (natural.Width <= 0 || natural.Height <= 0)
            return bounds;
        var scale = Math.Min(bounds.Width / natural.Width, bounds.Height / natural.Height);
        var w = natural.Width * scale;
        var h = natural.Height * scale;
        return SKRect.Create(bounds.MidX - w / 2, bounds.MidY - h / 2, w, h);
    }
}
