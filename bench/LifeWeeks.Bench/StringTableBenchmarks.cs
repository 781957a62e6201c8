/*
 * Times LangControl.Data on one component made in setup, so creating it stays outside the
 * measurement.
 */
using BenchmarkDotNet.Attributes;
using LifeWeeks.Engine;
using LifeWeeks.Game;

namespace LifeWeeks.Bench;

/// <summary>Building every string table, as each scene load does.</summary>
[MemoryDiagnoser]
public class StringTableBenchmarks
{
    private LangControl _control = null!;

    [GlobalSetup]
    public void Setup() => _control = new GameObject("Lang").AddComponent<LangControl>();

    [Benchmark]
    public int Data()
    {
        _control.Data();
        // Returning the count gives BenchmarkDotNet a result to consume.
        return _control.Langs.Count;
    }
}
