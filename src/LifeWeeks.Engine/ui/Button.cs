namespace LifeWeeks.Engine;

public sealed class Button : Component, IPointerClickHandler
{
    private bool _interactable = true;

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

    public void OnPointerClick()
    {
        if (IsInteractable)
            OnClick.Invoke();
    }

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        OnClick = OnClick.CopySceneBound();
    }
}
