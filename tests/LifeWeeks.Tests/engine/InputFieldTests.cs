/*
 * Checks the engine's InputField: which characters it lets in, how editing keys move and delete,
 * and when an edit ends. Host builds the scene for each test, with the field at "Canvas/Amount"
 * and a second box to tap when focus should leave. The first tap on the field focuses it and
 * selects its text, so what is typed next replaces the content unless a key ends the selection
 * first. Tests read Content for the result and the ended list for finished edits.
 */
using LifeWeeks.Engine;
using Xunit;

namespace LifeWeeks.Tests.Engine;

public class InputFieldTests
{
    /// <summary>
    /// The caller owns the returned host and disposes it. Each finished edit adds the field's text
    /// to ended; tests that don't look at this pass an empty list. A limit of 0 means no limit, as
    /// the huge paste below shows.
    /// </summary>
    private static HeadlessHost Host(ContentType type, int limit, List<string> ended)
    {
        var host = new HeadlessHost();
        host.Load("S", scene =>
        {
            var canvas = TestUi.Canvas(scene);
            var box = TestUi.Box(canvas, "Amount", 100, 1000, 600, 120);
            box.AddComponent<Image>();
            var field = box.AddComponent<InputField>();
            field.ContentType = type;
            field.CharacterLimit = limit;
            field.TextComponent = box.AddChild("Text").AddComponent<Text>();
            field.OnEndEdit.AddListener(ended.Add);
            // Stands clear of the field, at 200 to 320 against 1000 to 1120 vertically, so a tap
            // on it never lands on the field.
            TestUi.Box(canvas, "Elsewhere", 100, 200, 600, 120).AddComponent<Image>();
        });
        host.Frame();
        return host;
    }

    /// <summary>
    /// The filter works through the typed text in order. An integer keeps a minus only in front, so
    /// "-12a3-4.5" gives "-12345". A decimal keeps its first separator, point or comma, so
    /// "-1.5,5e3" gives "-1.553", while a grouped number keeps them all. Line breaks, tabs and the
    /// direction override are dropped even from standard text. With a limit of 4, the emoji after
    /// "abc" needs two chars and is left out whole, and the "d" still fits.
    /// </summary>
    [Theory]
    [InlineData(ContentType.Standard, 0, "a<b>1,5", "a<b>1,5")]
    [InlineData(ContentType.IntegerNumber, 0, "-12a3-4.5", "-12345")]
    [InlineData(ContentType.DecimalNumber, 0, "-1.5,5e3", "-1.553")]
    [InlineData(ContentType.DecimalNumber, 0, "12,50", "12,50")]
    [InlineData(ContentType.GroupedNumber, 0, "-1,000.5e3-", "-1,000.53")]
    [InlineData(ContentType.GroupedNumber, 0, "1.000.000,50", "1.000.000,50")]
    [InlineData(ContentType.GroupedNumber, 0, "1 000\u202F000\tx", "1 000\u202F000")]
    [InlineData(ContentType.IntegerNumber, 4, "123456", "1234")]
    [InlineData(ContentType.Standard, 0, "a\nb\tc\u202Ed", "abcd")]
    [InlineData(ContentType.Standard, 4, "abc\U0001F600d", "abcd")]
    public void TypedTextPassesTheFilterAndTheLimit(ContentType type, int limit, string typed, string expected)
    {
        var ended = new List<string>();
        using var host = Host(type, limit, ended);
        host.TypeInto("Canvas/Amount", typed);

        Assert.Equal(expected, host.Get<InputField>("Canvas/Amount").Content);
        // A single entry means that TypeInto also ended the edit, and that the listener got the
        // filtered text.
        Assert.Equal([expected], ended);
        // With rich text on, the "<b>" of the first row could be taken for a tag instead of being
        // shown as typed.
        Assert.False(host.Get<InputField>("Canvas/Amount").RichText());
    }

