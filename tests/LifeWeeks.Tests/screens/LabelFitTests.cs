/*
 * Drives the game scene through a headless host to one screen at a time, then checks how its
 * labels were laid out. Both theories go through Labels, which starts the scene with Player's
 * data, replays the taps kept in Opens under the screen's key and returns each shown text with its
 * layout. One theory holds one-line labels to their boxes; the other pairs Arabic labels with
 * English ones by their place in the scene and lays the Arabic text out again at full size. Both
 * collect misfits as strings and assert at the end, so a single run reports them all.
 */
using LifeWeeks.Engine;
using LifeWeeks.Engine.Render;
using LifeWeeks.Game;
using LifeWeeks.Tests.Channel;
using LifeWeeks.Tests.Core;
using LifeWeeks.Tests.Markets;
using LifeWeeks.Tests.Render;
using Xunit;

namespace LifeWeeks.Tests.Screens;

/// <summary>
/// Labels shrink to fit and are never cut: on the screens with the longest captions, every one-line label's line
/// and letters stay inside its box, and an Arabic line keeps its size wherever it fits at it, as its English twin does.
/// </summary>
public class LabelFitTests
{
    /// <summary>
    /// Tolerance on each of the four sides in the one-line theory. The Arabic theory compares
    /// without it.
    /// </summary>
    private const float Slack = 0.5f;
    private const string Bank = "Canvas/Panels/BankPanel";
    private const string Estate = "Canvas/FeatureGrid/btnRealEstate";

    // The taps that open each screen from the game screen, as a player goes.
    private static readonly Dictionary<string, Action<HeadlessHost>> Opens = new()
    {
        ["life"] = host => host.Tap(LifeScene.LifeButton),
        ["life-insurance"] = host => LifeScene.OpenChooser(host, LifeScene.Insurance),
        ["estate-owned"] = host => host.Tap(Estate),
        ["bank"] = host => host.Tap("Canvas/FeatureGrid/btnBank"),
        ["bank-offer"] = host =>
        {
            // The offer buttons sit inside the bank panel and the offer rows inside the offers
            // panel, so each tap depends on the one before it.
            host.Tap("Canvas/FeatureGrid/btnBank");
            host.Tap(Bank + "/BG/Body/OfferBtns/btnLoanOffers");
            host.Tap(Bank + "/SearchLoanOfferPanel/BG/Body/Offers/LoanOfferGridList/LoanOfferTemplate0");
        },
        ["bank-deposit"] = host =>
        {
            host.Tap("Canvas/FeatureGrid/btnBank");
            host.Tap(Bank + "/BG/Body/OfferBtns/btnDepositOffers");
        },
        ["trade-detail"] = host => MarketScene.OpenStock(host, 23),
        ["channel"] = host => host.Tap(ChannelScene.OpenButton),
    };

    /// <summary>
    /// Pairs 5 languages with 8 screens, which makes 40 cases. Both values are strings, so swapping
    /// them would still compile and fail only when Opens is looked up by a language code.
    /// </summary>
    public static TheoryData<string, string> ScreensAndLanguages()
    {
        var data = new TheoryData<string, string>();
        foreach (var lang in new[] { "EN", "AR", "RU", "DE", "IN" })
            foreach (var screen in Opens.Keys)
                data.Add(screen, lang);
        return data;
    }

    public static TheoryData<string> ScreenNames() => new(Opens.Keys);

    private static void Player(DataBase db)
    {
        db.playerStats.money = 1_234_567.89f;
        db.MyHouseList = [new HouseModal(1, 2, 2, 3, 184_000, 190_112.4f, 1_811.75f)];
        // The 23 is the same number "trade-detail" passes to MarketScene.OpenStock, so that screen
        // opens on a stock the player holds.
        db.MyStockList.Add(new MyStock(23, 12, 1990.5f, 2010.25f));
        // The loan's figures agree with each other: 40 instalments of 825 make the 33,000 in
        // creditPaidAmount. Keep that product when changing one of them.
        db.Bank.currentLoan = new CreditModal
        {
            creditPrice = 21_050.5f, creditPaidAmount = 33_000, creditInterestRate = 32.05f, creditInstallmentAmount = 825,
            creditStartingDuration = 12, creditDuration = 40,
        };
        db.Bank.currentInterest = new CreditModal
        {
            creditPrice = 150_000, creditPaidAmount = 196_800, creditInterestRate = 31.2f, creditInstallmentAmount = -1,
            creditStartingDuration = 72, creditDuration = 0,
        };
        db.Tube.ChannelName = "Cooking with Ana";
        db.Tube.VideoList =
        [
            ChannelScene.Video(3, 3, 5, 12, 1_234_567, 12_345.67f, "Three weeks in the mountains"),
            ChannelScene.Video(5, 8, 4, 2, 123, 0.75f, "A title of forty characters, the longest"),
        ];
    }

