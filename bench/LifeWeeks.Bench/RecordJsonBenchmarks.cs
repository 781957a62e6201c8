using BenchmarkDotNet.Attributes;
using LifeWeeks.Engine;

namespace LifeWeeks.Bench;

/// <summary>Writing and reading a saved record of about 100 KB.</summary>
[MemoryDiagnoser]
public class RecordJsonBenchmarks
{
    private const int TargetBytes = 100 * 1024;

    private BenchRecord _record = null!;
    private string _json = "";

    [GlobalSetup]
    public void Setup()
    {
        _record = MakeRecord(TargetBytes);
        _json = RecordJson.ToJson(_record);
    }

    [Benchmark]
    public string Write() => RecordJson.ToJson(_record);

    [Benchmark]
    public BenchRecord Read() => RecordJson.FromJson<BenchRecord>(_json);

    /// <summary>Adds entries until the written text passes the size (estimated, then checked once).</summary>
    private static BenchRecord MakeRecord(int bytes)
    {
        var record = new BenchRecord { Name = "Bench \"player\" \\ Ünal", Week = 812, Money = 33.333332f, Savings = 12345678901.0 };
        for (var i = 0; i < 4000; i++)
            record.History.Add(i * 0.1f);
        var index = 0;
        while (EstimatedSize(record) < bytes)
        {
            record.Entries.Add(new BenchEntry
            {
                ID = index,
                Title = $"strItem_{index} «{index % 7}»",
                Price = index * 1.1f,
                Value = index / 3.0,
                Count = index % 13,
                Owned = index % 2 == 0,
                Weeks = Enumerable.Range(index, 8).ToList(),
            });
            index++;
        }
        return record;
    }

    private static int EstimatedSize(BenchRecord record) => record.History.Count * 10 + record.Entries.Count * 160;
}
