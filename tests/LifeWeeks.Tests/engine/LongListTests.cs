/*
 * Builds a scroll view of 200 rows and checks that layout and text drawing are limited to the rows
 * in view, while the content keeps its full height. The tests share the LongList fixture, then
 * scroll, resize or destroy rows and step a frame before reading the result. CellHeight tells
 * whether a row's own layout group has run: the cell starts 10 high and takes the row's height
 * after that.
 */
using System.Numerics;
using LifeWeeks.Engine;
using LifeWeeks.Engine.Render;
using Xunit;

namespace LifeWeeks.Tests.Engine;

/// <summary>A long list costs what it shows: rows out of view get no layout of their own and are not drawn.</summary>
public sealed class LongListTests
{
    private const int Rows = 200;
    private const float RowHeight = 200;
    private const string Content = "Canvas/View/Content";

    private static HeadlessHost LongList()
    {
        var host = new HeadlessHost();
        host.Load("S", scene =>
        {
            // The view is 1000 high, so at the start it shows five rows of 200, Row0 to Row4.
            var content = TestUi.ScrollView(TestUi.Canvas(scene), "View", 0, 500, 1000, 1000);
            for (var i = 0; i < Rows; i++)
                AddRow(content, i);
        });
        host.Frame();
        return host;
    }

    private static void AddRow(GameObject content, int index)
    {
        var row = content.AddChild("Row" + index);
        row.RectTransform.SizeDelta = new Vector2(0, RowHeight);
        row.AddComponent<HorizontalLayoutGroup>().ControlChildHeight = true;
        var cell = row.AddChild("Cell");
        // The height of 10 must differ from RowHeight, or a row that was laid out would look like
        // one that was not.
        cell.RectTransform.SizeDelta = new Vector2(300, 10);
        var label = cell.AddComponent<Text>();
        label.Content = "Row " + index;
        label.FontSize = 40;
        row.AddComponent<Button>();
    }

    private static float CellHeight(HeadlessHost host, int row) =>
        host.Find($"{Content}/Row{row}/Cell").RectTransform.Size.Y;

    [Fact]
    public void OnlyRowsInViewGetTheirOwnLayoutUntilTheyScrollIntoView()
    {
        using var host = LongList();

        Assert.Equal(RowHeight, CellHeight(host, 0));
        Assert.Equal(RowHeight, CellHeight(host, 4));
        Assert.Equal(10, CellHeight(host, 100));
        Assert.Equal(10, CellHeight(host, Rows - 1));
        // Every row is still placed, so the list keeps its full length for scrolling.
        Assert.Equal(Rows * RowHeight, host.Find(Content).RectTransform.Size.Y);

        // Position 0 is the bottom end of the list, which brings the last row into view.
        host.Get<ScrollRect>("Canvas/View").VerticalNormalizedPosition = 0;
        host.Frame();

        Assert.Equal(RowHeight, CellHeight(host, Rows - 1));
    }

    [Fact]
    public void OnlyRowsInViewAreDrawn()
    {
        using var host = LongList();
        var renderer = new SceneRenderer();
        using var _ = renderer.Render(host.Scene, 540, 960);
        // Each row draws one label with its own text, so the number of cached texts stands for the
        // number of rows drawn.
        var shown = renderer.Text.CachedCount;

        host.Get<ScrollRect>("Canvas/View").VerticalNormalizedPosition = 0;
        host.Frame();
        using var __ = renderer.Render(host.Scene, 540, 960);

        Assert.InRange(shown, 5, 6);
        // The cache still holds the texts of the first render, so the two ends of the list add up
        // to 10 to 12.
        Assert.InRange(renderer.Text.CachedCount, 2 * 5, 2 * 6);
    }

    [Fact]
    public void AChangeOfAPreferredSizeAloneIsLaidOutOnTheNextFrame()
    {
        using var host = LongList();
        var row = host.Find($"{Content}/Row0");

        // The element gets a frame of its own first, so the next frame has just the changed
        // PreferredHeight to react to.
        row.AddComponent<LayoutElement>();
        host.Frame();
        row.GetComponent<LayoutElement>()!.PreferredHeight = 500;
        host.Frame();

        Assert.Equal(500, row.RectTransform.Size.Y);
        Assert.Equal((Rows - 1) * RowHeight + 500, host.Find(Content).RectTransform.Size.Y);
    }

    [Fact]
    public void DestroyedRowsLeaveTheSceneAndTheListJoinsAgain()
    {
        using var host = LongList();
        var content = host.Find(Content);

        // ToList takes a copy, because destroying a row can change the Children being walked.
        foreach (var row in content.Children.Skip(50).ToList())
            GameObject.Destroy(row);
        host.Frame();
        Assert.Equal(50, host.Scene.FindObjectsOfType<Button>().Count);

        for (var i = 0; i < 30; i++)
            AddRow(content, Rows + i);
        host.Frame();
        Assert.Equal(80, host.Scene.FindObjectsOfType<Button>().Count);
        Assert.Equal(80 * RowHeight, content.RectTransform.Size.Y);
    }
}