    /// <summary>
    /// Each call starts a host of its own and disposes it on return, so callers read the texts and
    /// layouts after their scene has been closed.
    /// </summary>
    private static List<(Text Text, TextLayout Layout)> Labels(string screen, string langId)
    {
        using var host = GameSceneFixture.Start(Player, langId);
        Opens[screen](host);
        host.Frame();
        return LaidOutLabels.Shown(host.Scene);
    }

    [Theory]
    [MemberData(nameof(ScreensAndLanguages))]
    public void EveryOneLineLabelStaysInsideItsBox(string screen, string langId)
    {
        var outside = new List<string>();
        foreach (var (text, layout) in Labels(screen, langId))
        {
            // A minimum size of zero or less means the label does not shrink, so it is outside
            // this rule. Requiring exactly one line also guarantees that Lines[0] exists below.
            if (text.MinFontSize <= 0 || layout.Block.Lines.Count != 1)
                continue;
            // Layout bounds are measured from the box's own left edge, so they are compared with 0
            // and the width. In a box 200 wide, a line from -0.4 to 200.4 passes and one ending at
            // 200.6 is reported.
            var box = text.RectTransform.Rect;
            var line = layout.Bounds;
            if (line.Left < -Slack || line.Right > box.Width + Slack)
                outside.Add($"'{text.Content}' from {line.Left:0.#} to {line.Right:0.#} in a box {box.Width:0.#} wide");
            // Checks the drawn letters, not the line height. The ink is measured within the block,
            // so Origin.Y is added to bring it into the box. A null result does not match the
            // pattern, and the height check is then skipped.
            if (GlyphInk.Of(layout.Block.Lines[0]) is var (top, bottom)
                && (layout.Origin.Y + top < -Slack || layout.Origin.Y + bottom > box.Height + Slack))
                outside.Add($"'{text.Content}' letters from {layout.Origin.Y + top:0.#} to {layout.Origin.Y + bottom:0.#} in a box {box.Height:0.#} high");
        }
        Assert.Empty(outside);
    }

    [Theory]
    [MemberData(nameof(ScreenNames))]
    public void AnArabicLineKeepsItsSizeWhereItFitsAsItsEnglishTwinDoes(string screen)
    {
        // The two languages come from separate scenes, so labels are matched by Place instead of
        // by reference. ToDictionary throws on a repeated key, which the sibling index in Place
        // prevents for rows that share a name.
        var english = Labels(screen, "EN").ToDictionary(label => Place(label.Text.GameObject), label => label);
        var layouter = new TextLayouter(FontLibrary.Shared);
        var shrunk = new List<string>();
        foreach (var (text, layout) in Labels(screen, "AR"))
        {
            // Skips labels with no English twin, those whose twin was shrunk too, and Arabic
            // labels already at full size. With a full size of 40, English at 40 and Arabic at 34
            // goes on to the check; English at 38 does not.
            if (!english.TryGetValue(Place(text.GameObject), out var twin) || twin.Layout.FontSize < twin.Text.FontSize
                || layout.FontSize >= text.FontSize)
                continue;
            // Laid out unshrunk: one line, inside the box's width, its letters inside the box's height.
            var box = text.RectTransform.Rect;
            // The key is copied with shrinking turned off, so text, colour and box stay equal and
            // only the font size can differ from the layout on screen.
            var full = layouter.Layout(TextLayoutKey.Of(text, text.Color, box) with { MinFontSize = 0 });
            var ink = GlyphInk.Of(full.Block.Lines[0]);
            // The limits are exact here, so a line that would fit only by tolerance does not count
            // as wrongly shrunk. Null ink makes this false as well.
            var fits = full.Block.Lines.Count == 1 && full.Block.MeasuredWidth <= box.Width
                && ink is var (top, bottom) && full.Origin.Y + top >= 0 && full.Origin.Y + bottom <= box.Height;
            if (fits)
                shrunk.Add($"'{text.Content}' at {layout.FontSize} of {text.FontSize}, English '{twin.Text.Content}' unshrunk");
        }
        Assert.Empty(shrunk);
    }

    /// <summary>Where an object stands in the scene, by name and place among its siblings: rows share their names.</summary>
    private static string Place(GameObject obj) =>
        (obj.Parent == null ? "" : Place(obj.Parent) + "/") + obj.Name + "#" + obj.SiblingIndex;
}
