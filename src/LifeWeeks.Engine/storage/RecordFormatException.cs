namespace LifeWeeks.Engine;

/// <summary>Stored text that is not a readable record.</summary>
public sealed class RecordFormatException(string message, Exception? inner = null) : Exception(message, inner);
