namespace LifeWeeks.Engine;

/// <summary>
/// A closed caption that opens a list of options over the scene. Choosing another option changes the value and
/// raises <see cref="OnValueChanged"/>; choosing the current one changes nothing.
/// </summary>
public sealed class Dropdown : Component, IPointerClickHandler
{
    private int _value;
    private GameObject? _popup;

    public List<DropdownOption> Options { get; private set; } = new();

    public Text? CaptionText { get; set; }

    public Image? CaptionImage { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>The open list's rows start from the right, image then text, as a right-to-left language reads.</summary>
    public bool RightToLeft { get; set; }

    public ValueEvent<int> OnValueChanged { get; private set; } = new();

    /// <summary>
    /// A popup destroyed by other means also counts as closed, so the next tap opens a new one.
    /// </summary>
    public bool IsExpanded => _popup is { IsDestroyed: false };

    public bool IsInteractable => Interactable && IsActiveAndEnabled;

    public int Value
    {
        get => _value;
        set => SetValue(value, notify: true);
    }

    public void SetValueWithoutNotify(int value) => SetValue(value, notify: false);

    public void ClearOptions()
    {
        Options.Clear();
        // The index goes back to 0 without raising OnValueChanged.
        _value = 0;
        RefreshShownValue();
    }

    public void AddOptions(IEnumerable<DropdownOption> options)
    {
        Options.AddRange(options);
        RefreshShownValue();
    }

    public void AddOptions(IEnumerable<string> texts) => AddOptions(texts.Select(t => new DropdownOption(t)));

    /// <summary>Shows the current option in the caption.</summary>
    public void RefreshShownValue()
    {
        var option = _value >= 0 && _value < Options.Count ? Options[_value] : null;
        if (CaptionText != null)
            CaptionText.Content = option?.Text ?? "";
        if (CaptionImage != null)
        {
            CaptionImage.Sprite = option?.Image ?? "";
            CaptionImage.Enabled = !string.IsNullOrEmpty(option?.Image);
        }
    }

    public void OnPointerClick()
    {
        if (!IsInteractable)
            return;
        if (IsExpanded)
            Hide();
        else
            Show();
    }

    public void Show()
    {
        if (IsExpanded || Scene == null || Options.Count == 0)
            return;
        _popup = DropdownPopup.Build(this);
    }

    public void Hide()
    {
        GameObject.Destroy(_popup);
        _popup = null;
    }

    /// <summary>What a tap on an option row does.</summary>
    internal void Choose(int index)
    {
        // The list closes first, so OnValueChanged handlers run with the dropdown already
        // collapsed.
        Hide();
        Value = index;
    }

    protected internal override void OnDisable() => Hide();

    protected internal override void Awake() => RefreshShownValue();

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        // The clone gets its own event and its own list, so later changes to one dropdown do not
        // reach the other. Dropping the popup reference keeps the clone from destroying the
        // source's open list.
        OnValueChanged = new ValueEvent<int>();
        Options = new List<DropdownOption>(Options);
        _popup = null;
    }

    private void SetValue(int value, bool notify)
    {
        // With three options, 7 becomes 2 and -1 becomes 0. The empty case is handled apart
        // because Math.Clamp throws when the maximum is below the minimum.
        var clamped = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
        if (clamped == _value)
        {
            // The index is the same, but the option behind it may have been edited, so the caption
            // is still refreshed.
            RefreshShownValue();
            return;
        }
        _value = clamped;
        RefreshShownValue();
        if (notify)
            OnValueChanged.Invoke(_value);
    }
}
