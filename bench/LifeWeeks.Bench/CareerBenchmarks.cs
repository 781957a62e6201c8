using BenchmarkDotNet.Attributes;
using LifeWeeks.Engine;
using LifeWeeks.Game;

namespace LifeWeeks.Bench;

/// <summary>
/// The turn on a record after ten years of play with courses, skills and jobs in full use, against one write
/// and read of that same record.
/// </summary>
[MemoryDiagnoser]
public class CareerBenchmarks
{
    private const int Weeks = 520;

    private HeadlessHost _host = null!;
    private GameManager _game = null!;
    private string _played = "";
    private DataBase _record = null!;

    [GlobalSetup]
    public void Setup()
    {
        (_host, _game) = BenchGame.Start();
        for (var week = 0; week < Weeks; week++)
            PlayWeek();
        _played = Platform.Preferences.GetString(RecordStore.Key);
        _record = RecordJson.FromJson<DataBase>(_played);
        Console.WriteLine($"// After {Weeks} weeks: {_record.AvailableSkills.Count} skills, {_played.Length} characters stored.");
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public int Turn()
    {
        Platform.Preferences.SetString(RecordStore.Key, _played);
        _game.Next();
        return _game.db.playerStats.week;
    }

    [Benchmark(Baseline = true)]
    public DataBase RecordWriteAndRead() => RecordJson.FromJson<DataBase>(RecordJson.ToJson(_record));

    // A player who always studies, completes what is finished and keeps a job, and stays healthy and solvent.
    private static void Play(DataBase db)
    {
        db.playerStats.money = Math.Max(db.playerStats.money, 1_000_000);
        db.playerStats.health = 100;
        db.playerStats.morale = 100;
        foreach (var kind in CourseKind.All)
        {
            if (Courses.IsFinished(kind.Slot(db)))
                Courses.Complete(db, kind.Type, kind.Slot(db).skillID);
            var offers = kind.Offers(db);
            for (var i = 0; i < offers.Count && !Courses.IsFilled(kind.Slot(db)); i++)
                Courses.Start(db, kind, i, offers[i], out _);
        }
        if (Jobs.HasJob(db) && db.CurrentJob.jobDuration == 0)
            Jobs.Complete(db, db.CurrentJob);
        var jobs = Jobs.Offers(db, db.playerStats.week % 2 == 0);
        for (var i = jobs.Count - 1; i >= 0 && !Jobs.HasJob(db); i--)
            Jobs.Accept(db, db.playerStats.week % 2 == 0, i, jobs[i], out _);
    }

    private void PlayWeek()
    {
        var db = RecordStore.Load().Record!;
        Play(db);
        RecordStore.Store(db);
        _game.Next();
    }
}
