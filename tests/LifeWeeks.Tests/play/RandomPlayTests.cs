using System.Text.RegularExpressions;
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;
using Xunit.Abstractions;
using static LifeWeeks.Tests.Core.GameSceneFixture;

namespace LifeWeeks.Tests.Playing;

/// <summary>A player who taps whatever is shown, types odd amounts and names, and plays on for years.</summary>
public class RandomPlayTests(ITestOutputHelper output)
{
    private static readonly Regex RawKey = new(@"^str[A-Z][A-Za-z0-9_]*$");

    private static readonly string[] Amounts =
        ["100", "1", "0", "-5", "NaN", "1e5", "Infinity", "99999999999999999999", "12,5", "1.000", "abc", ""];

    private static readonly string[] Names = ["Channel", "<b>x</b>", "<color=#FF0000FF>red", "", "   "];

    // The next-week button and the buttons that answer, close or page on the top layer (the first tutorial has
    // only its next button): a player who can reach one of them can go on.
    private static readonly HashSet<string> WaysOn = ["btnNextWeek", "okBtn", "yesBtn", "noBtn", "closeBtn", "CloseBtn", "btnNext"];

    private const string MoneyShown = "Canvas/StatusBar/txtMoney";

    // A few hundred steps open most panels in a few seconds; CI plays the full 1500 in a step of its own.
    private const string StepsVariable = "LIFEWEEKS_PLAY_STEPS";
    private const int DefaultSteps = 300;

    // A layer that takes taps for a moment (the half second after the tutorial closes) is waited out, up to a second.
    private const int FramesToWaitForAWayOn = 60;

    [Theory]
    [InlineData(1, "EN", false)]
    [InlineData(2, "EN", true)]
    [InlineData(3, "DE", true)]
    [InlineData(4, "AR", false)]
    [InlineData(5, "TR", true)]
    [InlineData(6, "IN", true)]
    public void TappingEveryShownButtonForYearsNeverBreaksTheGame(int seed, string langId, bool rich)
    {
        var steps = Steps();
        // A rich player reaches the houses, businesses and loans a poor one is refused.
        using var host = Start(db => db.playerStats.money = rich ? 5_000_000 : db.playerStats.money, langId);
        host.Fakes.Random.Fallback = new SeededRandom(seed);
        // Every rewarded video fills and pays out, so the speed-ups, promotions and diamond offers are played too.
        host.Fakes.Ads.FillOnLoad = true;
        host.Fakes.Ads.MakeRewardedVideoAvailable();
        var random = new Random(seed);
        var weeks = 0;
        Check(host, "at the start");
        for (var step = 0; step < steps; step++)
        {
            var (turn, scene) = (_turn, host.Scene);
            var what = Act(host, random);
            _tapped.Add(Regex.Replace(what, @"^Canvas/(Panels/)?", ""));
            // A scene loaded at the end of the step is first drawn after its first frame: look at it as the player does.
            if (!ReferenceEquals(host.Scene, scene))
                host.Frame();
            var when = $"step {step} after {what}";
            Check(host, when);
            if (what == NextButton)
            {
                weeks++;
                CheckTurnPlayed(host, turn, when);
            }
            // Set LIFEWEEKS_PLAY_SHOTS to a folder to look at the screens this player passes through.
            if (Environment.GetEnvironmentVariable("LIFEWEEKS_PLAY_SHOTS") is { } dir && step % 50 == 49)
                host.RenderPng(Path.Combine(dir, $"{langId}-{seed}-{step}.png"));
        }
        var last = host.Fakes.Preferences.HasKey(RecordStore.Key) ? RecordJson.FromJson<DataBase>(host.Fakes.Preferences.GetString(RecordStore.Key)) : null;
        output.WriteLine($"{host.Fakes.Ads.RewardedShows.Count} rewarded videos; {weeks} turns pressed; scene {host.Scene.Name}; age {last?.playerStats.age} week {last?.playerStats.week} money {last?.playerStats.money} biz {last?.MyBusinesses.Count} houses {last?.MyHouseList.Count} stocks {last?.MyStockList.Count} videos {last?.Tube.VideoList.Count} over {last?.GameOver}");
        output.WriteLine(string.Join(" ", _tapped.GroupBy(t => t).OrderByDescending(g => g.Count()).Take(60).Select(g => g.Key + "=" + g.Count())));
    }

