using BenchmarkDotNet.Attributes;
using LifeWeeks.Engine;
using LifeWeeks.Engine.Render;
using SkiaSharp;

namespace LifeWeeks.Bench;

/// <summary>Drawing a 300-object, 120-label scene into a 540 x 960 window: from empty caches, and again.</summary>
[MemoryDiagnoser]
public class DrawBenchmarks
{
    private Scene _scene = null!;
    private SceneRenderer _renderer = null!;
    private SKBitmap _bitmap = null!;
    private SKCanvas _canvas = null!;

    [GlobalSetup]
    public void Setup()
    {
        _scene = BenchScene.Build();
        _renderer = new SceneRenderer();
        _bitmap = new SKBitmap(new SKImageInfo(540, 960, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        _canvas = new SKCanvas(_bitmap);
        _renderer.DrawLetterboxed(_canvas, _scene, 540, 960);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _canvas.Dispose();
        _bitmap.Dispose();
    }

    /// <summary>Every label shaped and every image loaded and rasterised afresh.</summary>
    [Benchmark]
    public void FirstDraw()
    {
        _renderer.ClearCaches();
        _renderer.DrawLetterboxed(_canvas, _scene, 540, 960);
    }

    [Benchmark]
    public void CachedRedraw() => _renderer.DrawLetterboxed(_canvas, _scene, 540, 960);
}
