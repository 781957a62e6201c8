namespace LifeWeeks.Engine;

/// <summary>The answer of a service's check of what it needs on the device.</summary>
public enum DependencyStatus
{
    Available,
    Missing,
    Disabled,
    UpdateRequired,
    Other,
}
