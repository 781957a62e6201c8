namespace LifeWeeks.Engine;

public interface IDevice
{
    /// <summary>The system language as its English name, such as "German".</summary>
    string SystemLanguage { get; }

    bool IsNetworkReachable { get; }
}
