using System.Numerics;

namespace LifeWeeks.Engine;

/// <summary>
/// Routes input: a tap goes to the topmost raycast target under the pointer and then to the nearest click
/// handler above it; a drag goes to the nearest scroll view; keys and text go to the focused field.
/// </summary>
public sealed class EventSystem
{
    private const float DragThreshold = 12f;

    private IPointerClickHandler? _pressed;
    private Button? _hovered;
    private ScrollRect? _dragScroll;
    private Vector2 _pressPosition;
    private Vector2 _lastPosition;
    private bool _dragging;
    private InputField? _focused;

    public static EventSystem? Current { get; internal set; }

    /// <summary>Escape with no field focused; the game closes its top panel or box here.</summary>
    public event Action? EscapePressed;

    /// <summary>Enter with no field focused; the game confirms its top box here.</summary>
    public event Action? EnterPressed;

    public InputField? Focused => _focused;

    /// <summary>
    /// While set, Escape goes here alone, whether or not a field is focused: a layer over the whole game (a
    /// full-screen ad) takes it so nothing under it reacts.
    /// </summary>
    public Action? EscapeOverride { get; set; }

    /// <summary>The click handler that took the last tap, for tests and diagnostics.</summary>
    public Component? LastClicked { get; private set; }

    public void Dispatch(Scene scene, InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerDown down: PointerDown(scene, down.Position); break;
            case InputEvent.PointerMove move: PointerMove(move.Position); Hover(scene, move.Position); break;
            case InputEvent.PointerUp up: PointerUp(scene, up.Position); break;
            case InputEvent.PointerLeft: SetHovered(null); break;
            case InputEvent.Wheel wheel: Raycaster.FindScroll(scene, wheel.Position)?.Wheel(wheel.Notches); break;
            case InputEvent.KeyPress key: KeyPress(key.Key, key.Modifiers); break;
            case InputEvent.TextTyped text: _focused?.TypeText(text.Text); break;
        }
    }

    internal void SetFocus(InputField field)
    {
        if (_focused != null && _focused != field)
            _focused.EndEdit();
        _focused = field;
    }

    internal void ClearFocus(InputField field)
    {
        if (_focused == field)
            _focused = null;
    }

    public void Reset()
    {
        ShowPressed(false);
        SetHovered(null);
        _pressed = null;
        _dragScroll = null;
        _dragging = false;
        _focused = null;
        EscapePressed = null;
        EnterPressed = null;
        EscapeOverride = null;
    }

    private void PointerDown(Scene scene, Vector2 position)
    {
        var hit = Raycaster.Hit(scene, position);
        _pressed = hit == null ? null : Raycaster.ClickHandlerOf(hit);
        _dragScroll = hit?.GetComponentInParent<ScrollRect>();
        _pressPosition = _lastPosition = position;
        _dragging = false;
        ShowPressed(true);
        if (_focused != null && !ReferenceEquals(_pressed, _focused))
            _focused.EndEdit();
    }

    private void PointerMove(Vector2 position)
    {
        if (_dragScroll != null && !_dragging && Vector2.Distance(position, _pressPosition) > DragThreshold)
            _dragging = true;
        if (_dragging)
        {
            ShowPressed(false);
            _dragScroll!.ScrollBy(position - _lastPosition);
        }
        _lastPosition = position;
    }

    private void PointerUp(Scene scene, Vector2 position)
    {
        PointerMove(position);
        ShowPressed(false);
        var pressed = _pressed;
        var wasDrag = _dragging;
        _pressed = null;
        _dragScroll = null;
        _dragging = false;
        if (pressed == null || wasDrag)
            return;
        var hit = Raycaster.Hit(scene, position);
        if (hit == null || !ReferenceEquals(Raycaster.ClickHandlerOf(hit), pressed) || !pressed.IsInteractable)
            return;
        LastClicked = pressed as Component;
        pressed.OnPointerClick();
    }

    // Only a real pointer move changes the hover: a tap (a press and release in place) leaves it be.
    private void Hover(Scene scene, Vector2 position)
    {
        var hit = Raycaster.Hit(scene, position);
        SetHovered(hit == null ? null : Raycaster.ClickHandlerOf(hit) as Button);
    }

    private void SetHovered(Button? button)
    {
        if (ReferenceEquals(button, _hovered))
            return;
        if (_hovered != null)
            _hovered.IsHovered = false;
        _hovered = button;
        if (button != null)
            button.IsHovered = true;
    }

    private void ShowPressed(bool pressed)
    {
        if (_pressed is Button button)
            button.IsPressed = pressed && button.IsInteractable;
    }

    private void KeyPress(Key key, KeyModifiers modifiers)
    {
        if (EscapeOverride is { } capture)
        {
            // A layer over the whole game takes Escape, and Enter reaches nothing under it.
            if (key == Key.Escape)
                capture();
            if (key is Key.Escape or Key.Enter)
                return;
        }
        var field = _focused;
        if (field == null)
        {
            if (key == Key.Escape)
                EscapePressed?.Invoke();
            else if (key == Key.Enter)
                EnterPressed?.Invoke();
            return;
        }
        if (key is Key.Enter or Key.Tab or Key.Escape)
            field.EndEdit();
        else
            field.PressKey(key, modifiers);
    }
}
