/*
 * Orders log severities by rising value, from Info (0) to Error (2).
 */
namespace LifeWeeks.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
