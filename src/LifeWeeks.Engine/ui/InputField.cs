using System.Globalization;
using System.Text;

namespace LifeWeeks.Engine;

/// <summary>
/// A one-line text field that edits as desktop fields do. Focusing it selects what it holds, so typing replaces
/// it; the arrows, Home and End move the caret; Backspace and Delete remove the selection or one character;
/// Ctrl+A, C, X and V select all, copy, cut and paste through <see cref="Platform.Clipboard"/>. Typed and pasted
/// text pass the same content-type filter and character limit. Enter or losing focus ends the edit and raises
/// <see cref="OnEndEdit"/>.
/// </summary>
public sealed class InputField : Component, IPointerClickHandler
{
    private string _content = "";
    private int _caret;
    // The selection's other end; the caret itself when nothing is selected.
    private int _anchor;
    private double _focusTime;
    private bool _lastCaretVisible;

    public Text? TextComponent { get; set; }

    public Graphic? Placeholder { get; set; }

    public ContentType ContentType { get; set; } = ContentType.Standard;

    /// <summary>0 means no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>The highlight behind selected text; see-through so it reads on light and dark fields.</summary>
    public Color SelectionColor { get; set; } = new(0.26f, 0.52f, 0.96f, 0.35f);

    public bool IsFocused { get; private set; }

    public int CaretPosition => _caret;

    public int SelectionStart => Math.Min(_caret, _anchor);

    public int SelectionEnd => Math.Max(_caret, _anchor);

    public bool HasSelection => _caret != _anchor;

    public string SelectedText => _content[SelectionStart..SelectionEnd];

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

    /// <summary>Takes the keyboard; the text already there is selected, so what is typed next replaces it.</summary>
    public void Focus()
    {
        if (IsFocused)
            return;
        EventSystem.Current?.SetFocus(this);
        IsFocused = true;
        Select(0, _content.Length);
    }

    /// <summary>Ends the edit: the field loses focus and end-of-edit handlers get the text.</summary>
    public void EndEdit()
    {
        if (!IsFocused)
            return;
        IsFocused = false;
        _anchor = _caret;
        EventSystem.Current?.ClearFocus(this);
        ChangeTracker.MarkChanged();
        OnEndEdit.Invoke(_content);
    }

    /// <summary>An editing key of the focused field; Enter, Tab and Escape are the event system's.</summary>
    public void PressKey(Key key, KeyModifiers modifiers)
    {
        if (!IsFocused)
            return;
        if (modifiers.HasFlag(KeyModifiers.Control) && Shortcut(key))
            return;
        switch (key)
        {
            case Key.Backspace: Backspace(); break;
            case Key.Delete: DeleteForward(); break;
            case Key.Left: MoveCaret(-1); break;
            case Key.Right: MoveCaret(1); break;
            case Key.Home: PlaceCaret(0); break;
            case Key.End: PlaceCaret(int.MaxValue); break;
        }
    }

    /// <summary>Typed text replaces the selection; when nothing of it passes the filter, the field stays as it was.</summary>
    public void TypeText(string typed)
    {
        if (!IsFocused)
            return;
        var start = SelectionStart;
        var kept = _content.Remove(start, SelectionEnd - start);
        // Gathered apart and put in once: a long paste costs its length, not its length squared.
        var inserted = new StringBuilder();
        var separated = HasSeparator(kept);
        // By code point, so the limit never splits a character that takes two UTF-16 units.
        for (var i = 0; i < typed.Length;)
        {
            var status = Rune.DecodeFromUtf16(typed.AsSpan(i), out var rune, out var used);
            i += used;
            if (status != System.Buffers.OperationStatus.Done || !Accepts(kept, start + inserted.Length, kept.Length + inserted.Length, separated, rune))
                continue;
            inserted.Append(rune.ToString());
            separated |= rune.Value is '.' or ',';
        }
        if (inserted.Length == 0)
            return;
        Replace(kept.Insert(start, inserted.ToString()), start + inserted.Length);
    }

    /// <summary>Removes the selection, else the code point before the caret: a mark typed after its letter goes alone.</summary>
    public void Backspace()
    {
        if (!IsFocused || DeleteSelection() || _caret == 0)
            return;
        var from = _caret - 1;
        if (from > 0 && char.IsLowSurrogate(_content[from]) && char.IsHighSurrogate(_content[from - 1]))
            from--;
        Replace(_content.Remove(from, _caret - from), from);
    }

    /// <summary>Removes the selection, else the character after the caret, as it is seen (a letter with its marks).</summary>
    public void DeleteForward()
    {
        if (!IsFocused || DeleteSelection() || _caret >= _content.Length)
            return;
        Replace(_content.Remove(_caret, NextStop(_caret) - _caret), _caret);
    }

