namespace LifeWeeks.Engine;

/// <summary>The debug log: plain lines on standard error, and no log file. Each message stays on its own line.</summary>
public sealed class StderrLog : IDebugLog
{
    private readonly TextWriter _output;

    public StderrLog(TextWriter? output = null) => _output = output ?? Console.Error;

    public void Log(string message) => _output.WriteLine(LogText.Escape(message));

    public void LogWarning(string message) => _output.WriteLine("Warning: " + LogText.Escape(message));

    public void LogError(string message) => _output.WriteLine("Error: " + LogText.Escape(message));
}
