/*
 * Tests typing into an input field: character filters, the length limit, focus, caret keys and the
 * end-of-edit event. Host builds a field plus a second box to tap on, and the caller's list
 * receives each finished text. TypeInto covers a whole edit in one call, while the last test goes
 * through focus, keys and blur step by step.
 */
using LifeWeeks.Engine;
using Xunit;

namespace LifeWeeks.Tests.Engine;

public class InputFieldTests
{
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
            // Gives the last test a target away from the field: this box covers y 200 to 320, the
            // field 1000 to 1120.
            TestUi.Box(canvas, "Elsewhere", 100, 200, 600, 120).AddComponent<Image>();
        });
        host.Frame();
        return host;
    }

    /// <summary>
    /// A limit of 0 means none. Integers take a minus only at the start; decimals also take one dot
    /// or comma, so "-1.5,5e3" loses its comma and its e and becomes "-1.553". In the last case the
    /// emoji needs two chars, which would make 5 after "abc" with a limit of 4, so it is left out
    /// whole and the d still fits.
    /// </summary>
    [Theory]
    [InlineData(ContentType.Standard, 0, "a<b>1,5", "a<b>1,5")]
    [InlineData(ContentType.IntegerNumber, 0, "-12a3-4.5", "-12345")]
    [InlineData(ContentType.DecimalNumber, 0, "-1.5,5e3", "-1.553")]
    [InlineData(ContentType.DecimalNumber, 0, "12,50", "12,50")]
    [InlineData(ContentType.IntegerNumber, 4, "123456", "1234")]
    [InlineData(ContentType.Standard, 0, "a\nb\tc\u202Ed", "abcd")]
    [InlineData(ContentType.Standard, 4, "abc\U0001F600d", "abcd")]
    public void TypedTextPassesTheFilterAndTheLimit(ContentType type, int limit, string typed, string expected)
    {
        var ended = new List<string>();
        using var host = Host(type, limit, ended);
        host.TypeInto("Canvas/Amount", typed);

        Assert.Equal(expected, host.Get<InputField>("Canvas/Amount").Content);
        Assert.Equal([expected], ended);
        // With rich text off, typed markup such as "<b>" is shown as characters and not read as
        // formatting.
        Assert.False(host.Get<InputField>("Canvas/Amount").RichText());
    }

    [Fact]
    public void AnUnpairedSurrogateIsNeverTyped()
    {
        var ended = new List<string>();
        using var host = Host(ContentType.Standard, 0, ended);
        // A high half followed by "b", then a low half with no partner: both are dropped and the
        // letters stay.
        host.TypeInto("Canvas/Amount", "a" + '\uD83D' + "b" + '\uDE00');

        Assert.Equal("ab", host.Get<InputField>("Canvas/Amount").Content);
    }

    [Fact]
    public void TappingElsewhereEndsTheEditAndEditingKeysWork()
    {
        var ended = new List<string>();
        using var host = Host(ContentType.Standard, 0, ended);
        var field = host.Get<InputField>("Canvas/Amount");

        // The field has no focus yet, so these characters go nowhere.
        host.Type("ignored");
        Assert.Equal("", field.Content);

        host.Tap("Canvas/Amount");
        Assert.True(field.IsFocused);
        host.Type("abc");
        // Puts the caret between b and c, so Backspace removes b and leaves "ac"; Home then puts
        // the x in front, giving "xac".
        host.Press(Key.Left);
        host.Press(Key.Backspace);
        host.Press(Key.Home);
        host.Type("x");
        Assert.Equal("xac", field.Content);
        // Editing keys alone must not end the edit; only the tap below does.
        Assert.Empty(ended);

        host.Tap("Canvas/Elsewhere");
        Assert.False(field.IsFocused);
        Assert.Equal(["xac"], ended);
        Assert.Equal("xac", field.TextComponent!.Content);
    }
}

internal static class InputFieldTestExtensions
{
    /// <summary>
    /// Needs a field whose TextComponent is set, as Host does; without one it throws.
    /// </summary>
    public static bool RichText(this InputField field) => field.TextComponent!.RichText;
}
