using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>Escape works as the topmost shown close button: it closes the top panel or box, nothing under it.</summary>
public sealed class EscapeCloser : Component
{
    private static readonly HashSet<string> CloseNames = ["closeBtn", "CloseBtn"];

    public static void Attach(GameObject canvas) => canvas.AddComponent<EscapeCloser>();

    protected override void OnEnable()
    {
        if (EventSystem.Current is { } events)
            events.EscapePressed += CloseTop;
    }

    protected override void OnDisable()
    {
        if (EventSystem.Current is { } events)
            events.EscapePressed -= CloseTop;
    }

    private void CloseTop()
    {
        Button? top = null;
        foreach (var button in GameObject.GetComponentsInChildren<Button>())
            if (CloseNames.Contains(button.GameObject.Name) && button.IsInteractable)
                top = button;
        top?.OnClick.Invoke();
    }
}
