/*
 * Times the JSON writer and reader separately on one made-up record. Setup builds the record and
 * its text once, outside the measurement, so Write starts from the ready object and Read from the
 * ready text, and neither pays for the other's work.
 */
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
        Console.WriteLine($"// The record's text: {_json.Length} characters.");
    }

    [Benchmark]
    public string Write() => RecordJson.ToJson(_record);

    [Benchmark]
    public BenchRecord Read() => RecordJson.FromJson<BenchRecord>(_json);

    /// <summary>Adds entries, a batch at a time, until the written text reaches the size.</summary>
    private static BenchRecord MakeRecord(int bytes)
    {
        var record = new BenchRecord { Name = "Bench \"player\" \\ Ünal", Week = 812, Money = 33.333332f, Savings = 12345678901.0 };
        for (var i = 0; i < 4000; i++)
            record.History.Add(i * 0.1f);
        // Size is counted in characters and checked only between batches, since each check writes
        // the whole record; the text can pass the target by up to 20 entries.
        while (RecordJson.ToJson(record).Length < bytes)
        {
            for (var batch = 0; batch < 20; batch++)
                record.Entries.Add(Entry(record.Entries.Count));
        }
        return record;
    }

    /// <summary>
    /// Index 7, for example, gives Count 7, Owned false and Weeks 7 to 14.
    /// </summary>
    private static BenchEntry Entry(int index) => new()
    {
        ID = index,
        Title = $"strItem_{index} «{index % 7}»",
        Price = index * 1.1f,
        Value = index / 3.0,
        Count = index % 13,
        Owned = index % 2 == 0,
        Weeks = Enumerable.Range(index, 8).ToList(),
    };
}
