/*
 * Starts a headless game on a prepared save, opens an asset's trade detail, and compares the price
 * graph with positions and texts worked out by hand. Showing writes the prices and weeks into the
 * save before the panel opens, so the graph is drawn by the same path a player takes. The helpers
 * below it then pick the made objects out of graphObjectList by name and read their positions or
 * label texts. Expected positions are fractions of the graph area's own size, so the checks don't
 * depend on a fixed pixel size.
 */
using System.Numerics;
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;
using static LifeWeeks.Tests.Core.GameSceneFixture;
using static LifeWeeks.Tests.Markets.MarketScene;

namespace LifeWeeks.Tests.Markets;

/// <summary>The price graph of the trade detail: where its points, lines and labels go.</summary>
public class PriceGraphTests
{
    private const int Share = 1;

    /// <summary>
    /// Needs at least one price, because the last one also becomes the current price. The save is
    /// prepared before OpenStock, which draws the graph from it.
    /// </summary>
    private static HeadlessHost Showing(List<float> prices, List<int> weeks, int stockID = Share)
    {
        var host = Start(db =>
        {
            var stock = Stock(db, stockID);
            stock.currentPrice = prices[^1];
            stock.stockLastPrices = new StockLastPrice(prices, weeks);
        });
        OpenStock(host, stockID);
        return host;
    }

    private static GraphControl Graph(HeadlessHost host) => host.Get<GraphControl>("GameManager");

    private static List<GameObject> Made(HeadlessHost host, string name) =>
        Graph(host).graphObjectList.Where(o => o.Name == name).ToList();

    /// <summary>
    /// Keeps the order of graphObjectList, so the tests can match point k with price k.
    /// </summary>
    private static List<Vector2> Points(HeadlessHost host) =>
        Made(host, "circle").Select(c => c.RectTransform.AnchoredPosition).ToList();

    private static List<string> Labels(HeadlessHost host, string name) =>
        Made(host, name).Select(o => RowList.PartsOf<GraphLabel>(o).Label.Content).ToList();

    private static Vector2 Size(HeadlessHost host) => host.Find(GraphArea).RectTransform.Size;

    [Fact]
    public void OnePriceIsOnePointInTheMiddleWithLevelsOneDollarEachWay()
    {
        using var host = Showing([100], [7]);
        var size = Size(host);
        // With one price there is one gap on either side, and the price lies halfway between its
        // levels, which puts the point at half the size on both axes.
        Assert.Equal([size / 2], Points(host));
        Assert.Empty(Made(host, "dotConnection"));
        // Six levels split 99 to 101 into steps of 0.4: 99, 99.4, 99.8, 100.2, 100.6 and 101,
        // which round to these pairs.
        Assert.Equal(["$99", "$99", "$100", "$100", "$101", "$101"], Labels(host, "LabelTemplateYClone"));
        Assert.Equal([" " + Lang(host).GeneralStrings["strWeek"] + " 7 "], Labels(host, "LabelTemplateXClone"));
    }

    [Fact]
    public void TenPricesSpreadAcrossWithTheExtremesAtOneAndSixSevenths()
    {
        List<float> prices = [10, 14, 12, 12, 20, 16, 11, 13, 15, 18];
        using var host = Showing(prices, [44, 45, 46, 47, 48, 49, 50, 51, 52, 1]);
        var size = Size(host);
        var points = Points(host);

        // 10 points, 9 lines, 10 week labels, 10 marks, and 6 levels with their 6 marks make 51.
        Assert.Equal(51, Graph(host).graphObjectList.Count);
        // Ten points leave eleven equal gaps, so no point touches either edge of the area.
        for (var k = 0; k < 10; k++)
            Assert.Equal((k + 1) * size.X / 11, points[k].X, 3);
        // The expected heights fit a margin of a fifth of the range at both ends: 10 to 20 becomes
        // 8 to 22, so 10 lies at 2/14 and 20 at 12/14 of the height.
        Assert.Equal(size.Y / 7, points[0].Y, 3);
        Assert.Equal(6 * size.Y / 7, points[4].Y, 3);
        Assert.Equal(points[2].Y, points[3].Y);
        var week = Lang(host).GeneralStrings["strWeek"];
        // The weeks run over the year's end, so 1 follows 52: labels keep the order of the list
        // and are not sorted.
        Assert.Equal(["44", "45", "46", "47", "48", "49", "50", "51", "52", "1"],
            Labels(host, "LabelTemplateXClone").Select(l => l.Replace(" " + week + " ", "").Trim()));
        Assert.All(Made(host, "LabelTemplateXClone").Zip(points),
            pair => Assert.Equal(new Vector2(pair.Second.X, -7), pair.First.RectTransform.AnchoredPosition));
    }

