namespace LifeWeeks.Engine;

/// <summary>A draw that the test's script did not foresee; it fails the test.</summary>
public sealed class ScriptedRandomException(string message) : Exception(message);
