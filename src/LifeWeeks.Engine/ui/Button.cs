namespace LifeWeeks.Engine;

/// <summary>
/// A tappable area. While the pointer is over it, and while it is held down, the renderer tints its graphic,
/// so a player sees where a tap will land and that it landed.
/// </summary>
public sealed class Button : Component, IPointerClickHandler
{
    private bool _interactable = true;
    private bool _hovered;
    private bool _pressed;

    public ClickEvent OnClick { get; private set; } = new();

    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value)
                return;
            _interactable = value;
            ChangeTracker.MarkChanged();
        }
    }

    /// <summary>The graphic the renderer tints while the button is pressed or not interactable.</summary>
    public Graphic? TargetGraphic { get; set; }

    public bool IsInteractable => _interactable && IsActiveAndEnabled;

    /// <summary>The pointer rests over the button (set by the event system).</summary>
    public bool IsHovered
    {
        get => _hovered;
        internal set => Changed(ref _hovered, value);
    }

    /// <summary>A press began on the button and has not ended or turned into a drag.</summary>
    public bool IsPressed
    {
        get => _pressed;
        internal set => Changed(ref _pressed, value);
    }

    public void OnPointerClick()
    {
        if (IsInteractable)
            OnClick.Invoke();
    }

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        OnClick = OnClick.CopySceneBound();
        _hovered = false;
        _pressed = false;
    }
}
