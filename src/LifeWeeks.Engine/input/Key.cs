namespace LifeWeeks.Engine;

/// <summary>Keys the engine handles itself; typed characters arrive as text. Letters come only with Control held.</summary>
public enum Key
{
    Enter,
    Escape,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Tab,
    A,
    C,
    V,
    X,
}
