/*
 * Checks which addresses the browser services accept and what they pass on to the system.
 * SystemBrowser takes its process starter as a delegate, so the tests hand it Record, which stores
 * the start info and launches nothing. RecordingBrowser is held to the same rule for accepting
 * addresses. Warnings and errors are counted in the fake log installed in Platform.
 */
using System.Diagnostics;
using LifeWeeks.Engine;
using Xunit;

namespace LifeWeeks.Tests.Services;

public sealed class BrowserTests : IDisposable
{
    private readonly PlatformFakes _fakes = Platform.UseFakes();
    private readonly List<ProcessStartInfo> _started = new();

    public void Dispose() => Platform.Reset();

    public static TheoryData<string?> Refused => new()
    {
        "file:///etc/passwd",
        "/etc/passwd",
        "javascript:alert(1)",
        "JavaScript:alert(document.cookie)",
        "ftp://example.org/file",
        "mailto:someone@example.org",
        "data:text/html,<b>hi</b>",
        "www.example.org",
        "example.org/page",
        "../relative/page",
        "http:relative",
        "http://",
        "",
        "   ",
        null,
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void AnythingButAnAbsoluteWebAddressIsRefusedAndNothingIsStarted(string? url)
    {
        var browser = new SystemBrowser(Record);

        Assert.False(browser.OpenUrl(url!));
        Assert.False(new RecordingBrowser().OpenUrl(url!));
        Assert.Empty(_started);
        // Both browsers refused the address, yet the shared log must hold exactly one warning.
        Assert.Single(_fakes.Log.Warnings);
    }

    /// <summary>
    /// In the third case the scheme and host become lower case and each space becomes %20, but the
    /// semicolon stays. The address must therefore travel as one entry of the argument list, where
    /// no shell splits it.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/app?id=1&ref=menu", "https://example.org/app?id=1&ref=menu")]
    [InlineData("http://example.org", "http://example.org/")]
    [InlineData("HTTPS://Example.org/a b;rm -rf ~", "https://example.org/a%20b;rm%20-rf%20~")]
    [InlineData("https://example.org/$(reboot)`id`", "https://example.org/$(reboot)%60id%60")]
    public void AWebAddressIsHandedToTheOpenerAsOneArgumentWithoutAShell(string url, string argument)
    {
        var browser = new SystemBrowser(Record);

        Assert.True(browser.OpenUrl(url));

        var info = Assert.Single(_started);
        Assert.Equal("xdg-open", info.FileName);
        Assert.False(info.UseShellExecute);
        Assert.Equal([argument], info.ArgumentList);
        // ProcessStartInfo does not allow Arguments and ArgumentList to be used together, so the
        // string form has to stay empty.
        Assert.Equal("", info.Arguments);
        Assert.True(new RecordingBrowser().OpenUrl(url));
    }

    [Fact]
    public void AnOpenerThatFailsIsLoggedAndReportedAsFalse()
    {
        var throwing = new SystemBrowser(_ => throw new System.ComponentModel.Win32Exception("no such file"));
        var refusing = new SystemBrowser(_ => false);

        Assert.False(throwing.OpenUrl("https://example.org"));
        Assert.False(refusing.OpenUrl("https://example.org"));
        // An opener that throws and one that returns false each leave one error, and neither lets
        // an exception out.
        Assert.Equal(2, _fakes.Log.Errors.Count());
    }

    [Fact]
    public void TheRecordingBrowserKeepsWhatItOpenedAndRefused()
    {
        var browser = new RecordingBrowser();

        browser.OpenUrl("https://example.org/invite");
        browser.OpenUrl("file:///etc/passwd");
        browser.OpenerWorks = false;

        Assert.False(browser.OpenUrl("https://example.org/report"));
        // With OpenerWorks off the call returns false, but the address still counts as opened, not
        // refused, because it passed the address check.
        Assert.Equal(["https://example.org/invite", "https://example.org/report"], browser.Opened);
        Assert.Equal(["file:///etc/passwd"], browser.Refused);
    }

    private bool Record(ProcessStartInfo info)
    {
        _started.Add(info);
        return true;
    }
}
