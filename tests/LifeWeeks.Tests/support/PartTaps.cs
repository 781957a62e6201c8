using LifeWeeks.Engine;

namespace LifeWeeks.Tests;

/// <summary>Taps a part of a row or card, reached through the parts its builder set, where it shows.</summary>
internal static class PartTaps
{
    /// <summary>Taps the part's centre as a player would; returns the handler that took the tap, if any.</summary>
    public static Component? Tap(HeadlessHost host, Component part)
    {
        if (!part.GameObject.ActiveInHierarchy)
            throw new InvalidOperationException($"'{part.GameObject.Path}' is not shown.");
        return host.TapAt(part.GameObject.RectTransform.WorldCenter);
    }

    /// <summary>Taps the field (which selects what it holds), types over it, and optionally ends the edit with Enter.</summary>
    public static void TypeInto(HeadlessHost host, InputField field, string text, bool submit = true)
    {
        Tap(host, field);
        host.Type(text);
        if (submit)
            host.Press(Key.Enter);
    }
}
