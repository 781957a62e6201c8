using LifeWeeks.Engine;
using LifeWeeks.Engine.Render;
using SkiaSharp;

namespace LifeWeeks.Bench;

/// <summary>A 540 x 960 window's picture of a scene, drawn from empty caches or again with what they hold.</summary>
public sealed class PanelCanvas : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    private readonly SceneRenderer _renderer = new();
    private readonly SKBitmap _bitmap = new(new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
    private readonly SKCanvas _canvas;

    /// <summary>Draws the scene once, so that a cached draw finds its caches filled.</summary>
    public PanelCanvas(Scene scene)
    {
        _canvas = new SKCanvas(_bitmap);
        CachedDraw(scene);
    }

    /// <summary>Every label shaped and every image loaded and rasterised afresh.</summary>
    public void FirstDraw(Scene scene)
    {
        _renderer.ClearCaches();
        CachedDraw(scene);
    }

    public void CachedDraw(Scene scene) => _renderer.DrawLetterboxed(_canvas, scene, Width, Height);

    public void Dispose()
    {
        _canvas.Dispose();
        _bitmap.Dispose();
    }
}
