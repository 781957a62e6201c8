namespace LifeWeeks.Engine;

/// <summary>The modifier keys held while a key was pressed.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Control = 1,
}
