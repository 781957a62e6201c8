/*
 * Checks the catalogues of courses, sectors, jobs, assets, news and targets that a new game writes
 * into its record. Most rules are entries in one dictionary, whose key is both the name of the
 * test case and the way back to the check, because delegates stay out of the test data. Each case
 * builds a fresh record inside its own platform scope, so no rule sees changes made by another.
 * Targets are also compared row by row with a written table, and BlockOf and Ulps hold the
 * arithmetic for news and prices.
 */
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Core;

/// <summary>Rules every catalogue row of a new game keeps, checked over every row of the stored record.</summary>
public class CatalogueInvariantTests
{
    /// <summary>
    /// A new rule needs only an entry here, as Names takes its cases from the keys. Keys must be
    /// unique, but since this initializer assigns through the indexer, a repeated key would
    /// silently replace the earlier rule.
    /// </summary>
    private static readonly Dictionary<string, Action<DataBase>> Invariants = new()
    {
        ["courses are 1 to 63 in id order"] = db =>
            Assert.Equal(Enumerable.Range(1, 63), db.AllSkillList.Select(c => c.skillID)),
        ["sectors are 1 to 19 in id order"] = db =>
            Assert.Equal(Enumerable.Range(1, 19), db.AllSectorList.Select(s => s.sectorID)),
        ["assets are 1 to 61 in id order"] = db =>
            Assert.Equal(Enumerable.Range(1, 61), db.AllStockList.Select(s => s.stockID)),
        ["news are 1 to 122 in id order"] = db =>
            Assert.Equal(Enumerable.Range(1, 122), db.AllNewsList.Select(n => n.newsID)),
        ["there are 76 jobs and 7 targets"] = db =>
            Assert.Equal((76, 7), (db.AllJobList.Count, db.Tasks.Count)),
        ["every requirement array has one entry"] = db =>
        {
            // Other rules read index 0 of these arrays, which relies on exactly one entry; "none"
            // is stored as -1, not as an empty array.
            Assert.All(db.AllSkillList, c => Assert.Single(c.skillRequirement));
            Assert.All(db.AllJobList, j => Assert.Single(j.jobRequirement));
        },
        ["a course requires none or an earlier course"] = db =>
            Assert.All(db.AllSkillList, c => Assert.True(c.skillRequirement[0] == -1 || c.skillRequirement[0] < c.skillID)),
        ["job k of 1 to 63 requires course k and shares its name, icon and sector"] = db =>
        {
            // Ids start at 1 and list positions at 0, hence k - 1. Inserting or moving a row in
            // either list breaks the pairing for the rows after it.
            for (var k = 1; k <= 63; k++)
            {
                var (job, course) = (db.AllJobList[k - 1], db.AllSkillList[k - 1]);
                Assert.Equal([k], job.jobRequirement);
                Assert.Equal((course.skillName, course.skillIcon, course.skillSectorID), (job.jobName, job.jobIcon, job.jobSectorID));
            }
        },
        ["jobs 64 to 76 require nothing"] = db =>
            Assert.All(db.AllJobList.Skip(63), j => Assert.Equal([-1], j.jobRequirement)),
        ["course types run online, formal, university"] = db =>
            Assert.Equal(
                Enumerable.Repeat("online", 17).Concat(Enumerable.Repeat("formal", 25)).Concat(Enumerable.Repeat("edu", 21)),
                db.AllSkillList.Select(c => c.skillType)),
        ["university courses take 104 weeks"] = db =>
            Assert.All(db.AllSkillList.Where(c => c.skillType == "edu"), c => Assert.Equal(104, c.skillDuration)),
        ["course factors are 4 to 7 and job factors 2 to 18"] = db =>
        {
            // InRange accepts both ends, so the limits themselves are valid values.
            Assert.All(db.AllSkillList, c => Assert.InRange(c.skillPrice, 4, 7));
            Assert.All(db.AllJobList, j => Assert.InRange(j.estIncome, 2, 18));
            Assert.All(db.AllJobList, j => Assert.InRange(j.jobDuration, 2, 12));
        },
        ["tickers are distinct"] = db =>
            Assert.Equal(61, db.AllStockList.Select(s => s.stockShort).Distinct().Count()),
        ["assets 1-22 are shares, 23-36 commodities, 37-61 crypto"] = db =>
            Assert.All(db.AllStockList, s => Assert.Equal(s.stockID <= 22 ? 2 : s.stockID <= 36 ? 1 : 3, s.stockType)),
        ["every asset's band is three times and a third of its start"] = db =>
            Assert.All(db.AllStockList, s =>
            {
                // The upper limit may be one float step away from the product, since rounding can
                // differ with how it was calculated. The lower limit is compared exactly, after
                // division in double and rounding to two decimals: a start of 10 would give 3.33.
                Assert.True(Ulps(s.maxPrice, 3 * s.startingPrice) <= 1, $"{s.stockShort} max {s.maxPrice}");
                Assert.Equal((float)Math.Round(s.startingPrice / 3.0, 2), s.minPrice);
            }),
        ["every asset starts at its starting price with one point of history"] = db =>
            Assert.All(db.AllStockList, s =>
            {
                // The first history point has to match the price and carry week 1, so the price
                // list and the week list begin with equal length.
                Assert.Equal(s.startingPrice, s.currentPrice);
                Assert.Equal([s.startingPrice], s.stockLastPrices.LastPriceList);
                Assert.Equal([1], s.stockLastPrices.priceWeek);
            }),
        ["every news has one effect on a real ticker, by its block"] = db =>
        {
            // The tickers are taken in list order, so position asset - 1 matches the id only while
            // assets run from 1 to 61 without gaps.
            var tickers = db.AllStockList.Select(s => s.stockShort).ToList();
            foreach (var news in db.AllNewsList)
            {
                var effect = Assert.Single(news.newsEffects);
                // News 30 is asset 8 going down (30 - 22), and news 100 is asset 39 going down
                // (100 - 61). Two news for each of 61 assets make the 122 rows.
                var (asset, up) = BlockOf(news.newsID);
                Assert.Equal(tickers[asset - 1], effect.shortName);
                Assert.Equal(up ? "P" : "N", effect.effectCase);
                Assert.Equal(0, news.newsFutureDuration);
            }
        },
        ["news weeks and moves follow their class, but for the two gold rows"] = db =>
        {
            foreach (var news in db.AllNewsList)
            {
                // The pairs are weeks and price move. The cases 45 and 59 stand before the ranges
                // because <= 72 would cover them; both concern asset 23, once up and once down.
                var effect = news.newsEffects[0];
                (int, int) expected = news.newsID switch
                {
                    45 => (8, 4),
                    59 => (7, 5),
                    <= 44 => (5, 10),
                    <= 72 => (6, 8),
                    _ => (4, 20),
                };
                Assert.Equal(expected, (effect.effectDuration, effect.effectPrice));
            }
        },
        ["every news effect is an object of its own"] = db =>
            Assert.Equal(122, db.AllNewsList.Select(n => n.newsEffects[0]).Distinct().Count()),
        ["targets start unreached with their own requirements"] = db =>
        {
            Assert.Equal(Enumerable.Range(1, 7).Select(i => "strTask" + i), db.Tasks.Select(t => t.TaskName));
            // The condition inside is an "or", so a target that starts either reached or collected
            // fails.
            Assert.All(db.Tasks, t => Assert.False(t.isSuccess || t.isCollect));
            Assert.Equal([10, 50, 50, 100, 100, 250, 500], db.Tasks.Select(t => t.rewardAmount));
        },
    };

