/*
 * Checks how the channel panel lists videos and how the video form prices, makes and remembers
 * them. A test seeds the record through Open, sets the form's choices by tapping and selecting,
 * and compares the form's labels with the video and the money that are stored afterwards. The
 * form's choice of category comes from the newest seeded video, so many seeds include one just to
 * set the starting category and its cost.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;
using static LifeWeeks.Tests.Channel.ChannelScene;
using static LifeWeeks.Tests.Core.GameSceneFixture;

namespace LifeWeeks.Tests.Channel;

/// <summary>The channel panel, its video list and the video form, driven as a player would.</summary>
public class ChannelPanelTests
{

    // ---- the panel and its list ----

    [Fact]
    public void ThePanelShowsTheNameLiterallyTheCountsAndTheNewestVideoFirst()
    {
        // The videos are stored in the order 4, 3, 5 and must be listed as 5, 4, 3. Each has its
        // own star count, so a row that mixes up two videos is noticed.
        using var host = Open(db =>
        {
            db.Tube.ChannelName = "<b>Mine</b>";
            db.Tube.SubsCount = 1_234_567;
            db.Tube.TotalRevenue = 999.6;
            db.Tube.VideoList = [Video(4, quality: 1), Video(3, quality: 5, views: 1_234.4f, revenue: 12.345f, title: "<color=#ff0000ff>x"), Video(5, quality: 3)];
        });

        Assert.Equal("<b>Mine</b>", Label(host, Header));
        Assert.False(host.Get<Text>(Header).RichText);
        Assert.Equal("1,234,567 " + TubeText(host, "strSubs"), Card<ChannelProfile>(host).SubsCount.Content);
        // The channel's total is rounded to whole dollars, 999.6 to $1,000, while a single video's
        // revenue below keeps its cents.
        Assert.Contains("$1,000<", Card<ChannelProfile>(host).TotalRevenue.Content);
        Assert.Equal(["Video 5", "Video 4", "<color=#ff0000ff>x"], [VideoAt(host, 0).Title.Content, VideoAt(host, 1).Title.Content, VideoAt(host, 2).Title.Content]);
        // Rich text is off for names and titles typed by the player, so their tags appear as plain
        // characters.
        Assert.False(VideoAt(host, 2).Title.RichText);
        Assert.Equal("1,234 " + TubeText(host, "strViews"), VideoAt(host, 2).Views.Content);
        Assert.Equal("$12.35", VideoAt(host, 2).Revenue.Content);
        Assert.Equal([3, 1, 5], Enumerable.Range(0, 3).Select(i => StarsShown(VideoAt(host, i).Stars)));
    }

    [Fact]
    public void RowsAreClonedOnceAndReusedWhenVideosRetire()
    {
        using var host = Open(db =>
        {
            db.Tube.SubsCount = 0;
            // Videos 1 and 2 are in week 20 and retire at the next week change; the other ten are
            // in week 1 and stay.
            db.Tube.VideoList = [.. Enumerable.Range(1, 12).Select(id => Video(id, quality: 1 + id % 5, week: id <= 2 ? 20 : 1))];
        });
        var rows = host.Find(Videos).Children.ToList();
        Assert.Equal(13, rows.Count);
        host.Tap(Panel + "/BG/Header/CloseBtn");
        // Ten draws are queued, as many as there are videos left after the two retire, and each
        // gives the lower bound of 0.02.
        for (var i = 0; i < 10; i++)
            host.Fakes.Random.AddFloat(0.02f, 0.04f, 0.02f);
        ChannelWeek(host);
        host.Tap(OpenButton);

        // The same 13 objects must be there in the same order: surplus rows are hidden, not
        // destroyed, and none is cloned again.
        Assert.Equal(rows, host.Find(Videos).Children);
        Assert.Equal(10, rows.Count(r => r.ActiveSelf));
        // Videos 12 down to 3 fill the first ten rows; a row that showed five stars now shows its own count.
        Assert.Equal("Video 3", VideoAt(host, 9).Title.Content);
        // Video 3 was seeded with 1 + 3 % 5 = 4 stars.
        Assert.Equal(4, StarsShown(VideoAt(host, 9).Stars));
    }

    // ---- the video form ----

    [Theory]
    [InlineData(250f, true)]
    [InlineData(249f, false)]
    public void AVideoCostingAllTheMoneyIsMadeOneDollarMoreIsRefused(float money, bool made)
    {
        // The form's starting choices cost 250 dollars. Exactly that much is enough and leaves 0,
        // while 249 is refused, and then the money stays as it was and the form stays open.
        using var host = Open(db =>
        {
            db.playerStats.money = money;
            db.playerStats.totalMoneyExp = 0;
        });
        OpenForm(host);
        host.Tap(Card<VideoForm>(host).CreateButton);

        var stored = Stored(host);
        Assert.Equal(made ? 1 : 0, stored.Tube.VideoList.Count);
        Assert.Equal(made ? 0 : money, stored.playerStats.money);
        Assert.Equal(!made, BoxShown);
        if (!made)
        {
            Assert.Equal(General(host, "strError") + "!", BoxTitle);
            Assert.Equal(TubeText(host, "strNoMoney"), BoxMessage);
            Assert.True(Shown(host, Form));
        }
        else
        {
            var video = stored.Tube.VideoList[0];
            // The first video of an empty list gets id 1 and starts in week 1 without views or
            // revenue.
            Assert.Equal((1, "My Video", 1, 1, 1, 0f, 0f), (video.VideoID, video.VideoTitle, video.VideoCategory, video.VideoQuality, video.VideoWeek, video.VideoView, video.VideoRevenue));
            Assert.False(Shown(host, Form));
            Assert.Equal("My Video", VideoAt(host, 0).Title.Content);
            Assert.Equal("$0", Label(host, "Canvas/StatusBar/txtMoney"));
        }
    }

    [Fact]
    public void TheMoneyTestReadsTheRecordAsStoredNotAsThePanelOpened()
    {
        // There is plenty of money when the form opens but only 100 when Create is tapped, which
        // is below the 250 that the starting choices cost.
        using var host = Open(db => db.playerStats.money = 10_000);
        OpenForm(host);
        var record = Stored(host);
        record.playerStats.money = 100;
        Store(host, record);
        host.Tap(Card<VideoForm>(host).CreateButton);

        Assert.Equal(TubeText(host, "strNoMoney"), BoxMessage);
        Assert.Empty(Stored(host).Tube.VideoList);
        Assert.Equal(100, Stored(host).playerStats.money);
    }

    [Fact]
    public void TheThirdVideoOfAWeekAsksFiftyDiamondsAndIsMadeEvenIntoDebt()
    {
        // Two videos are already counted this week, and 50 diamonds are exactly the price of a
        // third. The seeded video 7 starts the form in its category, 3, and makes 8 the next id.
        using var host = Open(db =>
        {
            db.playerStats.money = 100;
            db.Diamonds = 50;
            db.Tube.VideoCount = 2;
            db.Tube.VideoList = [Video(7, category: 3)];
        });
        OpenForm(host);
        host.ChooseOption(Card<VideoForm>(host).Editor.GameObject.Path, 1);
        host.Tap(Card<VideoForm>(host).CreateButton);
        Assert.Equal(General(host, "strError") + "!", BoxTitle);
        Assert.Equal(TubeText(host, "strMaxVideo"), BoxMessage);
        Assert.Equal(("Yes", "No"), (Ui.CaptionOf(host.Get<Button>(Yes)).Content, Ui.CaptionOf(host.Get<Button>(No)).Content));
        host.Tap(Yes);

        // Paying with diamonds lets the video through without the usual money test, so the balance
        // may go below zero.
        var stored = Stored(host);
        // Travel (1,000) with an amateur editor (150) and a phone: 1,150 dollars on 100.
        Assert.Equal((0, -1050f, 3), (stored.Diamonds, stored.playerStats.money, stored.Tube.VideoCount));
        Assert.Equal([7, 8], stored.Tube.VideoList.Select(v => v.VideoID));
        Assert.Equal(3, stored.Tube.VideoList[1].VideoCategory);
    }

    [Fact]
    public void NoToTheThirdVideoChangesNothingAndTooFewDiamondsLeadToTheSupportPanel()
    {
        // 49 diamonds are one short of the price, so even a Yes cannot make the video.
        using var host = Open(db =>
        {
            db.Diamonds = 49;
            db.Tube.VideoCount = 2;
        });
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);
        OpenForm(host);
        host.Tap(Card<VideoForm>(host).CreateButton);
        // No closes only the question; the form stays open, and Create can be tapped again to ask
        // once more.
        host.Tap(No);
        Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));

        host.Tap(Card<VideoForm>(host).CreateButton);
        host.Tap(Yes);
        Assert.Equal(TubeText(host, "strNoDiamonds"), BoxMessage);
        Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));
        host.Tap(Yes);

        Assert.True(Shown(host, Support));
        Assert.True(Shown(host, Form) && Shown(host, Panel));
        Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));
    }

    /// <summary>
    /// The columns are the editor option, the equipment option, the expected stars and what the two
    /// options add to the cost. The category itself costs 500, so the rows come to 1000 and 1500
    /// dollars.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 5, 500f)]
    [InlineData(3, 0, 3, 1000f)]
    public void EditorAndEquipmentGiveTheVideosStarsAndCost(int editor, int equipment, int stars, float extra)
    {
        using var host = Open(db =>
        {
            // Ids 28 and 11 are the two courses that the form's info button names.
            db.AvailableSkills = [28, 4, 11];
            db.playerStats.money = 10_000;
            db.Tube.VideoList = [Video(2, category: 5)];
        });
        OpenForm(host);
        host.ChooseOption(Card<VideoForm>(host).Editor.GameObject.Path, editor);
        host.ChooseOption(Card<VideoForm>(host).Equipment.GameObject.Path, equipment);
        Assert.Equal(stars, StarsShown(Card<VideoForm>(host).QualityStars));
        Assert.Equal(NumberFormat.Money(500 + extra), Card<VideoForm>(host).Cost.Content);
        // A title of two spaces is accepted and saved untrimmed.
        Retype(host, Card<VideoForm>(host).TitleInput, "  ");
        host.Tap(Card<VideoForm>(host).CreateButton);

        var video = Stored(host).Tube.VideoList[1];
        Assert.Equal((3, 5, stars, "  "), (video.VideoID, video.VideoCategory, video.VideoQuality, video.VideoTitle));
        Assert.Equal(10_000 - 500 - extra, Stored(host).playerStats.money);
    }

    [Fact]
    public void TheFormReopensWithTheLastChoicesTheNewestCategoryAndTheDefaultTitle()
    {
        using var host = Open(db =>
        {
            db.playerStats.money = 10_000;
            // Video 9 is the newest although it stands first in the list, so its category 6, shown
            // as finance, must win over the category 2 of the last entry.
            db.Tube.VideoList = [Video(9, category: 6), Video(3, category: 2)];
        });
        OpenForm(host);
        host.ChooseOption(Card<VideoForm>(host).Editor.GameObject.Path, 2);
        host.ChooseOption(Card<VideoForm>(host).Equipment.GameObject.Path, 1);
        // The draft title is dropped when the form closes, whereas the editor and equipment
        // choices are kept even though no video was made.
        Retype(host, Card<VideoForm>(host).TitleInput, "Draft");
        host.Tap(Form + "/BG/Header/CloseBtn");
        OpenForm(host);

        Assert.Equal("My Video", Card<VideoForm>(host).TitleInput.Content);
        Assert.Equal(TubeText(host, "strFinance"), Card<VideoForm>(host).Selection.Content);
        Assert.Equal((2, 1), (Card<VideoForm>(host).Editor.Value, Card<VideoForm>(host).Equipment.Value));
        Assert.Equal((2, 2, 3), (StarsShown(Card<VideoForm>(host).EditorStars), StarsShown(Card<VideoForm>(host).EquipmentStars), StarsShown(Card<VideoForm>(host).QualityStars)));
        // The three amounts add up to 850 dollars for the category and the two remembered options.
        Assert.Equal(NumberFormat.Money(100 + 500 + 250), Card<VideoForm>(host).Cost.Content);
    }

    [Fact]
    public void TheCategoryListShowsPopularityAndCostAndAChoiceSetsTheForm()
    {
        using var host = Open(db => db.playerStats.money = 10_000);
        OpenForm(host);
        host.Tap(Card<VideoForm>(host).SelectButton);
        var lang = Lang(host);
        // Category rows count from zero: row 3 is category 4 and row 0 is category 1.
        Assert.Equal(lang.TubeStrings["strPopularity"] + ": " + lang.BusinessStrings["strLow"], CategoryAt(host, 3).Popularity.Content);
        Assert.Equal(lang.TubeStrings["strPopularity"] + ": " + lang.BusinessStrings["strVeryHigh"], CategoryAt(host, 0).Popularity.Content);
        Assert.Equal("$1,000.00", CategoryAt(host, 2).Cost.Content);
        host.Tap(CategoryList + "/CategoryItemTemplate2");

        Assert.False(Shown(host, Categories));
        Assert.Equal(TubeText(host, "strTravel"), Card<VideoForm>(host).Selection.Content);
        // Row 2 stands for category 3, as both the icon's name and the stored category show.
        Assert.Equal("TubeICons/Cat3", Card<VideoForm>(host).VideoIcon.Sprite);
        host.Tap(Card<VideoForm>(host).CreateButton);
        Assert.Equal(3, Stored(host).Tube.VideoList[0].VideoCategory);
        // The starting editor and equipment add nothing, so just the category's 1,000 leaves the
        // 10,000.
        Assert.Equal(9000, Stored(host).playerStats.money);
    }

    [Fact]
    public void TheInfoButtonNamesBothVideoEditingCourses()
    {
        using var host = Open(_ => { });
        OpenForm(host);
        host.Tap(Card<VideoForm>(host).Info);

        var edu = Lang(host).EduStrings;
        var courses = Stored(host).AllSkillList;
        // A skill's name in the record is a key into the education texts, so it is looked up
        // twice, by id and then by key. The order matters: course 11 comes before course 28 in the
        // message.
        var names = edu[courses.First(s => s.skillID == 11).skillName] + ", " + edu[courses.First(s => s.skillID == 28).skillName];
        Assert.Equal(General(host, "strInfo") + "!", BoxTitle);
        // The title and the message both use a key called strInfo, but from different tables: the
        // general texts and the channel's own.
        Assert.Equal(TubeText(host, "strInfo") + names, BoxMessage);
    }
}
