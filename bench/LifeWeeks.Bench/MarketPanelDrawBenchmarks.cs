using BenchmarkDotNet.Attributes;
using LifeWeeks.Engine;
using LifeWeeks.Engine.Render;
using LifeWeeks.Game;
using SkiaSharp;

namespace LifeWeeks.Bench;

/// <summary>
/// The real-estate and bank panels opened with their rows in the real scene, drawn at 540 x 960: from empty
/// caches (at most 25 ms) and again (at most 4 ms).
/// </summary>
[MemoryDiagnoser]
public class MarketPanelDrawBenchmarks
{
    private HeadlessHost _host = null!;
    private SceneRenderer _renderer = null!;
    private SKBitmap _bitmap = null!;
    private SKCanvas _canvas = null!;

    [Params("RealEstate", "Bank")]
    public string Panel { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        (_host, _) = EstatePlay.Played(104);
        SceneManager.LoadScene(GameScene.Name);
        _host.Frame(2);
        _host.Tap("Canvas/FeatureGrid/btn" + Panel);
        _renderer = new SceneRenderer();
        _bitmap = new SKBitmap(new SKImageInfo(540, 960, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        _canvas = new SKCanvas(_bitmap);
        _renderer.DrawLetterboxed(_canvas, _host.Scene, 540, 960);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _canvas.Dispose();
        _bitmap.Dispose();
        _host.Dispose();
    }

    [Benchmark]
    public void FirstDraw()
    {
        _renderer.ClearCaches();
        _renderer.DrawLetterboxed(_canvas, _host.Scene, 540, 960);
    }

    [Benchmark]
    public void CachedDraw() => _renderer.DrawLetterboxed(_canvas, _host.Scene, 540, 960);
}