    /// <summary>
    /// Passing only the names keeps the cases readable in the test results and lets each one be
    /// looked up again when it runs.
    /// </summary>
    public static TheoryData<string> Names => new(Invariants.Keys);

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryRowKeepsTheRule(string rule)
    {
        // The scope is passed to the record builder and stays open until the rule has finished.
        using var platform = new PlatformScope();

        Invariants[rule](NewGame.Record(platform));
    }

    [Theory]
    [InlineData(1, "strTask1", 10, "stock > 0")]
    [InlineData(2, "strTask2", 50, "skills >= 5")]
    [InlineData(3, "strTask3", 50, "car > 0")]
    [InlineData(4, "strTask4", 100, "house > 0")]
    [InlineData(5, "strTask5", 100, "business > 0")]
    [InlineData(6, "strTask6", 250, "wealth >= 1000000, age < 25")]
    [InlineData(7, "strTask7", 500, "wealth >= 1000000000, age < 50")]
    public void TargetsAreAsTheTableGivesThem(int index, string name, int reward, string requirements)
    {
        using var platform = new PlatformScope();

        // The table counts targets from 1, the list from 0.
        var task = NewGame.Record(platform).Tasks[index - 1];

        Assert.Equal((name, reward), (task.TaskName, task.rewardAmount));
        // The requirements are joined into one text, so their number, order, operators and values
        // are all compared at once.
        Assert.Equal(requirements, string.Join(", ", task.Requirements.Select(r => $"{r.Key} {r.Operator} {r.Value}")));
    }

    // News n moves one asset: 1-44 the 22 shares, 45-72 the 14 commodities, 73-122 the 25 crypto assets,
    // each class first up in id order, then down.
    private static (int Asset, bool Up) BlockOf(int news) => news switch
    {
        <= 22 => (news, true),
        <= 44 => (news - 22, false),
        <= 58 => (news - 22, true),
        <= 72 => (news - 36, false),
        <= 97 => (news - 36, true),
        _ => (news - 61, false),
    };

    /// <summary>
    /// Counts the float steps between two numbers by subtracting their bit patterns, which works
    /// for finite values of the same sign, as prices are. Equal values give 0 and neighbouring
    /// floats give 1.
    /// </summary>
    private static int Ulps(float a, float b) => Math.Abs(BitConverter.SingleToInt32Bits(a) - BitConverter.SingleToInt32Bits(b));
}
