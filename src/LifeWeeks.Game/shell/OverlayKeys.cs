using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// Escape and Enter act on the topmost shown layer only, as a tap would: Escape presses its close button (or
/// dismisses it, for a layer that closes on Escape), Enter presses its OK or Yes. A layer under another is
/// never reached.
/// </summary>
public sealed class OverlayKeys : Component
{
    private static readonly HashSet<string> CloseNames = ["closeBtn", "CloseBtn"];
    private static readonly HashSet<string> ConfirmNames = ["okBtn", "yesBtn"];

    public static void Attach(GameObject canvas) => canvas.AddComponent<OverlayKeys>();

    protected override void OnEnable()
    {
        if (EventSystem.Current is not { } events)
            return;
        events.EscapePressed += CloseTop;
        events.EnterPressed += ConfirmTop;
    }

    protected override void OnDisable()
    {
        if (EventSystem.Current is not { } events)
            return;
        events.EscapePressed -= CloseTop;
        events.EnterPressed -= ConfirmTop;
    }

    private void CloseTop() => LastShown(IsCloser)?.OnClick.Invoke();

    // A box's OK comes after its own close button in drawing order, and a panel opened over the box puts its
    // close button after both: the box is on top only when its OK or Yes is the last of them all.
    private void ConfirmTop()
    {
        if (LastShown(b => IsCloser(b) || IsConfirm(b)) is { } top && IsConfirm(top))
            top.OnClick.Invoke();
    }

    private Button? LastShown(Func<Button, bool> wanted)
    {
        Button? last = null;
        foreach (var button in GameObject.GetComponentsInChildren<Button>())
            if (button.IsInteractable && wanted(button))
                last = button;
        return last;
    }

    private static bool IsConfirm(Button button) => ConfirmNames.Contains(button.GameObject.Name);

    private static bool IsCloser(Button button) =>
        CloseNames.Contains(button.GameObject.Name) || button.GetComponent<ClosesOnEscape>() != null;
}
