using BenchmarkDotNet.Attributes;
using LifeWeeks.Engine;
using LifeWeeks.Game;

namespace LifeWeeks.Bench;

/// <summary>
/// The real-estate and bank panels opened with their rows in the real scene, drawn at 540 x 960: from empty
/// caches (at most 25 ms) and again (at most 4 ms).
/// </summary>
[MemoryDiagnoser]
public class MarketPanelDrawBenchmarks
{
    private HeadlessHost _host = null!;
    private PanelCanvas _canvas = null!;

    [Params("RealEstate", "Bank")]
    public string Panel { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        (_host, _) = EstatePlay.Played(104);
        SceneManager.LoadScene(GameScene.Name);
        _host.Frame(2);
        _host.Tap("Canvas/FeatureGrid/btn" + Panel);
        _canvas = new PanelCanvas(_host.Scene);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _canvas.Dispose();
        _host.Dispose();
    }

    [Benchmark]
    public void FirstDraw() => _canvas.FirstDraw(_host.Scene);

    [Benchmark]
    public void CachedDraw() => _canvas.CachedDraw(_host.Scene);
}
