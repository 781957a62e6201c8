/*
 * Exercises the engine's Dropdown on a small canvas: choosing, closing, row layout and scrolling.
 * Each test builds the control inside the Load callback, then works on it through the host by
 * path. Opening it creates a separate root named "Dropdown List", whose rows are "Item 0" onwards,
 * so list checks use that path and not the control's own. Changes are collected by adding a list's
 * Add method as the listener.
 */
using LifeWeeks.Engine;
using Xunit;

namespace LifeWeeks.Tests.Engine;

public class DropdownTests
{
    [Fact]
    public void ChoosingAnotherOptionFiresOnceAndChoosingTheSameFiresNothing()
    {
        using var host = new HeadlessHost();
        var changes = new List<int>();
        host.Load("S", scene =>
        {
            var box = TestUi.Box(TestUi.Canvas(scene), "Category", 100, 1500, 800, 120);
            box.AddComponent<Image>();
            var dropdown = box.AddComponent<Dropdown>();
            dropdown.CaptionText = box.AddChild("Label").AddComponent<Text>();
            dropdown.CaptionImage = box.AddChild("Image").AddComponent<Image>();
            // The last option has no sprite, which the end of the test uses to see the caption
            // image switched off.
            dropdown.AddOptions([new DropdownOption("Games", "TubeICons/Cat1"), new DropdownOption("Music", "TubeICons/Cat2"), new DropdownOption("Cooking")]);
            dropdown.OnValueChanged.AddListener(changes.Add);
        });
        host.Frame();
        var dropdown = host.Get<Dropdown>("Canvas/Category");
        Assert.Equal("Games", dropdown.CaptionText!.Content);

        host.ChooseOption("Canvas/Category", 1);
        Assert.Equal([1], changes);
        Assert.Equal("Music", dropdown.CaptionText.Content);
        Assert.Equal("TubeICons/Cat2", dropdown.CaptionImage!.Sprite);
        Assert.False(dropdown.IsExpanded);

        // Neither step may notify: the first picks the value already set, the second changes it
        // silently. The list therefore still holds the single 1, though the caption has moved on
        // to "Cooking".
        host.ChooseOption("Canvas/Category", 1);
        dropdown.SetValueWithoutNotify(2);
        Assert.Equal([1], changes);
        Assert.Equal("Cooking", dropdown.CaptionText.Content);
        Assert.False(dropdown.CaptionImage.Enabled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RightToLeftListRowsStartFromTheRightImageThenText(bool rightToLeft)
    {
        using var host = new HeadlessHost();
        host.Load("S", scene =>
        {
            var box = TestUi.Box(TestUi.Canvas(scene), "Lang", 100, 1500, 800, 120);
            box.AddComponent<Image>();
            var dropdown = box.AddComponent<Dropdown>();
            dropdown.RightToLeft = rightToLeft;
            dropdown.AddOptions([new DropdownOption("English", "FlagIcons/EN"), new DropdownOption("عربي", "FlagIcons/AR")]);
        });
        host.Frame();
        host.Tap("Canvas/Lang");
        // The rows came into being with the tap, so layout is run here before their positions are
        // read.
        LayoutSystem.Run(host.Scene);

        foreach (var row in host.Find("Dropdown List/List/Content").Children)
        {
            var image = row.Find("Item Image")!.RectTransform.WorldCenter.X;
            var label = row.Find("Item Label")!;
            var text = label.GetComponent<Text>()!;
            // Compares centres along the horizontal axis: the label lies to the left of the image
            // when the list runs right to left, and to its right otherwise.
            var beyondImage = rightToLeft ? label.RectTransform.WorldCenter.X < image : label.RectTransform.WorldCenter.X > image;
            Assert.True(beyondImage, "the name follows the image");
            // The English and the Arabic row must agree, so alignment follows the direction of the
            // list and not the language of the row.
            Assert.Equal(rightToLeft ? TextAnchor.MiddleRight : TextAnchor.MiddleLeft, text.Alignment);
            Assert.False(text.AlignByScript);
        }
        // Mirrored across the list: the image sits as far in from the right as it does from the left.
        var list = host.Find("Dropdown List/List").RectTransform.WorldCorners();
        var first = host.Find("Dropdown List/List/Content/Item 0/Item Image")!.RectTransform.WorldCenter.X;
        // Measures from the edge where the row starts, so one expected value serves both
        // directions: 20 + 120 * 0.35, or 62.
        var inset = rightToLeft ? list.Max(c => c.X) - first : first - list.Min(c => c.X);
        Assert.Equal(20 + 120 * 0.35f, inset, 1);
    }

    [Fact]
    public void TappingBesideTheOpenListClosesItWithoutAChange()
    {
        using var host = new HeadlessHost();
        var changes = new List<int>();
        host.Load("S", scene =>
        {
            var box = TestUi.Box(TestUi.Canvas(scene), "Pick", 100, 1500, 800, 120);
            box.AddComponent<Image>();
            var dropdown = box.AddComponent<Dropdown>();
            dropdown.AddOptions(["A", "B"]);
            dropdown.OnValueChanged.AddListener(changes.Add);
        });
        host.Tap("Canvas/Pick");
        Assert.True(host.Get<Dropdown>("Canvas/Pick").IsExpanded);

        // The point is well outside the control, which spans 1500 to 1620 vertically. The tap has
        // to close the list and must not count as a choice.
        host.TapAt(new System.Numerics.Vector2(540, 100));
        Assert.False(host.Get<Dropdown>("Canvas/Pick").IsExpanded);
        Assert.Empty(changes);
    }

    [Fact]
    public void ALongListOpensWithTheCurrentOptionInView()
    {
        using var host = new HeadlessHost();
        host.Load("S", scene =>
        {
            var box = TestUi.Box(TestUi.Canvas(scene), "Languages", 100, 1500, 800, 120);
            box.AddComponent<Image>();
            var dropdown = box.AddComponent<Dropdown>();
            // Options run from 0 to 12 and the last is selected before opening, so it is the row
            // farthest from where an unscrolled list begins.
            dropdown.AddOptions(Enumerable.Range(0, 13).Select(i => "Language " + i));
            dropdown.SetValueWithoutNotify(12);
        });
        host.Tap("Canvas/Languages");

        var view = host.Find("Dropdown List/List").RectTransform;
        var chosen = host.Find("Dropdown List/List/Content/Item 12").RectTransform.WorldCenter;
        Assert.True(view.Contains(chosen), "the current option is scrolled out of view");
        // Tapping the row that is already chosen leaves the value at 12.
        host.Tap("Dropdown List/List/Content/Item 12");
        Assert.Equal(12, host.Get<Dropdown>("Canvas/Languages").Value);
    }
}
