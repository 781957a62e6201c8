/*
 * Takes diagnostic text at three severities, one method for each.
 */
namespace LifeWeeks.Engine;

public interface IDebugLog
{
    void Log(string message);
    void LogWarning(string message);
    void LogError(string message);
}
