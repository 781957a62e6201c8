/*
 * Drives one white button through a headless host with queued pointer events, then checks its
 * hover and press flags or the colour it is drawn in. Each test calls Start for a fresh host,
 * which the test itself must dispose, and uses Send to queue events and run the frame that handles
 * them.
 */
using System.Numerics;
using LifeWeeks.Engine;
using LifeWeeks.Engine.Render;
using Xunit;

namespace LifeWeeks.Tests.Engine;

/// <summary>Buttons answer the pointer: a tint under it, a darker one while held, nothing left after a tap.</summary>
public sealed class ButtonStateTests
{
    /// <summary>
    /// The button covers 340 to 740 by 760 to 1160, so this point is its centre and the next one
    /// lies well outside.
    /// </summary>
    private static readonly Vector2 OnButton = new(540, 960);
    private static readonly Vector2 OffButton = new(100, 100);

    private static (HeadlessHost Host, Button Button) Start()
    {
        // White gives a red value of 255 when untinted, so a lower value in the drawn centre comes
        // from the tint. The first frame runs before the button is handed out.
        var host = new HeadlessHost();
        host.Load("S", scene =>
        {
            var canvas = TestUi.Canvas(scene);
            TestUi.Button(canvas, "btn", 340, 760, 400, 400, () => { }).GetComponent<Image>()!.Color = Color.White;
        });
        host.Frame();
        return (host, host.Get<Button>("Canvas/btn"));
    }

    /// <summary>
    /// Queues all inputs before one frame, so several events can be tested as arriving together.
    /// </summary>
    private static void Send(HeadlessHost host, params InputEvent[] inputs)
    {
        foreach (var input in inputs)
            host.Loop.Enqueue(input);
        host.Frame();
    }

    [Fact]
    public void TheButtonUnderThePointerIsHoveredUntilThePointerLeaves()
    {
        var (host, button) = Start();
        using var _ = host;

        Send(host, new InputEvent.PointerMove(OnButton));
        Assert.True(button.IsHovered);

        Send(host, new InputEvent.PointerMove(OffButton));
        Assert.False(button.IsHovered);

        // The move and the leave arrive in the same frame; the leave comes last and must win,
        // though the pointer's last known position is on the button.
        Send(host, new InputEvent.PointerMove(OnButton), new InputEvent.PointerLeft());
        Assert.False(button.IsHovered);
    }

    [Fact]
    public void AHeldButtonShowsPressedUntilReleasedAndATapLeavesNoState()
    {
        var (host, button) = Start();
        using var _ = host;

        Send(host, new InputEvent.PointerDown(OnButton));
        Assert.True(button.IsPressed);
        Send(host, new InputEvent.PointerUp(OnButton));
        Assert.False(button.IsPressed);

        host.TapAt(OnButton);
        Assert.False(button.IsPressed);
        // TapAt must clear the hover as well, so a tapped button does not stay tinted.
        Assert.False(button.IsHovered);
    }

    [Fact]
    public void ANonInteractableButtonNeverShowsPressed()
    {
        var (host, button) = Start();
        using var _ = host;
        button.Interactable = false;

        Send(host, new InputEvent.PointerDown(OnButton));

        Assert.False(button.IsPressed);
    }

    // Pointer state -> how the white button is drawn: darker while held than under the pointer.
    [Fact]
    public void TheTintsDarkenTheButtonsGraphic()
    {
        var (host, _) = Start();
        using var _h = host;
        var renderer = new SceneRenderer();

        var normal = Centre(renderer, host);
        Send(host, new InputEvent.PointerMove(OnButton));
        var hovered = Centre(renderer, host);
        // No release follows, so the render below catches the button while it is held.
        Send(host, new InputEvent.PointerDown(OnButton));
        var pressed = Centre(renderer, host);

        Assert.Equal(255, normal);
        // The ranges do not touch: hover stays below 255 and above the held tint's upper bound of
        // 210, which proves the order as well as the values.
        Assert.InRange(hovered, 230, 250);
        Assert.InRange(pressed, 190, 210);
    }

    /// <summary>
    /// Renders at half the canvas scale, so the button's centre at 540, 960 falls on pixel 270,
    /// 480.
    /// </summary>
    private static byte Centre(SceneRenderer renderer, HeadlessHost host)
    {
        using var bitmap = renderer.Render(host.Scene, 540, 960);
        return bitmap.GetPixel(270, 480).Red;
    }
}