    // The field's type, limit and text before the tap, the steps after it (see FieldSteps), the text after.
    [Theory]
    // What the tap selected is gone before the filter looks: a sign, a separator, room under the limit.
    [InlineData(ContentType.IntegerNumber, 0, "-5", "-3", "-3")]
    [InlineData(ContentType.DecimalNumber, 0, "1.5", "2,5", "2,5")]
    [InlineData(ContentType.IntegerNumber, 4, "1234", "98", "98")]
    [InlineData(ContentType.IntegerNumber, 4, "1234", "paste:987654", "9876")]
    [InlineData(ContentType.IntegerNumber, 4, "12", "End paste:3456", "1234")]
    [InlineData(ContentType.Standard, 0, "ab", "End paste:x\ny\tz", "abxyz")]
    // A letter with its mark, and an emoji with its skin tone, are one step and one Delete; Backspace takes one
    // code point back, never half of one.
    [InlineData(ContentType.Standard, 0, "e\u0301a", "Home Right x", "e\u0301xa")]
    [InlineData(ContentType.Standard, 0, "e\u0301a", "Home Delete", "a")]
    [InlineData(ContentType.Standard, 0, "ae\u0301", "End Backspace", "ae")]
    [InlineData(ContentType.Standard, 0, "a\U0001F600", "End Backspace", "a")]
    [InlineData(ContentType.Standard, 0, "\U0001F44D\U0001F3FDb", "Home Delete", "b")]
    [InlineData(ContentType.Standard, 0, "ab\U0001F44D\U0001F3FD", "End Left x", "abx\U0001F44D\U0001F3FD")]
    // The arrows end a selection at its side; Home and End end it at the text's.
    [InlineData(ContentType.Standard, 0, "abc", "Left x", "xabc")]
    [InlineData(ContentType.Standard, 0, "abc", "Right x", "abcx")]
    [InlineData(ContentType.Standard, 0, "abc", "End Left Left Left Left x", "xabc")]
    [InlineData(ContentType.Standard, 0, "abc", "Home Right Right Right Right x", "abcx")]
    [InlineData(ContentType.Standard, 0, "abc", "Home End Delete Home Backspace", "abc")]
    // Control goes with letters only as shortcuts: Ctrl+Backspace is Backspace, a letter alone is no key.
    [InlineData(ContentType.Standard, 0, "abc", "End ^Backspace", "ab")]
    public void EditingKeysActOnTheTextAsShown(ContentType type, int limit, string before, string steps, string expected)
    {
        using var host = Host(type, limit, []);
        var field = host.Get<InputField>("Canvas/Amount");
        // Set before the tap, because the tap selects what is there. For "12" with a limit of 4,
        // End drops that selection, and the paste of 3456 has room for two more digits: "1234".
        field.Content = Unescape(before);
        host.Tap("Canvas/Amount");
        FieldSteps.Take(host, Unescape(steps));

        Assert.Equal(Unescape(expected), field.Content);
    }

    // A clipboard may hold far more than any field: all of it goes into a field without a limit, in one step.
    [Theory]
    [InlineData(0, 200_000)]
    [InlineData(10, 10)]
    public void AHugePasteIsTakenWhole(int limit, int expected)
    {
        using var host = Host(ContentType.Standard, limit, []);
        var field = host.Get<InputField>("Canvas/Amount");
        host.Tap("Canvas/Amount");
        host.Paste(new string('a', 200_000));

        // With a limit of 10 the paste is cut to its first ten characters instead of being
        // refused, and the caret follows the text that went in.
        Assert.Equal(expected, field.Content.Length);
        Assert.Equal(expected, field.CaretPosition);
    }

