/*
 * Replays a player's taps in a headless game until a dropdown is on screen, opens its list, and
 * measures the laid-out text and rectangles. The Dropdowns table drives both theories: the test
 * argument is its key, its taps bring up the panel, and its function looks the dropdown up in the
 * running scene. Open must therefore run before that function is called, and the list can be
 * searched for only after the dropdown itself has been tapped.
 */
using LifeWeeks.Engine;
using LifeWeeks.Engine.Render;
using LifeWeeks.Game;
using LifeWeeks.Tests.Career;
using LifeWeeks.Tests.Channel;
using LifeWeeks.Tests.Core;
using LifeWeeks.Tests.Markets;
using LifeWeeks.Tests.Render;
using Xunit;

namespace LifeWeeks.Tests.Shell;

/// <summary>
/// The game's dropdowns as a player opens them: each row and the caption on one line, and the list inside its
/// panel's body, below the caption where it fits there and never over the panel's header.
/// </summary>
public class DropdownListTests
{
    private const string List = "Dropdown List/List";

    // The taps that bring each dropdown on screen, and the dropdown.
    private static readonly Dictionary<string, (string[] Taps, Func<HeadlessHost, Dropdown> Dropdown)> Dropdowns = new()
    {
        ["trade-filter"] = ([MarketScene.TradeButton], host => host.Get<Dropdown>(MarketScene.Filter)),
        ["sector-level"] = ([BusinessScene.BusinessButton, BusinessScene.CreateButton, BusinessScene.Sectors + "/SectorTemplate2"],
            host => BusinessScene.SectorCard(host).Levels),
        ["video-editor"] = ([ChannelScene.OpenButton, ChannelScene.Bottom + "/CreateVideoBtn"],
            host => ChannelScene.Card<VideoForm>(host).Editor),
        ["video-equipment"] = ([ChannelScene.OpenButton, ChannelScene.Bottom + "/CreateVideoBtn"],
            host => ChannelScene.Card<VideoForm>(host).Equipment),
    };

    /// <summary>
    /// Crosses the table's four dropdowns with six languages, which gives 24 cases. A dropdown
    /// added to the table is covered here at once, while the side test below names its dropdowns
    /// itself.
    /// </summary>
    public static TheoryData<string, string> Cases()
    {
        var data = new TheoryData<string, string>();
        foreach (var lang in new[] { "EN", "DE", "IN", "AR", "RU", "FR" })
            foreach (var dropdown in Dropdowns.Keys)
                data.Add(dropdown, lang);
        return data;
    }

    /// <summary>
    /// The taps run in the table's order because a later button can sit in a panel that an earlier
    /// tap opens. The caller owns the host and disposes it.
    /// </summary>
    private static HeadlessHost Open(string name, string langId)
    {
        var host = GameSceneFixture.Start(db => db.playerStats.money = 1_234_567, langId);
        foreach (var tap in Dropdowns[name].Taps)
            host.Tap(tap);
        return host;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryRowAndTheCaptionStayOnOneLine(string name, string langId)
    {
        using var host = Open(name, langId);
        var dropdown = Dropdowns[name].Dropdown(host);
        var path = dropdown.GameObject.Path;
        host.Tap(path);

        // Keeps just the labels under the open list, so the caption and the panel's other texts
        // are not counted. The count check that follows stops Assert.All from passing on an empty
        // or shortened list.
        var rows = LaidOutLabels.Shown(host.Scene).Where(l => l.Text.GameObject.IsDescendantOf(host.Find(List))).ToList();
        Assert.Equal(dropdown.Options.Count, rows.Count);
        Assert.All(rows, row => AssertOneLine(row.Text, row.Layout));
        for (var i = 0; i < dropdown.Options.Count; i++)
        {
            // Choosing an option puts its text in the caption, so the caption is measured with
            // every option's text and not only with the one it opened on.
            host.ChooseOption(path, i);
            AssertOneLine(dropdown.CaptionText!, LaidOutLabels.Of(dropdown.CaptionText!));
        }
    }

    // where the dropdown sits in its panel, where its list opens
    [Theory]
    [InlineData("trade-filter", "below")] // at the top of the body: room below
    [InlineData("video-equipment", "below")]
    [InlineData("sector-level", "above")] // near the bottom: the list fits only above, under the header
    public void TheListOpensWhereItFitsAndStaysInThePanelsBody(string name, string side)
    {
        foreach (var langId in new[] { "EN", "AR" })
        {
            using var host = Open(name, langId);
            var path = Dropdowns[name].Dropdown(host).GameObject.Path;
            host.Tap(path);
            var caption = host.Find(path).RectTransform.WorldBounds();
            var list = host.Find(List).RectTransform.WorldBounds();
            // The body is the nearest ancestor that carries DropdownBounds, and the header is
            // looked up beside it, under the same parent.
            var frame = host.Find(path).GetComponentInParent<DropdownBounds>()!.GameObject;
            var body = frame.RectTransform.WorldBounds();
            var header = frame.Parent!.FindChild("Header")!.RectTransform.WorldBounds();

            // Y is the lower edge and Top the upper one. With a caption from 300 to 360, a list
            // whose Top is 300 is "below", one whose Y is 360 is "above", and one from 200 to 340
            // is "over", which no case expects. The half unit absorbs rounding.
            Assert.Equal(side, list.Top <= caption.Y + 0.5f ? "below" : list.Y >= caption.Top - 0.5f ? "above" : "over");
            Assert.InRange(list.Y, body.Y - 0.5f, list.Top);
            // The ceiling is the lower of the body's top and the header's bottom edge, so a body
            // reaching up behind the header still gives the list no room there.
            Assert.InRange(list.Top, list.Y, Math.Min(body.Top, header.Y) + 0.5f);
            host.RenderPng(Screens.Screens.File($"dropdown-{name}-{langId}"));
        }
    }

    private static void AssertOneLine(Text text, TextLayout layout)
    {
        var rect = text.RectTransform.Rect;
        // A text that does not wrap can be one line and still run past its rectangle, so the width
        // is checked as well.
        Assert.True(layout.Block.Lines.Count == 1, $"'{text.Content}' takes {layout.Block.Lines.Count} lines");
        Assert.True(layout.Bounds.Width <= rect.Width + 0.5f, $"'{text.Content}' is {layout.Bounds.Width} wide in {rect.Width}");
    }
}
