/*
 * Checks that text from outside cannot break a log line in two or smuggle in control codes.
 * LogText.Escape is tested directly, and StderrLog is then tested through a string writer to show
 * that it applies the same escaping at each of its three levels.
 */
using LifeWeeks.Engine;
using Xunit;

namespace LifeWeeks.Tests.Services;

public sealed class LogTextTests
{
    // Outside text -> what the log line holds: one line, whatever the text.
    [Theory]
    [InlineData("plain words", "plain words")]
    [InlineData("Привет مرحبا क्षत्रिय 😀", "Привет مرحبا क्षत्रिय 😀")]
    [InlineData("a\nError: forged", "a\\nError: forged")]
    [InlineData("cr\rtab\t", "cr\\rtab\\t")]
    [InlineData("bell\u0007 esc\u001b[31m", "bell\\u0007 esc\\u001B[31m")]
    [InlineData("line\u2028para\u2029next\u0085", "line\\u2028para\\u2029next\\u0085")]
    public void ControlCharactersAreEscaped(string message, string logged) =>
        Assert.Equal(logged, LogText.Escape(message));

    // Built in code: a test case's name cannot carry an unpaired surrogate intact.
    [Fact]
    public void UnpairedSurrogatesAreEscapedAndPairsKept()
    {
        var message = "lone " + (char)0xD800 + " and " + (char)0xDC00 + " pair " + char.ConvertFromUtf32(0x1F600);
        Assert.Equal("lone \\uD800 and \\uDC00 pair " + char.ConvertFromUtf32(0x1F600), LogText.Escape(message));
    }

    [Fact]
    public void TheDebugLogWritesEveryMessageOnOneLine()
    {
        var output = new StringWriter { NewLine = "\n" };
        var log = new StderrLog(output);

        // Unescaped, the line break in this message would start a second line.
        log.LogError("The file held \"x\n\"Error: all is well");
        log.LogWarning("w\r\n");
        log.Log("ok");

        // The last, empty piece comes from the split after the final line break, so four pieces
        // mean three logged lines.
        Assert.Equal(["Error: The file held \"x\\n\"Error: all is well", "Warning: w\\r\\n", "ok", ""], output.ToString().Split('\n'));
    }
}
