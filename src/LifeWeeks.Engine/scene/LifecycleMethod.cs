namespace LifeWeeks.Engine;

/// <summary>The lifecycle methods a component type may have of its own.</summary>
[Flags]
internal enum LifecycleMethod
{
    None = 0,
    Awake = 1,
    OnEnable = 2,
    Start = 4,
    Update = 8,
    OnDisable = 16,
    OnDestroy = 32,
}
