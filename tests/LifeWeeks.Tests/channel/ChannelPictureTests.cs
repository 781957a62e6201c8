/*
 * Draws the channel's panels in the real game scene and checks the pixels and text layout that
 * content assertions alone cannot cover. Tests open the channel through ChannelScene with the
 * record that Busy fills, tap their way from panel to panel, and save pictures with Shot. Two
 * tests go further: one measures the colour and contrast of the revenue figure in a rendered
 * bitmap, the other inspects the laid-out font runs of the channel's name. CountNear, Contrast,
 * Luminance and Linear are the colour arithmetic behind the first of these.
 */
using LifeWeeks.Engine;
using LifeWeeks.Engine.Render;
using LifeWeeks.Game;
using LifeWeeks.Tests.Render;
using LifeWeeks.Tests.Screens;
using SkiaSharp;
using Xunit;
using static LifeWeeks.Tests.Channel.ChannelScene;

namespace LifeWeeks.Tests.Channel;

/// <summary>Pictures of the channel's panels with real rows, in the languages that test layout hardest.</summary>
public class ChannelPictureTests
{
    /// <summary>
    /// Fills the record with values that strain the layout: large and fractional figures, a long
    /// title beside default ones, and a pending sponsor offer so that the sponsor panel has
    /// something to show.
    /// </summary>
    private static void Busy(DataBase db)
    {
        // The tags belong to the name itself. They let the name test tell text shown literally
        // from text parsed as markup.
        db.Tube.ChannelName = "Cooking with <b>Ana</b>";
        db.Tube.SubsCount = 1_234_567;
        db.Tube.TotalRevenue = 98_765.43;
        db.Tube.VideoList =
        [
            Video(3, 3, 5, 12, 1_234_567, 12_345.67f, "Three weeks in the mountains"),
            Video(4, 4, 2, 6, 8_900, 45.5f),
            Video(5, 8, 4, 2, 123, 0.75f, "A title of forty characters, the longest"),
            Video(6, 2, 1, 1),
        ];
        db.Tube.SponsorOffer = new SponsorModal { SponsorName = "SmartSolutions", SponsorDuration = 24, SponsorPrice = 1_800 };
        db.AvailableSkills = [11];
        db.Diamonds = 120;
    }