    private readonly List<string> _tapped = [];

    private static string Act(HeadlessHost host, Random random)
    {
        var scene = host.Scene;
        if (scene.Name == GameScene.Name && random.Next(4) == 0 && scene.Find(NextButton) is { ActiveInHierarchy: true } next)
        {
            // A panel or box over the button takes the tap instead.
            return host.Tap(NextButton) is { } took && ReferenceEquals(took.GameObject, next) ? NextButton : "(next week covered)";
        }
        if (random.Next(12) == 0)
        {
            var key = random.Next(2) == 0 ? Key.Escape : Key.Enter;
            host.Press(key);
            return key.ToString();
        }
        var fields = scene.FindObjectsOfType<InputField>().Where(f => f.IsInteractable && Reachable(scene, f)).ToList();
        if (fields.Count > 0 && random.Next(3) == 0)
        {
            var field = fields[random.Next(fields.Count)];
            host.TapAt(field.GameObject.RectTransform.WorldCenter);
            var words = field.ContentType == ContentType.Standard ? Names : Amounts;
            host.Type(words[random.Next(words.Length)]);
            host.Press(Key.Enter);
            return field.GameObject.Path;
        }
        // Leaving for the menu starts the life over; a player does it now and then, not every tenth tap.
        var buttons = scene.FindObjectsOfType<Button>()
            .Where(b => b.IsInteractable && (b.GameObject.Name != "btnMenu" || random.Next(20) == 0)).ToArray();
        random.Shuffle(buttons);
        if (buttons.FirstOrDefault(b => Reachable(scene, b)) is not { } button)
        {
            host.Frame(10);
            return "(nothing to tap)";
        }
        host.TapAt(button.GameObject.RectTransform.WorldCenter);
        if (random.Next(5) == 0)
            host.Frame(random.Next(1, 120));
        return button.GameObject.Path;
    }

    // "-3 weeks": a count of weeks left that ran past its end.
    private static bool NegativeCount(string text, string week)
    {
        var at = text.IndexOf(" " + week, StringComparison.Ordinal);
        return at > 1 && char.IsAsciiDigit(text[at - 1]) && text[..at].TrimEnd("0123456789".ToCharArray()).EndsWith('-');
    }

    /// <summary>What the player holds or counts, each with the least it may be (-1 marks an empty slot or no end).</summary>
    private static IEnumerable<(string What, double Count, int Least)> Counts(DataBase db)
    {
        yield return ("diamonds", db.Diamonds, 0);
        yield return ("the course's weeks left", db.CurrentCourse.skillDuration, 0);
        yield return ("the university's weeks left", db.CurrentEdu.skillDuration, 0);
        yield return ("the job's weeks left", db.CurrentJob.jobDuration, -1);
        yield return ("the loan's weeks left", db.Bank.currentLoan.creditDuration, -1);
        yield return ("the deposit's weeks left", db.Bank.currentInterest.creditDuration, -1);
        foreach (var holding in db.MyStockList)
            yield return ($"units of asset {holding.stockID}", holding.stockAmount, 0);
        foreach (var business in db.MyBusinesses)
        {
            yield return ($"{business.businessName}'s promotion weeks", business.boostDuration, 0);
            yield return ($"{business.businessName}'s closing countdown", business.closingDuration, -1);
        }
        var tube = db.Tube;
        yield return ("subscribers", tube.SubsCount, 0);
        yield return ("videos this week", tube.VideoCount, 0);
        yield return ("the channel's revenue", tube.TotalRevenue, 0);
        yield return ("the sponsor's weeks", tube.Sponsor.SponsorDuration, 0);
        foreach (var video in tube.VideoList)
            yield return ($"views of video {video.VideoID}", video.VideoView, 0);
    }

    /// <summary>Whether a tap reaches a way on: in the game one of <see cref="WaysOn"/> or a layer that a tap dismisses; elsewhere any button.</summary>
    private static bool WayOnShown(Scene scene) =>
        scene.FindObjectsOfType<Button>().Any(b => b.IsInteractable && GoesOn(scene, b) && Reachable(scene, b));

