using BenchmarkDotNet.Attributes;

namespace LifeWeeks.Bench;

/// <summary>
/// A scrolling list of 50, 500 and 5,000 rows in a 540 x 960 window, drawn again from warm caches and left
/// idle for a frame. Targets for 5,000 rows: cached redraw at most 4 ms, idle frame at most 0.2 ms.
/// </summary>
[MemoryDiagnoser]
public class LongListBenchmarks
{
    private LongListWindow _window = null!;

    [Params(50, 500, 5000)]
    public int Rows { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _window = new LongListWindow();
        _window.Open(Rows);
    }

    [GlobalCleanup]
    public void Cleanup() => _window.Dispose();

    [Benchmark]
    public void CachedRedraw() => _window.Redraw();

    [Benchmark]
    public void IdleFrame() => _window.Loop.RunFrame();
}
