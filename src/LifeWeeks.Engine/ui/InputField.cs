/*
 * Keeps the edited string, the caret and the focus state, and mirrors the string into a Text
 * component and a placeholder. Typing and deleting work only while focused; typed characters are
 * checked one by one in Accepts, and edits and assignments from code end in SetContent, which
 * updates the display before it notifies. Focus and EndEdit pair up with the event system, and
 * disabling the field ends a running edit. The caret is an index in UTF-16 units, from 0 to the
 * text's length.
 */
using System.Globalization;
using System.Text;

namespace LifeWeeks.Engine;

/// <summary>
/// A one-line text field. A tap focuses it; typed characters pass the content-type filter and the character
/// limit; Enter or losing focus ends the edit and raises <see cref="OnEndEdit"/>.
/// </summary>
public sealed class InputField : Component, IPointerClickHandler
{
    private string _content = "";
    private int _caret;
    /// <summary>
    /// Start of the blink cycle, in which half-seconds alternate: 0.3 s after it the caret shows
    /// (0.6 truncates to 0), at 0.7 s it is hidden (1.4 to 1), and at 1 s it shows again.
    /// </summary>
    private double _focusTime;

    public Text? TextComponent { get; set; }

    public Graphic? Placeholder { get; set; }

    public ContentType ContentType { get; set; } = ContentType.Standard;

    /// <summary>0 means no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool Interactable { get; set; } = true;

    public bool IsFocused { get; private set; }

    public int CaretPosition => _caret;

    public ValueEvent<string> OnValueChanged { get; private set; } = new();

    public ValueEvent<string> OnEndEdit { get; private set; } = new();

    /// <summary>The text; setting it from code filters nothing and raises no end-of-edit.</summary>
    public string Content
    {
        get => _content;
        set => SetContent(value ?? "", notify: true);
    }

    public void SetContentWithoutNotify(string value) => SetContent(value ?? "", notify: false);

    public bool IsInteractable => Interactable && IsActiveAndEnabled;

    /// <summary>The caret blinks twice a second while focused.</summary>
    public bool CaretVisible => IsFocused && ((long)((Time.Now - _focusTime) * 2) % 2 == 0);

    public void OnPointerClick()
    {
        if (IsInteractable)
            Focus();
    }

    public void Focus()
    {
        if (IsFocused)
            return;
        EventSystem.Current?.SetFocus(this);
        IsFocused = true;
        _focusTime = Time.Now;
        _caret = _content.Length;
        ChangeTracker.MarkChanged();
    }

    /// <summary>Ends the edit: the field loses focus and end-of-edit handlers get the text.</summary>
    public void EndEdit()
    {
        if (!IsFocused)
            return;
        // Cleared before anything is called, so a handler that disables the field or calls EndEdit
        // again finds it unfocused and cannot raise the event twice.
        IsFocused = false;
        EventSystem.Current?.ClearFocus(this);
        ChangeTracker.MarkChanged();
        OnEndEdit.Invoke(_content);
    }

    public void TypeText(string typed)
    {
        if (!IsFocused)
            return;
        // The whole input is applied to local copies, so a paste of many characters raises
        // OnValueChanged at most once.
        var text = _content;
        var caret = _caret;
        // By code point, so the limit never splits a character that takes two UTF-16 units.
        for (var i = 0; i < typed.Length;)
        {
            var status = Rune.DecodeFromUtf16(typed.AsSpan(i), out var rune, out var used);
            // Malformed UTF-16 still reports the units it used, so the loop moves on and skips
            // them.
            i += used;
            if (status != System.Buffers.OperationStatus.Done || !Accepts(text, caret, rune))
                continue;
            text = text.Insert(caret, rune.ToString());
            caret += rune.Utf16SequenceLength;
        }
        // Set before SetContent, so handlers see the final caret and the clamp there works on the
        // new position.
        _caret = caret;
        SetContent(text, notify: true);
    }

