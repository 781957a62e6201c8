using LifeWeeks.Engine;

namespace LifeWeeks.PrefsWriter;

/// <summary>
/// Writes to the preference store in the given folder until killed, three writes a round: the payload, the
/// float, then the counter. Each round carries on from the counter on disk, so a reader can tell a lost write
/// from a torn one. Prints "ready" once the first round is on disk. Stops by itself when its standard input
/// closes or after a minute, so a test that dies never leaves it running.
/// </summary>
public static class Program
{
    private static Timer? _deadline;

    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: LifeWeeks.PrefsWriter DATA_DIR");
            return 2;
        }
        StopWhenAbandoned();
        var store = new FilePreferenceStore(args[0]);
        for (var round = 0; ; round++)
        {
            var next = store.GetInt(CrashRound.CounterKey, 0) + 1;
            store.SetString(CrashRound.PayloadKey, CrashRound.Payload(next));
            store.SetFloat(CrashRound.FloatKey, CrashRound.FloatOf(next));
            store.SetInt(CrashRound.CounterKey, next);
            if (round == 0)
                Console.Out.WriteLine("ready");
        }
    }

    private static void StopWhenAbandoned()
    {
        var watcher = new Thread(() =>
        {
            while (Console.In.Read() >= 0)
            {
            }
            Environment.Exit(3);
        }) { IsBackground = true };
        watcher.Start();
        _deadline = new Timer(_ => Environment.Exit(4), null, TimeSpan.FromMinutes(1), Timeout.InfiniteTimeSpan);
    }
}
