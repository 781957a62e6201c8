namespace LifeWeeks.Engine;

/// <summary>A device whose language and network a test sets.</summary>
public sealed class FakeDevice : IDevice
{
    public string SystemLanguage { get; set; } = "English";

    public bool IsNetworkReachable { get; set; } = true;
}
