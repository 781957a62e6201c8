namespace LifeWeeks.Engine;

/// <summary>Keys the engine handles itself; typed characters arrive as text.</summary>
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
}