    [Fact]
    public void LinesRunFromPointToPointTurnedTowardsTheNext()
    {
        using var host = Showing([10, 20, 20, 5], [1, 2, 3, 4]);
        var points = Points(host);
        var lines = Made(host, "dotConnection").Select(l => l.RectTransform).ToList();

        Assert.Equal(3, lines.Count);
        for (var i = 0; i < 3; i++)
        {
            // A line is placed by its middle and is as long as the distance between its two
            // points.
            var middle = (points[i] + points[i + 1]) / 2;
            Assert.Equal(middle.X, lines[i].AnchoredPosition.X, 3);
            Assert.Equal(middle.Y, lines[i].AnchoredPosition.Y, 3);
            Assert.Equal(Vector2.Distance(points[i], points[i + 1]), lines[i].SizeDelta.X, 3);
        }
        // Rotation is counted from 0 to 360 degrees: a rise lies between 0 and 90, equal prices
        // give exactly 0, and a fall shows as 270 to 360 rather than as a negative angle.
        Assert.InRange(lines[0].Rotation, 0.001f, 89.999f);
        Assert.Equal(0, lines[1].Rotation);
        Assert.InRange(lines[2].Rotation, 270.001f, 359.999f);
    }

    [Fact]
    public void EqualPricesLieOnTheMiddleLine()
    {
        using var host = Showing([50, 50, 50], [1, 2, 3]);
        // Equal prices have a range of zero, which must not end in a division by zero or a point
        // at the edge.
        Assert.All(Points(host), p => Assert.Equal(Size(host).Y / 2, p.Y));
    }

    [Fact]
    public void AnotherAssetReplacesTheWholeGraph()
    {
        using var host = Showing([10, 12, 11], [1, 2, 3]);
        // Copied with ToList, so the old objects can still be checked after the graph has been
        // drawn again.
        var first = Graph(host).graphObjectList.ToList();
        host.Tap(Detail + "/BG/Header/CloseBtn");
        OpenStock(host, 2);

        Assert.All(first, o => Assert.True(o.IsDestroyed));
        // Two prices: two points, a line, two week labels and two marks, and the six levels with their marks.
        Assert.Equal(2 + 1 + 2 + 2 + 12, Graph(host).graphObjectList.Count);
        // Active children beyond the list would be leftovers of the earlier graph.
        Assert.Equal(Graph(host).graphObjectList.Count, host.Find(GraphArea).Children.Count(c => c.ActiveSelf));
    }

    [Fact]
    public void LevelsRoundHalvesToTheEvenDollar()
    {
        using var host = Showing([13.5f], [1]);
        // One dollar each way gives 12.5, 12.9, 13.3, 13.7, 14.1 and 14.5; the halves at both ends
        // go to the even 12 and 14.
        Assert.Equal(["$12", "$13", "$13", "$14", "$14", "$14"], Labels(host, "LabelTemplateYClone"));
    }

    [Fact]
    public void TheGeneralGraphTakesAnEmptyListOnePointAndTheLastFew()
    {
        using var host = Showing([10, 12, 11], [1, 2, 3]);
        var graph = Graph(host);
        graph.ShowGraph([]);
        Assert.Empty(graph.graphObjectList);
        // An empty list clears what was drawn, but four children that are not in graphObjectList
        // stay in the area.
        Assert.Equal(4, host.Find(GraphArea).ChildCount);

        graph.ShowGraph([7.5f]);
        Assert.Single(Made(host, "circle"));
        Assert.Equal(["6", "7", "7", "8", "8", "8"], Labels(host, "LabelTemplateYClone"));

        // With no weeks to show, the labels come from the position in the full list: the last
        // three of five values are at 2, 3 and 4, counted from zero.
        graph.weeks = [];
        graph.ShowGraph([1, 2, 3, 4, 5], 3, x => "w" + x, y => y.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(3, Made(host, "circle").Count);
        Assert.Equal(Size(host).X / 4, Points(host)[0].X, 3);
        Assert.Equal(["w2", "w3", "w4"], Labels(host, "LabelTemplateXClone"));
    }
}
