namespace LifeWeeks.Engine;

/// <summary>
/// Where exceptions from game code end up. The game never stops for one: it is logged and the frame goes on.
/// The headless host listens and fails the test instead.
/// </summary>
public static class EngineErrors
{
    public static event Action<Exception, string>? Raised;

    public static void Report(Exception error, string context)
    {
        Platform.Log.LogError($"{context}: {error}");
        Raised?.Invoke(error, context);
    }

    /// <summary>Runs game code; an exception it throws is reported instead of ending the game.</summary>
    public static void Guard(string context, Action call)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            Report(e, context);
        }
    }
}
