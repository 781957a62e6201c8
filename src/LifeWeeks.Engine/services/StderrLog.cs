namespace LifeWeeks.Engine;

/// <summary>The debug log: plain lines on standard error, and no log file.</summary>
public sealed class StderrLog : IDebugLog
{
    private readonly TextWriter _output;

    public StderrLog(TextWriter? output = null) => _output = output ?? Console.Error;

    public void Log(string message) => _output.WriteLine(message);

    public void LogWarning(string message) => _output.WriteLine("Warning: " + message);

    public void LogError(string message) => _output.WriteLine("Error: " + message);
}
