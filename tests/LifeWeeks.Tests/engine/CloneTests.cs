/*
 * Tests GameObject.Instantiate on a list row template and on a button. The first test follows
 * object references and list contents into the copy, and the second follows click listeners. Both
 * also look at the source afterwards, since a clone that shares state with its template would
 * corrupt later rows.
 */
using LifeWeeks.Engine;
using Xunit;

namespace LifeWeeks.Tests.Engine;

public class CloneTests
{
    /// <summary>
    /// Holds the kinds of field that cloning must handle differently: a single component reference,
    /// a list of references, and a list of plain values.
    /// </summary>
    private sealed class RowView : Component
    {
        public Text? Title;
        public List<Image> Icons = new();
        public List<string> Tags = new();
    }

    [Fact]
    public void CloneCopiesNamesChildrenAndComponentsWithReferencesIntoTheClone()
    {
        using var host = new HeadlessHost();
        host.Load("S", scene =>
        {
            var list = TestUi.Canvas(scene).AddChild("List");
            var template = list.AddChild("Template");
            // The template stays hidden in the list, so the test activates the copy itself; the
            // last assertion checks that this leaves the template inactive.
            template.SetActive(false);
            var title = template.AddChild("txtTitle").AddComponent<Text>();
            title.Content = "template";
            var icon = template.AddChild("Icon").AddComponent<Image>();
            var view = template.AddComponent<RowView>();
            view.Title = title;
            view.Icons.Add(icon);
            view.Tags.Add("a");
        });
        var template = host.Find("Canvas/List/Template");

        var row = GameObject.Instantiate(template, template.Parent);
        row.SetActive(true);
        var rowView = row.GetComponent<RowView>()!;
        // Added to the clone only. If both views shared one list, the template's Tags would also
        // hold "b".
        rowView.Tags.Add("b");

        Assert.Equal("Template(Clone)", row.Name);
        Assert.Equal(["txtTitle", "Icon"], row.Children.Select(c => c.Name));
        // Same instance, not merely equal: the clone's fields must point at its own children, or
        // setting a row's title would change the template's.
        Assert.Same(row.Find("txtTitle")!.GetComponent<Text>(), rowView.Title);
        Assert.Same(row.Find("Icon")!.GetComponent<Image>(), rowView.Icons.Single());
        Assert.Equal("template", rowView.Title!.Content);
        Assert.Equal(["a"], template.GetComponent<RowView>()!.Tags);
        Assert.Equal(2, host.Find("Canvas/List").ChildCount);
        Assert.False(template.ActiveSelf);
    }

    [Fact]
    public void CloneKeepsSceneBoundClickHandlersAndDropsCodeBoundOnes()
    {
        using var host = new HeadlessHost();
        var calls = new List<string>();
        host.Load("S", scene =>
        {
            // TestUi.Button's callback stands for a listener bound in code, and the next line adds
            // one bound to the scene. Only the second kind survives cloning.
            var button = TestUi.Button(TestUi.Canvas(scene), "btn", 0, 0, 200, 100, () => calls.Add("code"));
            button.OnClick.AddSceneListener(() => calls.Add("scene"));
        });
        var template = host.Get<Button>("Canvas/btn");

        var clone = GameObject.Instantiate(template, template.GameObject.Parent);
        clone.OnClick.Invoke();
        Assert.Equal(["scene"], calls);

        // The list is shared by both buttons, so the clone's call has to go before the template is
        // checked.
        calls.Clear();
        // Removes the code listener but not the scene one, so invoking the template still records
        // "scene".
        template.OnClick.RemoveAllListeners();
        template.OnClick.Invoke();
        Assert.Equal(["scene"], calls);
    }
}
