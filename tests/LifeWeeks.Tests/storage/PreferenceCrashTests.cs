/*
 * Each round starts LifeWeeks.PrefsWriter on the same folder, waits for its ready line, kills it,
 * then opens the file here and compares the stored keys through CrashRound. The folder is kept
 * between rounds, so the counter must rise from one kill to the next.
 */
using System.Diagnostics;
using LifeWeeks.Engine;
using LifeWeeks.PrefsWriter;
using Xunit;

namespace LifeWeeks.Tests.Storage;

/// <summary>
/// A child process writes the preference store in a loop and is killed at random moments; after every kill the
/// file must read back whole, holding either the value before a write or the value after it.
/// </summary>
public sealed class PreferenceCrashTests : IDisposable
{
    private const int Kills = 20;

    private readonly TempFolder _folder = new();
    private readonly PlatformFakes _fakes = Platform.UseFakes();

    public void Dispose()
    {
        Platform.Reset();
        _folder.Dispose();
    }

    [Fact]
    public void TheFileReadsBackWholeAfterEveryKill()
    {
        // The fixed seed repeats the same delays of 0 to 59 ms in every run, though the point
        // where a kill lands still varies.
        var random = new Random(20270101);
        var lastCounter = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            RunWriterAndKill(TimeSpan.FromMilliseconds(random.Next(0, 60)));

            // Opening a damaged file would log an error and move it to backups, so both are
            // checked before the values.
            var store = new FilePreferenceStore(_folder.Path);
            Assert.Empty(_fakes.Log.Entries);
            Assert.False(Directory.Exists(_folder.File("backups")), $"the file was unreadable after kill {kill}");

            // The -1 default makes a missing counter fail the check against lastCounter, which
            // starts at 0.
            var counter = store.GetInt(CrashRound.CounterKey, -1);
            var fraction = store.GetFloat(CrashRound.FloatKey, -1f);
            var payloadRound = CrashRound.RoundOf(store.GetString(CrashRound.PayloadKey));
            Assert.True(counter > lastCounter, $"kill {kill}: the counter went from {lastCounter} to {counter}");
            Assert.NotNull(payloadRound);
            // The writer stores payload, fraction, then counter, so a kill between them leaves the later ones a round behind.
            Assert.InRange(payloadRound.Value, counter, counter + 1);
            Assert.True(
                fraction == CrashRound.FloatOf(counter) || fraction == CrashRound.FloatOf(counter + 1),
                $"kill {kill}: fraction {fraction} belongs to neither round {counter} nor {counter + 1}");
            // With counter 7, payload and fraction may be at rounds 7 and 7, 8 and 7, or 8 and 8.
            // Payload 7 with fraction 8 is refused, because the payload is written first.
            Assert.False(payloadRound == counter && fraction != CrashRound.FloatOf(counter), "writes landed out of order");
            lastCounter = counter;
        }
    }

    private void RunWriterAndKill(TimeSpan delay)
    {
        using var writer = Process.Start(WriterStartInfo()) ?? throw new InvalidOperationException("the writer did not start");
        try
        {
            // Waiting for this line keeps the writer's startup time out of the random delay.
            var ready = writer.StandardOutput.ReadLineAsync();
            Assert.True(ready.Wait(TimeSpan.FromSeconds(30)), "the writer never wrote its first round");
            Assert.Equal("ready", ready.Result);
            Thread.Sleep(delay);
            if (writer.HasExited)
                Assert.Fail($"the writer stopped by itself: {writer.StandardError.ReadToEnd()}");
        }
        finally
        {
            // Runs after a failed assertion too, so no writer outlives the test. Waiting for the
            // exit ensures nothing is still writing when the file is opened.
            writer.Kill(entireProcessTree: true);
            writer.WaitForExit();
        }
    }

    private ProcessStartInfo WriterStartInfo()
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        // Redirected streams require UseShellExecute to be false. DOTNET_HOST_PATH, when set,
        // names the dotnet executable to use; otherwise it is looked up on the path.
        var info = new ProcessStartInfo(string.IsNullOrEmpty(host) ? "dotnet" : host)
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "LifeWeeks.PrefsWriter.dll"));
        info.ArgumentList.Add(_folder.Path);
        return info;
    }
}
