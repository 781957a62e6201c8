/*
 * Checks where layout groups place their children and how a scroll view moves its content. The
 * layout tests build a small tree, run one frame so that positions are computed, and compare sizes
 * and corners with sums worked out by hand. The scroll tests share ScrollList, a view 1000 high
 * over twenty clickable rows of 200, and look at the content's offset and the recorded clicks.
 */
using System.Numerics;
using LifeWeeks.Engine;
using Xunit;

namespace LifeWeeks.Tests.Engine;

public class LayoutAndScrollTests
{
    [Fact]
    public void AVerticalGroupStacksActiveChildrenAndItsFitterGrowsWithThem()
    {
        using var host = new HeadlessHost();
        host.Load("S", scene =>
        {
            var list = TestUi.Box(TestUi.Canvas(scene), "List", 0, 0, 1000, 10);
            var group = list.AddComponent<VerticalLayoutGroup>();
            group.Padding = new RectOffset(10, 10, 20, 30);
            group.Spacing = 5;
            group.ControlChildWidth = true;
            list.AddComponent<ContentSizeFitter>();
            for (var i = 0; i < 3; i++)
                list.AddChild("Row" + i).RectTransform.SizeDelta = new Vector2(50, 100);
            // An inactive row must take up neither its height nor a gap.
            list.Find("Row1")!.SetActive(false);
            // Has no size of its own set, so its height of 200 comes from the layout element.
            list.AddChild("Tall").AddComponent<LayoutElement>().PreferredHeight = 200;
        });
        host.Frame();

        var list = host.Find("Canvas/List").RectTransform;
        // Top padding, Row0, gap, Row2, gap, Tall and bottom padding make 460, which replaces the
        // initial height of 10.
        Assert.Equal(20 + 100 + 5 + 100 + 5 + 200 + 30, list.Size.Y);
        // Corner 1 is the top left. Tops are compared with the list's own, so the test does not
        // depend on which way the list grew.
        var listTop = list.WorldCorners()[1].Y;
        Assert.Equal(listTop - 20, host.Find("Canvas/List/Row0").RectTransform.WorldCorners()[1].Y, 3);
        // Row2 follows Row0 directly: 20 + 100 + 5 = 125 below the top.
        Assert.Equal(listTop - 125, host.Find("Canvas/List/Row2").RectTransform.WorldCorners()[1].Y, 3);
        // ControlChildWidth overrides the row's own 50: 1000 less 10 of padding on each side is
        // 980.
        Assert.Equal(980, host.Find("Canvas/List/Row2").RectTransform.Size.X, 3);
        Assert.Equal(200, host.Find("Canvas/List/Tall").RectTransform.Size.Y, 3);
    }

    [Fact]
    public void AGridFillsRowsFromTheTopLeft()
    {
        using var host = new HeadlessHost();
        host.Load("S", scene =>
        {
            var grid = TestUi.Box(TestUi.Canvas(scene), "Grid", 0, 0, 1000, 1000);
            var layout = grid.AddComponent<GridLayoutGroup>();
            layout.CellSize = new Vector2(300, 200);
            layout.Spacing = new Vector2(50, 40);
            layout.ColumnCount = 3;
            for (var i = 0; i < 5; i++)
                grid.AddChild("Cell" + i);
        });
        host.Frame();

        var cell4 = host.Find("Canvas/Grid/Cell4").RectTransform.WorldCorners()[1];
        // With three columns, index 4 is the second cell of the second row: x is 300 + 50 = 350,
        // and the top is one row and one gap, 200 + 40, below 1000.
        Assert.Equal(new Vector2(350, 1000 - 240), cell4);
        // Five cells fill two rows: 200 + 40 + 200 = 440.
        Assert.Equal(440, host.Get<GridLayoutGroup>("Canvas/Grid").ContentSize.Y);
    }

    private static HeadlessHost ScrollList(List<int> clicks)
    {
        var host = new HeadlessHost();
        host.Load("S", scene =>
        {
            var content = TestUi.ScrollView(TestUi.Canvas(scene), "View", 0, 500, 1000, 1000);
            content.Parent!.AddComponent<Image>();
            for (var i = 0; i < 20; i++)
            {
                // A for loop has one variable shared by its closures, so without this copy each
                // row would report 20.
                var index = i;
                var row = content.AddChild("Row" + i);
                row.RectTransform.SizeDelta = new Vector2(0, 200);
                row.AddComponent<Image>();
                row.AddComponent<Button>().OnClick.AddListener(() => clicks.Add(index));
            }
        });
        host.Frame();
        return host;
    }

    [Fact]
    public void TheWheelScrollsWithinTheContentsBounds()
    {
        using var host = ScrollList(new List<int>());
        var scroll = host.Get<ScrollRect>("Canvas/View");
        // Twenty rows of 200 make 4000, less the 1000 that is visible.
        Assert.Equal(3000, scroll.ScrollRange.Y);

        // Two steps down move the content 180, so one step is 90. Five steps back would overshoot
        // and stop at 0; a hundred down would be 9000 and stop at 3000, where the normalized
        // position is 0.
        host.Wheel("Canvas/View", -2);
        Assert.Equal(180, scroll.Content!.AnchoredPosition.Y);
        host.Wheel("Canvas/View", 5);
        Assert.Equal(0, scroll.Content.AnchoredPosition.Y);
        host.Wheel("Canvas/View", -100);
        Assert.Equal(3000, scroll.Content.AnchoredPosition.Y);
        Assert.Equal(0, scroll.VerticalNormalizedPosition);
    }

    [Fact]
    public void ADragScrollsWithoutClickingAndRowsOutsideTheViewportTakeNoTap()
    {
        var clicks = new List<int>();
        using var host = ScrollList(clicks);

        // The drag starts over a clickable row yet must not count as a click. Moving up by 400
        // lifts rows 0 and 1 above the viewport's top edge at y 1500, while Row3 now covers y 1100
        // to 1300.
        host.Drag("Canvas/View", new Vector2(0, 400));
        Assert.Empty(clicks);
        Assert.Equal(400, host.Get<ScrollRect>("Canvas/View").Content!.AnchoredPosition.Y, 3);

        // Row 0 has scrolled above the viewport: a tap at its place hits nothing of the list.
        host.TapAt(new Vector2(500, 1600));
        Assert.Empty(clicks);
        host.Tap("Canvas/View/Content/Row3");
        Assert.Equal([3], clicks);
    }
}