    private static bool GoesOn(Scene scene, Button button) =>
        scene.Name != GameScene.Name || WaysOn.Contains(button.GameObject.Name) || button.GetComponent<ClosesOnEscape>() != null;

    /// <summary>Whether a tap at the centre reaches this control rather than a box or panel over it.</summary>
    private static bool Reachable(Scene scene, Component control)
    {
        var hit = Raycaster.Hit(scene, control.GameObject.RectTransform.WorldCenter);
        return hit != null && ReferenceEquals(Raycaster.ClickHandlerOf(hit), control);
    }

    private static int Steps()
    {
        var value = Environment.GetEnvironmentVariable(StepsVariable);
        if (string.IsNullOrEmpty(value))
            return DefaultSteps;
        return int.TryParse(value, out var steps) && steps > 0
            ? steps
            : throw new InvalidOperationException($"{StepsVariable} must be a count of steps, not '{value}'");
    }

    // The stored text last checked, and the money and turn it holds: a step that saved nothing needs no second reading.
    private string _checked = "";
    private float _money;
    private (int Age, int Week) _turn;

    private void Check(HeadlessHost host, string when)
    {
        var stored = host.Fakes.Preferences.HasKey(RecordStore.Key) ? host.Fakes.Preferences.GetString(RecordStore.Key) : "";
        if (stored.Length > 0 && !ReferenceEquals(stored, _checked) && stored != _checked)
        {
            _checked = stored;
            CheckRecord(RecordJson.FromJson<DataBase>(stored), when);
        }
        if (host.Scene.Name == GameScene.Name && _checked.Length > 0)
            CheckStatusBar(host, when);
        CheckTexts(host, when);
        Assert.True(host.RunUntil(() => WayOnShown(host.Scene), FramesToWaitForAWayOn),
            $"{when}: no tap reaches the next-week button or an answer to what is open");
    }

    private void CheckRecord(DataBase record, string when)
    {
        var stats = record.playerStats;
        (_money, _turn) = (stats.money, (stats.age, stats.week));
        Assert.True(float.IsFinite(stats.money) && float.IsFinite(stats.health) && float.IsFinite(stats.morale),
            $"{when}: money {stats.money}, health {stats.health}, morale {stats.morale}");
        Assert.True(stats.health is >= 0 and <= 100 && stats.morale is >= 0 and <= 100 && stats.week is >= 1 and <= 52,
            $"{when}: health {stats.health}, morale {stats.morale}, week {stats.week}");
        foreach (var (what, count, least) in Counts(record))
            Assert.True(count >= least, $"{when}: {what} is {count}");
    }

    // Every change that is saved redraws the status bar: it never shows an older figure than the record.
    private void CheckStatusBar(HeadlessHost host, string when)
    {
        var shown = host.Get<Text>(MoneyShown).Content;
        Assert.True(shown == NumberFormat.Money(_money), $"{when}: the status bar shows {shown}, the record holds {_money}");
    }

    // A tap that reached the next-week button plays the week, or a box says why not (game over, bankruptcy).
    private void CheckTurnPlayed(HeadlessHost host, (int Age, int Week) before, string when) =>
        Assert.True(_turn != before || Boxes.IsShown || host.Scene.Name != GameScene.Name,
            $"{when}: the next-week button stayed at age {before.Age} week {before.Week} and no box says why");

    private static void CheckTexts(HeadlessHost host, string when)
    {
        var week = host.Scene.FindObjectOfType<Lang>() is { } lang && lang.GeneralStrings.TryGetValue("strWeek", out var w) ? w : "\u0000";
        foreach (var text in host.Scene.FindObjectsOfType<Text>())
        {
            if (!text.GameObject.ActiveInHierarchy)
                continue;
            Assert.False(RawKey.IsMatch(text.Content.Trim()), $"{when}: {text.GameObject.Path} shows the raw key {text.Content}");
            Assert.DoesNotContain("NaN", text.Content);
            Assert.DoesNotContain("∞", text.Content);
            Assert.False(NegativeCount(text.Content, week), $"{when}: {text.GameObject.Path} counts {text.Content}");
        }
    }
}
