/*
 * Walks the tutorial overlay that lies over the game: its pages, the frame around the topic's
 * button, the text box, and the ways to close it. Pages holds the expected sequence, and its index
 * equals the number of taps on the next button since the first page. StartShown gives the first
 * tutorial, which has no close button, and StartAgainWithTutorial a later one, which has. A
 * showing begins only after a short delay, so a test must advance the clock before it reads a
 * page.
 */
using System.Numerics;
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;
using static LifeWeeks.Tests.Core.GameSceneFixture;

namespace LifeWeeks.Tests.Shell;

public class TutorialTests
{
    private const string Overlay = "Canvas/tutsContainer";
    private const string NextBtn = Overlay + "/btnNext";
    private const string CloseBtn = Overlay + "/CloseBtn";
    private const string Box = Overlay + "/TutsArea/TutsBox";
    /// <summary>
    /// This frame moves from page to page and sits on the feature button of the topic on show.
    /// </summary>
    private const string Frame = Overlay + "/menuBG";

    // Every page in the order the next button walks them: (topic counted from 0, title key, page key).
    private static readonly (int Topic, string Title, string Page)[] Pages =
    [
        (0, "txtLife", "strLife1"),
        (1, "txtEdu", "strEdu1"), (1, "txtEdu", "strEdu2"),
        (2, "txtJobs", "strJobs1"), (2, "txtJobs", "strJobs2"),
        (3, "txtNews", "strNews1"),
        (4, "txtTrade", "strTrade1"),
        (5, "txtBusiness", "strBusiness1"), (5, "txtBusiness", "strBusiness2"), (5, "txtBusiness", "strBusiness3"),
        (5, "txtBusiness", "strBusiness4"),
        (6, "txtRealEstate", "strRealEstate1"), (6, "txtRealEstate", "strRealEstate2"),
        (7, "txtBank", "strBank1"), (7, "txtBank", "strBank2"), (7, "txtBank", "strBank3"),
        (8, "txtSkills", "strSkills1"),
        (9, "txtMyTube", "strMyTube1"), (9, "txtMyTube", "strMyTube2"),
        (10, "txtTargets", "strTargets1"), (10, "txtTargets", "strTargets2"),
        (11, "txtSupport", "strSupport1"), (11, "txtSupport", "strSupport2"),
    ];

    /// <summary>A new game's scene with its first tutorial page shown.</summary>
    private static HeadlessHost StartShown(string langId = "EN")
    {
        var host = Start(langId: langId);
        // The first page comes a tenth of a second after the start, so 0.2 seconds is safely past
        // it.
        host.Advance(0.2);
        return host;
    }

    /// <summary>A saved game entered again with the tutorial asked for, as the menu's tutorial entry does.</summary>
    private static HeadlessHost StartAgainWithTutorial()
    {
        // The first start leaves a stored game and the first-open mark behind, and so the second
        // entry counts as a later tutorial, which can be closed.
        var host = StartShown();
        var record = Stored(host);
        record.ShowTuts = true;
        // The flag must be in the stored record before the scene loads, because the game reads the
        // record as it starts.
        Store(host, record);
        SceneManager.LoadScene(GameScene.Name);
        host.Frame(2);
        host.Advance(0.2);
        return host;
    }

    private static bool Shown(HeadlessHost host) => host.Find(Overlay).ActiveInHierarchy;

    private static string PageText(HeadlessHost host) => host.Get<Text>(Box + "/txtTuts").Content;

    /// <summary>
    /// Builds the whole text of a page: the topic's title in bold, a line break, then the page's
    /// own text. Page 0 is the "txtLife" title over "strLife1".
    /// </summary>
    private static string Expected(Lang lang, int page) =>
        "<b>" + lang.UIStrings[Pages[page].Title] + "</b>\n" + lang.TutsStrings[Pages[page].Page];

    /// <summary>
    /// Topics supplies the end of the button's name, so the topic numbers in Pages must follow the
    /// order of that array.
    /// </summary>
    private static GameObject FeatureButton(HeadlessHost host, int topic) =>
        host.Find("Canvas/FeatureGrid/btn" + GameScreenPanel.Topics[topic]);

    private static Vector2 BoxPosition(HeadlessHost host) => host.Find(Box).RectTransform.AnchoredPosition;

    /// <summary>
    /// From the first page, n taps show the page with index n, up to 22. The 23rd tap hides the
    /// overlay, and the button cannot be tapped after that.
    /// </summary>
    private static void TapNext(HeadlessHost host, int times)
    {
        for (var i = 0; i < times; i++)
            host.Tap(NextBtn);
    }