    public void Backspace()
    {
        if (!IsFocused || _caret == 0)
            return;
        // Stepping back first makes the caret the index to remove: in "abc" with the caret at 2,
        // 'b' goes and the caret stays at 1.
        _caret--;
        SetContent(_content.Remove(_caret, 1), notify: true);
    }

    public void DeleteForward()
    {
        if (!IsFocused || _caret >= _content.Length)
            return;
        SetContent(_content.Remove(_caret, 1), notify: true);
    }

    public void MoveCaret(int delta) => PlaceCaret(_caret + delta);

    public void PlaceCaret(int index)
    {
        _caret = Math.Clamp(index, 0, _content.Length);
        // Restarting the blink makes the caret visible right after it moves.
        _focusTime = Time.Now;
        ChangeTracker.MarkChanged();
    }

    protected internal override void OnDisable()
    {
        if (IsFocused)
            EndEdit();
    }

    protected internal override void Update()
    {
        // Keep the caret blinking; nothing else changes while the field waits.
        if (IsFocused && CaretVisible != _lastCaretVisible)
        {
            // Remembering the last phase marks a change only when the caret flips, not on every
            // update.
            _lastCaretVisible = CaretVisible;
            ChangeTracker.MarkChanged();
        }
    }

    private bool _lastCaretVisible;

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        // New events keep the source's listeners off the clone, and the clone starts unfocused
        // even if the source was being edited.
        OnValueChanged = new ValueEvent<string>();
        OnEndEdit = new ValueEvent<string>();
        IsFocused = false;
    }

    private bool Accepts(string text, int caret, Rune rune)
    {
        // Drops line breaks, tabs and invisible format characters, whatever the content type.
        if (Rune.IsControl(rune) || Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format)
            return false;
        // The limit counts UTF-16 units: with a limit of 5 and 4 units present, an emoji that
        // needs two is refused while a letter still fits.
        if (CharacterLimit > 0 && text.Length + rune.Utf16SequenceLength > CharacterLimit)
            return false;
        // Numeric types take nothing outside the basic plane; past this check the rune fits in one
        // char.
        if (!rune.IsBmp)
            return ContentType == ContentType.Standard;
        var ch = (char)rune.Value;
        // Tested against the text as built so far, so "1.2.3" typed into an empty decimal field
        // becomes "1.23".
        return ContentType switch
        {
            ContentType.IntegerNumber => IsDigit(ch) || IsLeadingMinus(text, caret, ch),
            ContentType.DecimalNumber => IsDigit(ch) || IsLeadingMinus(text, caret, ch)
                || ((ch == '.' || ch == ',') && text.IndexOfAny(['.', ',']) < 0),
            _ => true,
        };
    }

    private static bool IsDigit(char ch) => ch is >= '0' and <= '9';

    /// <summary>
    /// Typing '-' at the front of "5" gives "-5"; a second one there is refused.
    /// </summary>
    private static bool IsLeadingMinus(string text, int caret, char ch) => ch == '-' && caret == 0 && !text.StartsWith('-');

    private void SetContent(string value, bool notify)
    {
        if (_content == value)
            return;
        _content = value;
        // A shorter text pulls the caret back to its end; otherwise the caret stays where it was.
        _caret = Math.Min(_caret, value.Length);
        ShowContent();
        if (notify)
            OnValueChanged.Invoke(value);
    }

    private void ShowContent()
    {
        if (TextComponent != null)
        {
            // Rich text is turned off so that tags a player types appear as typed.
            TextComponent.RichText = false;
            TextComponent.Content = _content;
        }
        Placeholder?.GameObject.SetActive(_content.Length == 0);
        ChangeTracker.MarkChanged();
    }

    /// <summary>
    /// Brings the text and placeholder in line with the content before any edit has happened.
    /// </summary>
    protected internal override void Awake() => ShowContent();
}
