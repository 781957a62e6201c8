/*
 * Pairs a log message with its level; entries compare by value, not reference.
 */
namespace LifeWeeks.Engine;

public sealed record LogEntry(LogLevel Level, string Message);