    /// <summary>
    /// Takes the smallest and largest coordinates of the four corners, so the result does not
    /// depend on the order in which they are given.
    /// </summary>
    private static RectF WorldRect(GameObject obj)
    {
        var corners = obj.RectTransform.WorldCorners();
        var min = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
        var max = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only touch do not overlap: one from 0 to 100
    /// and one starting at 100 fail on 100 &lt; 100.
    /// </summary>
    private static bool Overlaps(RectF a, RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Top && b.Y < a.Top;

    [Fact]
    public void TwentyTwoTapsReachTheLastPageAndTheNextHidesTheOverlay()
    {
        using var host = StartShown();
        var lang = Lang(host);
        Assert.True(Shown(host));
        Assert.Equal(Expected(lang, 0), PageText(host));

        // Starts at 1 because page 0 is already on show, so the loop makes 22 taps for 23 pages.
        for (var page = 1; page < Pages.Length; page++)
        {
            host.Tap(NextBtn);
            Assert.Equal(Expected(lang, page), PageText(host));
        }
        Assert.Equal(23, Pages.Length);
        Assert.EndsWith(lang.TutsStrings["strSupport2"], PageText(host));

        host.Tap(NextBtn);
        Assert.False(Shown(host));
    }

    /// <summary>
    /// The cases take both ends and the places where something changes: 10 taps give the last page
    /// of topic 5 and 11 the first page of topic 6, where the box moves from -500 to 500.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -500)]
    [InlineData(1, 1, -500)]
    [InlineData(10, 5, -500)]
    [InlineData(11, 6, 500)]
    [InlineData(22, 11, 500)]
    public void EachPageFramesItsTopicsButtonAndPlacesTheText(int taps, int topic, float y)
    {
        using var host = StartShown();
        TapNext(host, taps);

        Assert.Equal(Expected(Lang(host), taps), PageText(host));
        Assert.Equal(new Vector2(0, y), BoxPosition(host));
        var frame = host.Find(Frame).RectTransform.WorldPosition;
        // Positions are floats, so a hundredth of a unit is allowed between them. The message
        // counts topics from 1, unlike the argument.
        Assert.True(Vector2.Distance(FeatureButton(host, topic).RectTransform.WorldPosition, frame) < 0.01f,
            $"frame at {frame}, button of topic {topic + 1} elsewhere");
    }

    [Fact]
    public void TopicOneHasOnePageSoTheFirstTapShowsEducationOverTheSecondButton()
    {
        using var host = StartShown();
        host.Tap(NextBtn);

        Assert.EndsWith(Lang(host).TutsStrings["strEdu1"], PageText(host));
        Assert.Equal(FeatureButton(host, 1).RectTransform.WorldCenter, host.Find(Frame).RectTransform.WorldCenter);
    }

    /// <summary>
    /// The name counts topics from 1: its topic seven is index 6 in Pages, real estate, first
    /// reached by the eleventh tap.
    /// </summary>
    [Fact]
    public void TheTextBoxJumpsAboveItsAnchorFromTopicSevenOn()
    {
        using var host = StartShown();
        TapNext(host, 10);
        Assert.EndsWith(Lang(host).TutsStrings["strBusiness4"], PageText(host));
        Assert.Equal(new Vector2(0, -500), BoxPosition(host));

        host.Tap(NextBtn);
        Assert.EndsWith(Lang(host).TutsStrings["strRealEstate1"], PageText(host));
        Assert.Equal(new Vector2(0, 500), BoxPosition(host));
    }

    [Fact]
    public void EveryTopicsTextStaysOnScreenAndOffItsButton()
    {
        using var host = StartShown();
        var canvas = LifeWeeks.Engine.Canvas.ReferenceRect;
        // The close button is inactive in a first tutorial, but its rectangle is measured all the
        // same, so the layout also holds for later showings that have it.
        var controls = new[] { host.Find(NextBtn), host.Find(CloseBtn) };
        for (var page = 0; page < Pages.Length; page++)
        {
            var box = WorldRect(host.Find(Box));
            var button = WorldRect(FeatureButton(host, Pages[page].Topic));
            Assert.True(box.X >= 0 && box.Y >= 0 && box.Right <= canvas.Right && box.Top <= canvas.Top, $"page {page + 1} leaves the screen");
            Assert.False(Overlaps(box, button), $"page {page + 1} covers its button");
            Assert.False(Overlaps(WorldRect(host.Find(Frame)), box), $"page {page + 1} covers the frame");
            foreach (var control in controls)
            {
                Assert.False(Overlaps(box, WorldRect(control)), $"page {page + 1} covers {control.Name}");
                Assert.False(Overlaps(button, WorldRect(control)), $"{control.Name} covers the button of page {page + 1}");
            }
            // The tap comes after the page has been measured; on the last page it hides the
            // overlay, and the loop ends there.
            host.Tap(NextBtn);
        }
    }

    [Fact]
    public void TheFirstTutorialEverCannotBeClosedAndMarksFirstOpen()
    {
        using var host = Start();
        // The mark must be absent before the first page and present after it, so it is set within
        // the 0.2 seconds in which the tutorial appears.
        Assert.False(host.Fakes.Preferences.HasKey(TutsControl.FirstOpenKey));
        host.Advance(0.2);

        Assert.True(Shown(host));
        Assert.False(host.Find(CloseBtn).ActiveSelf);
        // Without the close button the next button covers the whole next-week button under it.
        LayoutSystem.Run(host.Scene);
        var next = WorldRect(host.Find(NextBtn));
        var week = WorldRect(host.Find(NextButton));
        // Compares the left and right edges only; the height is not part of this check.
        Assert.True(next.X <= week.X && next.Right >= week.Right, $"{next} leaves part of {week} showing");
        Assert.True(host.Fakes.Preferences.HasKey(TutsControl.FirstOpenKey));
        // The default of -1 differs from the expected 0, so a missing value could not pass for a
        // stored one.
        Assert.Equal(0f, host.Fakes.Preferences.GetFloat(TutsControl.FirstOpenKey, -1));

        // Nor does Escape close it.
        host.Press(Key.Escape);
        Assert.True(Shown(host));
    }

    [Fact]
    public void ALaterTutorialCanBeClosed()
    {
        using var host = StartAgainWithTutorial();
        Assert.True(Shown(host));
        Assert.Equal(Expected(Lang(host), 0), PageText(host));
        Assert.True(host.Find(CloseBtn).ActiveInHierarchy);
        // Showing the tutorial clears the flag in the stored record, so entering the game once
        // more does not bring it up again.
        Assert.False(Stored(host).ShowTuts);

        host.Tap(CloseBtn);
        Assert.False(Shown(host));
    }

    [Fact]
    public void EscapeClosesALaterTutorial()
    {
        using var host = StartAgainWithTutorial();
        host.Press(Key.Escape);
        Assert.False(Shown(host));
    }

    [Fact]
    public void AfterClosingAtTopicFiveANewShowingStartsAtTheFirstPage()
    {
        using var host = StartAgainWithTutorial();
        // Six taps lead to index 6, the trade page, which is topic 4 in the table and topic five
        // when counted from 1.
        TapNext(host, 6);
        Assert.EndsWith(Lang(host).TutsStrings["strTrade1"], PageText(host));
        host.Tap(CloseBtn);

        host.Get<TutsControl>("GameManager").ShowTuts();
        host.Advance(0.2);
        Assert.True(Shown(host));
        // Text, box position and frame are checked apart because each is set for a page and each
        // could keep its old state.
        Assert.Equal(Expected(Lang(host), 0), PageText(host));
        Assert.Equal(new Vector2(0, -500), BoxPosition(host));
        Assert.Equal(FeatureButton(host, 0).RectTransform.WorldCenter, host.Find(Frame).RectTransform.WorldCenter);

        // One more tap must give the second page. It would not if the display had been reset but
        // the page count had stayed at trade.
        host.Tap(NextBtn);
        Assert.EndsWith(Lang(host).TutsStrings["strEdu1"], PageText(host));
    }

    [Fact]
    public void AfterTheLastPageANewShowingStartsAtTheFirstPage()
    {
        using var host = StartShown();
        // 22 taps reach the last page, and one more hides the overlay.
        TapNext(host, 23);
        Assert.False(Shown(host));

        host.Get<TutsControl>("GameManager").ShowTuts();
        host.Advance(0.2);
        Assert.Equal(Expected(Lang(host), 0), PageText(host));
    }

    [Fact]
    public void TheFirstPageComesAfterATenthOfASecond()
    {
        using var host = Start();
        // The clock stands at 0.07 seconds here and at 0.12 after the next step, so the delay has
        // to end between the two.
        host.Advance(0.07);
        Assert.False(Shown(host));

        host.Advance(0.05);
        Assert.True(Shown(host));
        Assert.Equal(Expected(Lang(host), 0), PageText(host));
    }

    [Fact]
    public void StartingTwiceInsideTheDelayStillOpensOnTheFirstPage()
    {
        using var host = Start();
        // The start has already set one showing going, and this asks for another before the first
        // has appeared. If each of them moved the tutorial on, the text below would be the second
        // page.
        host.Get<TutsControl>("GameManager").ShowTuts();
        host.Advance(0.2);
        Assert.Equal(Expected(Lang(host), 0), PageText(host));
    }

    [Fact]
    public void ASavedGameWithoutTheFlagShowsNoTutorial()
    {
        // The callback changes nothing, and half a second is well past the delay, so a tutorial
        // that was going to show would be on screen by now.
        using var host = Start(_ => { });
        host.Advance(0.5);
        Assert.False(Shown(host));
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("AR")]
    [InlineData("TR")]
    public void ThePagesAndTheNextLabelAreInThePlayersLanguage(string langId)
    {
        using var host = StartShown(langId);
        var lang = Lang(host);
        Assert.Equal(Expected(lang, 0), PageText(host));
        Assert.Equal(lang.UIStrings["txtNext"], Ui.CaptionOf(host.Get<Button>(NextBtn)).Content);
        // Without rich text the bold tags around the title would be shown as letters.
        Assert.True(host.Get<Text>(Box + "/txtTuts").RichText);
    }

    [Theory]
    [InlineData("Canvas/btnNextWeek")]
    [InlineData("Canvas/TopButtons/btnMenu")]
    [InlineData("Canvas/TopButtons/btnBugReporting")]
    [InlineData("Canvas/FeatureGrid/btnLife")]
    [InlineData("Canvas/FeatureGrid/btnSupport")]
    public void TheGameUnderTheOverlayTakesNoTaps(string path)
    {
        using var host = StartShown();
        // The record and the page are noted before the tap, as a tap that got through could start
        // a week and save, or turn the page.
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);
        var page = PageText(host);

        // Taps a point on the screen and not a named control, so whatever lies on top there takes
        // it.
        var took = host.TapAt(host.Find(path).RectTransform.WorldCenter);

        // Two outcomes are right: nothing takes the tap, or the overlay's next button does, since
        // it lies over the next-week button.
        Assert.True(took == null || took.GameObject.Name == "btnNext", $"{took?.GameObject.Name} took the tap");
        Assert.Equal(GameScene.Name, host.Scene.Name);
        Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));
        Assert.Empty(host.Fakes.Browser.Opened);
        // The page may change only if the next button took the tap, so it is compared only when
        // nothing did.
        if (took == null)
            Assert.Equal(page, PageText(host));
    }

    // Quick taps on the last page: the one that closes the overlay pages it shut, the rest land on nothing.
    [Fact]
    public void TapsRightAfterTheLastPageDoNotReachTheGameUnderIt()
    {
        using var host = StartShown();
        for (var page = 1; page < Pages.Length; page++)
            host.Tap(NextBtn);
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);
        var at = host.Find(NextBtn).RectTransform.WorldCenter;
        // The six events are queued before a single frame runs, so all three taps are handled in
        // it. The first hides the overlay, and the other two arrive with it already gone.
        for (var i = 0; i < 3; i++)
        {
            host.Loop.Enqueue(new InputEvent.PointerDown(at));
            host.Loop.Enqueue(new InputEvent.PointerUp(at));
        }
        host.Frame();

        Assert.False(host.Find(Overlay).ActiveSelf);
        // The overlay is off, yet the next-week button is still out of reach: for a moment the
        // guard keeps late taps from starting a week.
        Assert.Null(host.TapAt(host.Find("Canvas/btnNextWeek").RectTransform.WorldCenter));
        Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));

        // After 0.6 seconds the guard is off, and the same point reaches the next-week button
        // again, so the block is only temporary.
        host.Advance(0.6);
        Assert.False(host.Find("Canvas/tutsTapGuard").ActiveSelf);
        Assert.Equal("btnNextWeek", host.TapAt(host.Find("Canvas/btnNextWeek").RectTransform.WorldCenter)?.GameObject.Name);
    }

    [Fact]
    public void TheOverlayLeavesTheStatusBarAndTheMenuRowInView()
    {
        using var host = StartShown();
        // These rectangles are measured once before the walk, while the text box is measured anew
        // on each page, because its position changes with the topic.
        var covered = new[] { "Canvas/StatusBar/txtMoney", "Canvas/StatusBar/txtWeek", "Canvas/TopButtons/btnMenu", "Canvas/TopButtons/btnBugReporting" }
            .Select(path => (path, rect: WorldRect(host.Find(path)))).ToList();
        for (var page = 0; page < Pages.Length; page++)
        {
            foreach (var (path, rect) in covered)
            {
                Assert.False(Overlaps(WorldRect(host.Find(Box)), rect), $"page {page + 1}: the card covers {path}");
                Assert.False(Overlaps(WorldRect(host.Find(CloseBtn)), rect), $"page {page + 1}: the close button covers {path}");
            }
            host.Tap(NextBtn);
        }
    }
}
