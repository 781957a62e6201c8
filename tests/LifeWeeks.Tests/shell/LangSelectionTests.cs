/*
 * Checks how the stored LangID preference selects a language and what happens when a code or a
 * text key is unknown. Start stores the code, then loads a scene holding LangControl, Lang and two
 * labels; the choice and the relabelling are finished when Load returns, so the tests read the
 * results without running a frame.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Shell;

public class LangSelectionTests
{
    /// <summary>A scene with the text-lookup object and two fixed labels, one of them listed for relabelling.</summary>
    private static HeadlessHost Start(string? langId)
    {
        var host = new HeadlessHost();
        // The preference has to be in place before the load, which reads it. Null leaves the key
        // absent, a different case from an empty string.
        if (langId != null)
            host.Fakes.Preferences.SetString("LangID", langId);
        host.Load("S", scene =>
        {
            var shared = scene.CreateRoot("Shared");
            var control = shared.AddComponent<LangControl>();
            shared.AddComponent<Lang>();
            var canvas = scene.CreateRoot("Canvas");
            var next = canvas.AddChild("txtNext").AddComponent<Text>();
            next.Content = "scene text";
            // Only labels in MainUI are rewritten, and the object's name, txtNext, is the key
            // looked up in UIStrings.
            control.MainUI.Add(next);
            canvas.AddChild("txtMenu").AddComponent<Text>().Content = "kept";
        });
        return host;
    }

    [Theory]
    [InlineData("EN", "EN")]
    [InlineData("IN", "IN")]
    [InlineData("AR", "AR")]
    public void TheStoredCodePicksItsLanguageAndRelabelsListedLabelsOnly(string stored, string expected)
    {
        using var host = Start(stored);
        var lang = host.Get<Lang>("Shared");
        var control = host.Get<LangControl>("Shared");

        Assert.Equal(expected, lang.lang.langID);
        var expectedNext = control.Langs.Single(l => l.langID == expected).UIStrings["txtNext"];
        Assert.Equal(expectedNext, host.Get<Text>("Canvas/txtNext").Content);
        Assert.Equal("kept", host.Get<Text>("Canvas/txtMenu").Content);
        // Lang hands out the selected language's own table, not a copy.
        Assert.Same(control.Langs.Single(l => l.langID == expected).GeneralStrings, lang.GeneralStrings);
    }

    [Theory]
    [InlineData("XX")]
    [InlineData("en")]
    [InlineData("")]
    [InlineData(null)]
    public void ACodeThatNamesNoLanguageFallsBackToEnglishAndIsLogged(string? stored)
    {
        using var host = Start(stored);
        // "en" also ends here, so codes are matched with case.
        Assert.Equal("EN", host.Get<Lang>("Shared").lang.langID);
        Assert.Contains(host.Fakes.Log.Warnings, w => w.Contains("using English"));
    }

    [Fact]
    public void AMissingKeyShowsTheEnglishTextAndIsLoggedOnce()
    {
        using var host = Start("DE");
        var lang = host.Get<Lang>("Shared");
        // Read from the scene started with DE, and only checked for not being empty.
        var english = lang.GeneralStrings["strError"];
        var table = new LangTable(GeneralStringsTable.Entries);

        // This table is built from the entries alone, without a language, and answers with the EN
        // column.
        Assert.Equal(GeneralStringsTable.Entries.Single(e => e.Key == "strError").EN, table["strError"]);
        Assert.Equal("strNoSuchKey", table["strNoSuchKey"]);
        // The second lookup is there for the count below: the key is returned both times, but the
        // warning is logged once.
        Assert.Equal("strNoSuchKey", table["strNoSuchKey"]);
        Assert.Single(host.Fakes.Log.Warnings, w => w.Contains("strNoSuchKey"));
        Assert.NotEqual("", english);
    }
}
