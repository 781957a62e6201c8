namespace LifeWeeks.Engine;

/// <summary>A service's app instance, kept by whoever started the service.</summary>
public sealed record ServiceApp(string Name);
