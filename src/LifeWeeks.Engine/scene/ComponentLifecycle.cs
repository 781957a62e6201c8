namespace LifeWeeks.Engine;

/// <summary>Which lifecycle calls a component has received.</summary>
internal sealed class ComponentLifecycle
{
    public bool Awoken;
    public bool Enabled;
    public bool Started;
    public bool Destroyed;
}