    /// <summary>
    /// Moves the caret by whole characters; a selection collapses to its side in the direction of the move
    /// instead, as desktop fields do.
    /// </summary>
    public void MoveCaret(int delta)
    {
        if (HasSelection && delta != 0)
        {
            PlaceCaret(delta < 0 ? SelectionStart : SelectionEnd);
            return;
        }
        var caret = _caret;
        for (var i = 0; i < Math.Abs(delta); i++)
            caret = delta < 0 ? PreviousStop(caret) : NextStop(caret);
        PlaceCaret(caret);
    }

    public void PlaceCaret(int index)
    {
        var caret = Math.Clamp(index, 0, _content.Length);
        Select(caret, caret);
    }

    public void SelectAll() => Select(0, _content.Length);

    public void Copy()
    {
        if (HasSelection)
            Platform.Clipboard.SetText(SelectedText);
    }

    public void Cut()
    {
        if (!IsFocused || !HasSelection)
            return;
        Copy();
        DeleteSelection();
    }

    /// <summary>The clipboard's text, as if typed: filtered and cut to the limit the same way.</summary>
    public void Paste() => TypeText(Platform.Clipboard.GetText() ?? "");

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

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        OnValueChanged = new ValueEvent<string>();
        OnEndEdit = new ValueEvent<string>();
        IsFocused = false;
        _anchor = _caret;
    }

    /// <summary>
    /// Brings the text and placeholder in line with the content before any edit has happened.
    /// </summary>
    protected internal override void Awake() => ShowContent();

    private bool Shortcut(Key key)
    {
        switch (key)
        {
            case Key.A: SelectAll(); return true;
            case Key.C: Copy(); return true;
            case Key.X: Cut(); return true;
            case Key.V: Paste(); return true;
            default: return false;
        }
    }

    /// <summary>Removes the selected text; false when nothing was selected.</summary>
    private bool DeleteSelection()
    {
        if (!HasSelection)
            return false;
        var start = SelectionStart;
        Replace(_content.Remove(start, SelectionEnd - start), start);
        return true;
    }

    private void Replace(string text, int caret)
    {
        _caret = _anchor = caret;
        SetContent(text, notify: true);
        RestartBlink();
    }

    /// <summary>Sets the selection from the anchor to the caret; the caret shows at once.</summary>
    private void Select(int anchor, int caret)
    {
        _anchor = anchor;
        _caret = caret;
        RestartBlink();
    }

    private void RestartBlink()
    {
        _focusTime = Time.Now;
        ChangeTracker.MarkChanged();
    }

    // Where each character as seen begins: a letter with its marks, or an emoji with its modifiers, is one.
    private int NextStop(int index)
    {
        foreach (var stop in StringInfo.ParseCombiningCharacters(_content))
            if (stop > index)
                return stop;
        return _content.Length;
    }

    private int PreviousStop(int index)
    {
        var previous = 0;
        foreach (var stop in StringInfo.ParseCombiningCharacters(_content))
        {
            if (stop >= index)
                break;
            previous = stop;
        }
        return previous;
    }

    /// <summary>
    /// Whether the rune may go in at the caret of a text this long; <paramref name="kept"/> is what stays of the
    /// text before the edit, and <paramref name="separated"/> says whether a decimal separator is in already.
    /// </summary>
    private bool Accepts(string kept, int caret, int length, bool separated, Rune rune)
    {
        if (Rune.IsControl(rune) || Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format)
            return false;
        if (CharacterLimit > 0 && length + rune.Utf16SequenceLength > CharacterLimit)
            return false;
        if (!rune.IsBmp)
            return ContentType == ContentType.Standard;
        var ch = (char)rune.Value;
        // A minus goes only first, before a text that has none.
        var leadingMinus = ch == '-' && caret == 0 && !kept.StartsWith('-');
        return ContentType switch
        {
            ContentType.IntegerNumber => IsDigit(ch) || leadingMinus,
            ContentType.DecimalNumber => IsDigit(ch) || leadingMinus || (ch is '.' or ',' && !separated),
            ContentType.GroupedNumber => IsDigit(ch) || leadingMinus || ch is '.' or ',' or ' ' or '\u00A0' or '\u202F',
            _ => true,
        };
    }

    private static bool IsDigit(char ch) => ch is >= '0' and <= '9';

    private static bool HasSeparator(string text) => text.IndexOfAny(['.', ',']) >= 0;

    private void SetContent(string value, bool notify)
    {
        if (_content == value)
            return;
        _content = value;
        _caret = Math.Min(_caret, value.Length);
        _anchor = Math.Min(_anchor, value.Length);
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
}
