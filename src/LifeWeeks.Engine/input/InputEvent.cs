using System.Numerics;

namespace LifeWeeks.Engine;

/// <summary>One input event from a host, in canvas coordinates (y up).</summary>
public abstract record InputEvent
{
    public sealed record PointerDown(Vector2 Position) : InputEvent;

    public sealed record PointerMove(Vector2 Position) : InputEvent;

    public sealed record PointerUp(Vector2 Position) : InputEvent;

    /// <summary>The pointer left the window: nothing is under it any more.</summary>
    public sealed record PointerLeft : InputEvent;

    /// <summary>Positive notches scroll up.</summary>
    public sealed record Wheel(Vector2 Position, float Notches) : InputEvent;

    public sealed record KeyPress(Key Key, KeyModifiers Modifiers = KeyModifiers.None) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;
}