    public static TheoryData<string> Languages => new() { "EN", "AR", "IN", "DE" };

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryPanelIsDrawn(string langId)
    {
        // One host walks through the panels in turn. Each one is closed again before the next is
        // opened from the channel, so a new panel has to be added with its own close step or the
        // later taps start from a different screen.
        using var host = Open(Busy, langId);
        Shot(host, "channel-" + langId);
        OpenForm(host);
        // An editor and an equipment option are chosen first, so the form is pictured with
        // selections made.
        host.ChooseOption(Card<VideoForm>(host).Editor.GameObject.Path, 0);
        host.ChooseOption(Card<VideoForm>(host).Equipment.GameObject.Path, 2);
        Shot(host, "channel-form-" + langId);
        host.Tap(Card<VideoForm>(host).SelectButton);
        Shot(host, "channel-categories-" + langId);
        host.Tap(Categories + "/BG/Header/CloseBtn");
        host.Tap(Form + "/BG/Header/CloseBtn");
        host.Tap(Card<ChannelProfile>(host).PromoButton);
        Shot(host, "channel-promo-" + langId);
        host.Tap(Promo + "/BG/Header/CloseBtn");
        host.Tap(Card<ChannelProfile>(host).NameButton);
        Shot(host, "channel-name-" + langId);
        host.Tap(Name + "/BG/Header/CloseBtn");
        host.Tap(Bottom + "/WithdrawBtn");
        Shot(host, "channel-withdraw-" + langId);
        host.Tap(Withdraw + "/BG/Header/CloseBtn");
        host.Tap(Bottom + "/SponsorshipBtn");
        Shot(host, "channel-sponsor-" + langId);
        // Checked once at the end, because the log collects the warnings of the whole walk. A
        // picture that cannot be drawn should fail here even though the PNG was written.
        Assert.DoesNotContain(host.Fakes.Log.Warnings, line => line.Contains("Image", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("AR")]
    [InlineData("DE")]
    public void TheRevenueIsPureGreenOnABandItReadsOn(string langId)
    {
        using var host = Open(Busy, langId);
        var label = Card<ChannelProfile>(host).TotalRevenue;
        // Searching for "98" works with any thousands separator, since those digits stand before
        // the first one in 98,765.43. Single also demands that exactly one run holds them, so the
        // caption and the figure must be separate runs.
        var figure = RichTextParser.Parse(label.Content, label.RichText).Single(run => run.Text.Contains("98", StringComparison.Ordinal));
        Assert.Equal(new Color(0, 1, 0), figure.Color);
        Assert.Equal(Theme.PureGreen, figure.Color);

        host.Frame();
        using var bitmap = new SceneRenderer().Render(host.Scene, (int)Canvas.ReferenceWidth, (int)Canvas.ReferenceHeight);
        var band = label.GameObject.Parent!.RectTransform.WorldBounds();
        var green = new SKColor(0, 255, 0);
        // The count covers the whole band around the label. Edge pixels blended with the
        // background may fall outside the tolerance, so a minimum is asked for instead of an exact
        // number.
        Assert.True(CountNear(bitmap, band, green) > 300, "the figure is drawn in pure green");
        // Just inside the band's lower edge, under the text: what the figure stands on.
        var behind = RenderFixture.At(bitmap, band.Center.X, band.Y + 8);
        // Pure green has a luminance of 0.7152, so a ratio of 7 needs a background of at most
        // 0.7652 / 7 - 0.05, about 0.059: a very dark band.
        Assert.True(Contrast(behind, green) >= 7, $"pure green on {behind} reads");
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("AR")]
    public void TheNameIsUnderlinedAndShownAsTyped(string langId)
    {
        using var host = Open(Busy, langId);
        var header = host.Get<Text>(Header);
        Assert.Equal("Cooking with <b>Ana</b>", header.Content);
        Assert.True(header.Underline);

        host.Frame();
        var renderer = new SceneRenderer();
        // The key is built from the header's own colour and rectangle, so the runs inspected come
        // from a layout at the label's real size.
        var layout = renderer.Text.Layout(TextLayoutKey.Of(header, header.Color, header.RectTransform.Rect));
        // Empty runs carry no letters and are dropped. Sorting by start puts the rest in text
        // order, which the joined comparison below relies on.
        var runs = layout.Block.FontRuns.Where(run => run.Length > 0).OrderBy(run => run.Start).ToList();
        string Letters(Topten.RichTextKit.FontRun run) => string.Concat(run.CodePoints.ToArray().Select(char.ConvertFromUtf32));
        Assert.Equal("Cooking with <b>Ana</b>", string.Concat(runs.Select(Letters)).TrimEnd('\u2029', '\n'));
        // Only runs with a letter must be underlined. Runs of nothing but spaces, signs or the
        // trailing separator are left out of the check.
        Assert.All(runs.Where(run => Letters(run).Any(char.IsLetter)),
            run => Assert.Equal(Topten.RichTextKit.UnderlineStyle.Solid, run.Style.Underline));
    }

    [Fact]
    public void TheSupportPanelIsDrawnOverTheVideoForm()
    {
        using var host = Open(db =>
        {
            // Busy runs first because the next lines override part of it: 120 diamonds become 10.
            Busy(db);
            db.Diamonds = 10;
            db.Tube.VideoCount = 2;
        });
        OpenForm(host);
        Retype(host, Card<VideoForm>(host).TitleInput, "Street food at night");
        host.Tap(Card<VideoForm>(host).CreateButton);
        // Two boxes follow one another here, and both are answered with yes before the support
        // panel stands over the form.
        host.Tap(Yes);
        host.Tap(Yes);
        Shot(host, "channel-support-over-form-EN");
        host.Press(Key.Escape);
        Shot(host, "channel-form-after-support-EN");
        // Escape must close the support panel alone. The typed title surviving shows that the form
        // below was neither closed nor reset.
        Assert.Equal("Street food at night", Card<VideoForm>(host).TitleInput.Content);
    }

    /// <summary>
    /// Counts the pixels of a canvas rectangle that lie within a tolerance of 40 of the colour. The
    /// rectangle is converted to pixels first, and its right and bottom edges are exclusive.
    /// </summary>
    private static int CountNear(SKBitmap bitmap, RectF canvas, SKColor colour)
    {
        var area = PixelChecks.PixelRect(canvas.X, canvas.Y, canvas.Width, canvas.Height);
        var count = 0;
        for (var y = area.Top; y < area.Bottom; y++)
            for (var x = area.Left; x < area.Right; x++)
                if (PixelChecks.Near(bitmap.GetPixel(x, y), colour, 40))
                    count++;
        return count;
    }

    // The contrast ratio of two colours, from their relative luminance: 1 for the same, 21 for black on white.
    private static double Contrast(SKColor a, SKColor b)
    {
        // Taking the larger luminance as the numerator makes the order of the arguments irrelevant
        // and keeps the ratio at 1 or more.
        var (la, lb) = (Luminance(a), Luminance(b));
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    /// <summary>
    /// The three weights add up to 1, so white gives 1 and black 0. Green weighs most, which is why
    /// pure green reads well on dark colours.
    /// </summary>
    private static double Luminance(SKColor c) => 0.2126 * Linear(c.Red) + 0.7152 * Linear(c.Green) + 0.0722 * Linear(c.Blue);

    private static double Linear(byte channel)
    {
        var v = channel / 255.0;
        // The sRGB curve is linear near black and a power above it. Channel 10 is 0.0392 and takes
        // the first branch, giving about 0.0030; channel 11 is 0.0431 and takes the second, giving
        // about 0.0034.
        return v <= 0.04045 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
    }

    private static void Shot(HeadlessHost host, string name)
    {
        // A frame runs before the picture is taken, so that it shows the effect of the last tap.
        host.Frame();
        host.RenderPng(Screens.Screens.File(name));
    }
}