    [Fact]
    public void ALetterKeyWithoutControlIsNoShortcut()
    {
        using var host = Host(ContentType.Standard, 0, []);
        var field = host.Get<InputField>("Canvas/Amount");
        field.Content = "abc";
        host.Tap("Canvas/Amount");
        // The text is selected now, so an X taken for cut would empty the field and fill the
        // clipboard. After End, an A taken for select all would leave a selection behind.
        host.Press(Key.A);
        host.Press(Key.X);
        host.Press(Key.End);
        host.Press(Key.A);

        Assert.Equal("abc", field.Content);
        Assert.False(field.HasSelection);
        Assert.Equal("", host.Fakes.Clipboard.Text);
    }

    [Fact]
    public void ShortcutsReachNoFieldThatIsNotFocused()
    {
        var ended = new List<string>();
        using var host = Host(ContentType.Standard, 0, ended);
        var field = host.Get<InputField>("Canvas/Amount");
        field.Content = "abc";
        host.Fakes.Clipboard.Text = "pasted";
        // Tried both before the field is first focused and after focus has left it: paste must not
        // change the text, nor cut the clipboard.
        host.PressControl(Key.V);
        host.PressControl(Key.X);
        host.Tap("Canvas/Amount");
        host.Tap("Canvas/Elsewhere");
        host.PressControl(Key.V);

        Assert.Equal("abc", field.Content);
        Assert.Equal("pasted", host.Fakes.Clipboard.Text);
        // Leaving the field reports the end of the edit even though the text did not change.
        Assert.Equal(["abc"], ended);
        Assert.False(field.HasSelection);
    }

    [Fact]
    public void TheSameFieldTappedAgainKeepsItsCaret()
    {
        using var host = Host(ContentType.Standard, 0, []);
        var field = host.Get<InputField>("Canvas/Amount");
        field.Content = "abc";
        host.Tap("Canvas/Amount");
        // Left ends the selection at its start, so the caret is at 0. Were the second tap to
        // select again, the "x" would replace the text and leave "x" instead of "xabc".
        host.Press(Key.Left);
        host.Tap("Canvas/Amount");
        host.Type("x");

        Assert.Equal("xabc", field.Content);
    }

    [Fact]
    public void AnUnpairedSurrogateIsNeverTyped()
    {
        var ended = new List<string>();
        using var host = Host(ContentType.Standard, 0, ended);
        // The "b" keeps the two halves of the emoji apart, so each arrives without its partner and
        // is dropped.
        host.TypeInto("Canvas/Amount", "a" + '\uD83D' + "b" + '\uDE00');

        Assert.Equal("ab", host.Get<InputField>("Canvas/Amount").Content);
    }

    [Fact]
    public void TappingElsewhereEndsTheEditAndEditingKeysWork()
    {
        var ended = new List<string>();
        using var host = Host(ContentType.Standard, 0, ended);
        var field = host.Get<InputField>("Canvas/Amount");

        // Nothing has focus yet, so the text goes nowhere.
        host.Type("ignored");
        Assert.Equal("", field.Content);

        host.Tap("Canvas/Amount");
        Assert.True(field.IsFocused);
        host.Type("abc");
        // From "abc" the caret moves to 2, Backspace removes the "b", Home moves it to 0 and the
        // "x" goes in front: "xac".
        host.Press(Key.Left);
        host.Press(Key.Backspace);
        host.Press(Key.Home);
        host.Type("x");
        Assert.Equal("xac", field.Content);
        // Typing and moving the caret do not count as an end; the entry appears only after the tap
        // elsewhere.
        Assert.Empty(ended);

        host.Tap("Canvas/Elsewhere");
        Assert.False(field.IsFocused);
        Assert.Equal(["xac"], ended);
        Assert.Equal("xac", field.TextComponent!.Content);
    }

    // Escapes keep marks, emoji halves and control characters readable in the table.
    private static string Unescape(string text) => System.Text.RegularExpressions.Regex.Unescape(text);
}

internal static class InputFieldTestExtensions
{
    /// <summary>
    /// Reads the setting of the text that displays the field, so TextComponent must have been
    /// assigned, as Host does.
    /// </summary>
    public static bool RichText(this InputField field) => field.TextComponent!.RichText;
}
