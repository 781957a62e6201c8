using BenchmarkDotNet.Attributes;
using LifeWeeks.Engine;
using LifeWeeks.Engine.Render;
using LifeWeeks.Game;
using SkiaSharp;

namespace LifeWeeks.Bench;

/// <summary>
/// The trade panel after ten years of play, drawn into a 540 x 960 window from empty caches and again: the asset
/// list, and an asset's detail with its price graph and holdings; the game screen alone is the yardstick.
/// </summary>
[MemoryDiagnoser]
public class TradePanelDrawBenchmarks
{
    private HeadlessHost _host = null!;
    private StockControl _stocks = null!;
    private string _played = "";
    private SceneRenderer _renderer = null!;
    private SKBitmap _bitmap = null!;
    private SKCanvas _canvas = null!;

    [Params("screen", "list", "detail")]
    public string View = "list";

    [GlobalSetup]
    public void Setup()
    {
        GameManager game;
        (_host, game) = BenchGame.Start();
        _stocks = game.GetComponent<StockControl>()!;
        _played = BenchGame.PlayTenYears(game);
        _renderer = new SceneRenderer();
        _bitmap = new SKBitmap(new SKImageInfo(540, 960, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        _canvas = new SKCanvas(_bitmap);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _canvas.Dispose();
        _bitmap.Dispose();
        _host.Dispose();
    }

    /// <summary>Opens the view afresh on the played record, laid out and drawn once.</summary>
    [IterationSetup(Targets = [nameof(FirstDraw), nameof(CachedDraw)])]
    public void Open()
    {
        OpenView();
        _renderer.DrawLetterboxed(_canvas, _host.Scene, 540, 960);
    }

    /// <summary>
    /// The game screen was on show with its caches filled, and the view opens for the first time: only what the
    /// view adds is laid out, shaped and rasterised afresh.
    /// </summary>
    [IterationSetup(Target = nameof(FirstOpening))]
    public void ShowScreenThenOpen()
    {
        _stocks.CloseSelectedStock();
        _stocks.CloseTradePanel();
        _renderer.ClearCaches();
        LayoutSystem.Run(_host.Scene);
        _renderer.DrawLetterboxed(_canvas, _host.Scene, 540, 960);
        OpenView();
    }

    [Benchmark]
    public void FirstDraw()
    {
        _renderer.ClearCaches();
        _renderer.DrawLetterboxed(_canvas, _host.Scene, 540, 960);
    }

    [Benchmark]
    public void CachedDraw() => _renderer.DrawLetterboxed(_canvas, _host.Scene, 540, 960);

    [Benchmark]
    public void FirstOpening() => _renderer.DrawLetterboxed(_canvas, _host.Scene, 540, 960);

    private void OpenView()
    {
        Platform.Preferences.SetString(RecordStore.Key, _played);
        _stocks.CloseSelectedStock();
        _stocks.CloseTradePanel();
        if (View != "screen")
            _stocks.OpenTradePanel();
        if (View == "detail")
            _stocks.SelectedStock(_stocks.db.AllStockList[22]);
        LayoutSystem.Run(_host.Scene);
    }
}
