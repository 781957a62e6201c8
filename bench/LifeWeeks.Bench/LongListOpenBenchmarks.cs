using BenchmarkDotNet.Attributes;

namespace LifeWeeks.Bench;

/// <summary>
/// Opening a list of 50, 500 and 5,000 rows as the panel opens it: rows cloned, filled and shown, then the
/// frame that lays them out and draws them. Each opening starts from a freshly loaded scene, made outside
/// the measurement, with the previous scene's garbage already collected. Target for 5,000 rows: at most 100 ms.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
public class LongListOpenBenchmarks
{
    private LongListWindow _window = null!;

    [Params(50, 500, 5000)]
    public int Rows { get; set; }

    [GlobalSetup]
    public void Setup() => _window = new LongListWindow();

    [GlobalCleanup]
    public void Cleanup() => _window.Dispose();

    [IterationSetup]
    public void LoadScene()
    {
        _window.Load();
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    [Benchmark]
    public void Open() => _window.Fill(Rows);
}
