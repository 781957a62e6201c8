using System.Runtime.InteropServices;

namespace LifeWeeks.Engine;

/// <summary>
/// Real time on Linux's monotonic clock. Waiting for a deadline sleeps on the kernel's high-resolution timer
/// with an absolute wake-up time, so a paced frame costs one wake-up and no spinning.
/// </summary>
public sealed partial class MonotonicClock : IClock
{
    private const int ClockMonotonic = 1;
    private const int TimerAbsolute = 1;
    private const int Interrupted = 4;
    private const long NanosPerSecond = 1_000_000_000;

    private readonly long _start = Now();

    /// <summary>Only Linux has the clock and the timer this class uses.</summary>
    public static bool IsSupported => OperatingSystem.IsLinux();

    public double RealtimeSinceStartup => (Now() - _start) / (double)NanosPerSecond;

    public bool WaitsPrecisely => true;

    public void Sleep(TimeSpan duration)
    {
        if (duration > TimeSpan.Zero)
            WaitUntil(RealtimeSinceStartup + duration.TotalSeconds);
    }

    public void WaitUntil(double deadline)
    {
        if (!double.IsFinite(deadline))
            return;
        var wake = _start + (long)Math.Ceiling(deadline * NanosPerSecond);
        var time = new Timespec { Seconds = wake / NanosPerSecond, Nanoseconds = wake % NanosPerSecond };
        // A signal may end the sleep early; with an absolute deadline it is simply resumed.
        while (clock_nanosleep(ClockMonotonic, TimerAbsolute, in time, 0) == Interrupted)
        {
        }
    }

    private static long Now()
    {
        clock_gettime(ClockMonotonic, out var time);
        return time.Seconds * NanosPerSecond + time.Nanoseconds;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Timespec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc")]
    private static partial int clock_gettime(int clock, out Timespec time);

    [LibraryImport("libc")]
    private static partial int clock_nanosleep(int clock, int flags, in Timespec request, nint remain);
}
