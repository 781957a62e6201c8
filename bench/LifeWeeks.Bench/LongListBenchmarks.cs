using BenchmarkDotNet.Attributes;
using LifeWeeks.Engine;
using LifeWeeks.Engine.Render;
using SkiaSharp;

namespace LifeWeeks.Bench;

/// <summary>
/// A scrolling list of 50, 500 and 5,000 rows in a 540 x 960 window: opening it (cloning, layout and the first
/// picture), drawing it again from warm caches, and an idle frame over it. Targets for 5,000 rows: open at most
/// 100 ms, cached redraw at most 4 ms, idle frame at most 0.2 ms.
/// </summary>
[MemoryDiagnoser]
public class LongListBenchmarks
{
    private SceneRenderer _renderer = null!;
    private SKBitmap _bitmap = null!;
    private SKCanvas _canvas = null!;
    private GameLoop _loop = null!;
    private Scene _opened = null!;

    [Params(50, 500, 5000)]
    public int Rows { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _renderer = new SceneRenderer();
        _bitmap = new SKBitmap(new SKImageInfo(540, 960, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        _canvas = new SKCanvas(_bitmap);
        _loop = new GameLoop { Draw = scene => _renderer.DrawLetterboxed(_canvas, scene, 540, 960) };
        LongListScene.Register();
        _opened = OpenList();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        SceneManager.Reset();
        _canvas.Dispose();
        _bitmap.Dispose();
    }

    /// <summary>A fresh scene with the panel opened on the rows, laid out and drawn once.</summary>
    [Benchmark]
    public Scene Open()
    {
        _opened = OpenList();
        return _opened;
    }

    [Benchmark]
    public void CachedRedraw() => _renderer.DrawLetterboxed(_canvas, _opened, 540, 960);

    [Benchmark]
    public void IdleFrame() => _loop.RunFrame();

    private Scene OpenList()
    {
        var scene = SceneManager.LoadSceneNow(LongListScene.Name);
        LongListScene.Open(scene, Rows);
        _loop.RunFrame();
        return scene;
    }
}
