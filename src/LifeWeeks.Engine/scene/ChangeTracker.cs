namespace LifeWeeks.Engine;

/// <summary>
/// Counts visible changes so a host can skip drawing frames where nothing changed.
/// Every setter that alters what is drawn bumps the version.
/// </summary>
public static class ChangeTracker
{
    private static long _version = 1;

    public static long Version => Interlocked.Read(ref _version);

    public static void MarkChanged() => Interlocked.Increment(ref _version);
}
