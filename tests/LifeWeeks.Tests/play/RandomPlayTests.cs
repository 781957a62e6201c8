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

    [Theory]
    [InlineData(1, "EN", false)]
    [InlineData(2, "EN", true)]
    [InlineData(3, "DE", true)]
    [InlineData(4, "AR", false)]
    [InlineData(5, "TR", true)]
    [InlineData(6, "IN", true)]
    public void TappingEveryShownButtonForYearsNeverBreaksTheGame(int seed, string langId, bool rich)
    {
        const int Steps = 1500;
        // A rich player reaches the houses, businesses and loans a poor one is refused.
        using var host = Start(db => db.playerStats.money = rich ? 5_000_000 : db.playerStats.money, langId);
        host.Fakes.Random.Fallback = new SeededRandom(seed);
        // Every rewarded video fills and pays out, so the speed-ups, promotions and diamond offers are played too.
        host.Fakes.Ads.FillOnLoad = true;
        host.Fakes.Ads.MakeRewardedVideoAvailable();
        var random = new Random(seed);
        var weeks = 0;
        for (var step = 0; step < Steps; step++)
        {
            var what = Act(host, random);
            _tapped.Add(Regex.Replace(what, @"^Canvas/(Panels/)?", ""));
            if (what == NextButton)
                weeks++;
            Check(host, $"step {step} after {what}");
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
        if (scene.Name == GameScene.Name && random.Next(4) == 0 && scene.Find(NextButton) is { ActiveInHierarchy: true })
        {
            host.Tap(NextButton);
            return NextButton;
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

    /// <summary>Whether a tap at the centre reaches this control rather than a box or panel over it.</summary>
    private static bool Reachable(Scene scene, Component control)
    {
        var hit = Raycaster.Hit(scene, control.GameObject.RectTransform.WorldCenter);
        return hit != null && ReferenceEquals(Raycaster.ClickHandlerOf(hit), control);
    }

    // The stored text last checked: a step that saved nothing needs no second reading.
    private string _checked = "";

    private void Check(HeadlessHost host, string when)
    {
        var stored = host.Fakes.Preferences.HasKey(RecordStore.Key) ? host.Fakes.Preferences.GetString(RecordStore.Key) : "";
        if (stored.Length > 0 && !ReferenceEquals(stored, _checked) && stored != _checked)
        {
            _checked = stored;
            var record = RecordJson.FromJson<DataBase>(stored);
            var stats = record.playerStats;
            Assert.True(float.IsFinite(stats.money) && float.IsFinite(stats.health) && float.IsFinite(stats.morale),
                $"{when}: money {stats.money}, health {stats.health}, morale {stats.morale}");
            Assert.True(stats.health is >= 0 and <= 100 && stats.morale is >= 0 and <= 100 && stats.week is >= 1 and <= 52,
                $"{when}: health {stats.health}, morale {stats.morale}, week {stats.week}");
            Assert.True(record.Diamonds >= 0, $"{when}: diamonds {record.Diamonds}");
        }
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
