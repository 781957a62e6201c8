/*
 * Checks the step from raw window input to the engine's events. PointerButtonEdges turns the
 * button edges of a frame into pointer events and passes each to a callback, which is a list in
 * the first tests and the loop's queue in the click test. It remembers between calls whether the
 * button is down, so one instance has to serve a whole press. GameWindow.KeyOf maps keys on its
 * own, with null for a key the game ignores.
 */
using System.Numerics;
using LifeWeeks.Desktop;
using LifeWeeks.Engine;
using LifeWeeks.Tests.Engine;
using Raylib_cs;
using Xunit;

namespace LifeWeeks.Tests.Desktop;

/// <summary>A press and release that reach the window between two frames still make a tap, in order.</summary>
public sealed class QuickInputTests
{
    /// <summary>
    /// Also the middle of the button built below, which spans 340 to 740 across and 760 to 1160 up.
    /// </summary>
    private static readonly Vector2 Centre = new(540, 960);

    // The button's edges seen in one frame -> the pointer events passed on.
    [Theory]
    [InlineData(new[] { true, false }, "Down Up")]
    [InlineData(new[] { true, false, true, false, true, false }, "Down Up Down Up Down Up")]
    [InlineData(new[] { false }, "")]
    [InlineData(new[] { true, true }, "Down")]
    public void EveryPressAndReleaseOfAFrameCountsInOrder(bool[] edges, string expected)
    {
        var events = new List<InputEvent>();
        // A new translator starts with the button up, so a lone release gives nothing, and a
        // second press without a release between gives no second Down.
        new PointerButtonEdges().Translate(edges, Centre, overWindow: true, events.Add);

        Assert.Equal(expected, string.Join(" ", events.Select(Name)));
    }

    [Fact]
    public void APressStartsOnlyOverTheWindowAndAReleaseEndsItAnywhere()
    {
        var edges = new PointerButtonEdges();
        var events = new List<InputEvent>();

        // The press is refused outside the window, so its release must be dropped as well, or an
        // Up would arrive without a Down.
        edges.Translate([true, false], Centre, overWindow: false, events.Add);
        Assert.Empty(events);
        edges.Translate([true], Centre, overWindow: true, events.Add);
        edges.Translate([false], Centre, overWindow: false, events.Add);

        Assert.Equal("Down Up", string.Join(" ", events.Select(Name)));
        Assert.False(edges.IsDown);
    }

    [Fact]
    public void TenTapsQueuedForOneFrameEachClickTheButton()
    {
        using var host = new HeadlessHost();
        var clicks = 0;
        host.Load("S", scene => TestUi.Button(TestUi.Canvas(scene), "btn", 340, 760, 400, 400, () => clicks++));
        var edges = new PointerButtonEdges();
        // All twenty events are queued before the single frame below; ten clicks prove that the
        // frame handles each pair and does not keep only the last state.
        for (var i = 0; i < 10; i++)
            edges.Translate([true, false], Centre, overWindow: true, host.Loop.Enqueue);

        host.Frame();

        Assert.Equal(10, clicks);
    }

    // Letters only come with Control held: the field shortcuts. Other keys come either way.
    [Theory]
    [InlineData(KeyboardKey.Enter, KeyModifiers.None, Key.Enter)]
    [InlineData(KeyboardKey.KpEnter, KeyModifiers.None, Key.Enter)]
    [InlineData(KeyboardKey.Escape, KeyModifiers.None, Key.Escape)]
    [InlineData(KeyboardKey.Backspace, KeyModifiers.None, Key.Backspace)]
    [InlineData(KeyboardKey.Left, KeyModifiers.Control, Key.Left)]
    [InlineData(KeyboardKey.A, KeyModifiers.None, null)]
    [InlineData(KeyboardKey.A, KeyModifiers.Control, Key.A)]
    [InlineData(KeyboardKey.C, KeyModifiers.Control, Key.C)]
    [InlineData(KeyboardKey.X, KeyModifiers.Control, Key.X)]
    [InlineData(KeyboardKey.V, KeyModifiers.Control, Key.V)]
    [InlineData(KeyboardKey.V, KeyModifiers.None, null)]
    [InlineData(KeyboardKey.Z, KeyModifiers.Control, null)]
    public void QueuedKeysMapToTheGamesKeys(KeyboardKey raylib, KeyModifiers modifiers, Key? expected) =>
        Assert.Equal(expected, GameWindow.KeyOf(raylib, modifiers));

    /// <summary>
    /// Other events appear under their type name, so an unexpected one breaks the comparison
    /// instead of vanishing.
    /// </summary>
    private static string Name(InputEvent input) => input switch
    {
        InputEvent.PointerDown => "Down",
        InputEvent.PointerUp => "Up",
        _ => input.GetType().Name,
    };
}
