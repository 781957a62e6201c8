/*
 * Runs small scenes in a HeadlessHost and checks the order of lifecycle calls, the lookup of
 * objects, and what a throwing Update does to the frame. Probes write into a list owned by the
 * test, so the order across several components comes down to one list comparison. A test loads a
 * scene, steps it with host.Frame where updates matter, and clears the journal between phases so
 * that later asserts see just the new calls.
 */
using LifeWeeks.Engine;
using Xunit;

namespace LifeWeeks.Tests.Engine;

public class LifecycleTests
{
    [Fact]
    public void ComponentsWakeInJoinOrderAndStartBeforeTheirFirstUpdate()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        host.Load("S", scene =>
        {
            var shared = scene.CreateRoot("Shared");
            shared.AddComponent(new Probe { Label = "A", Journal = journal });
            shared.AddComponent(new Probe { Label = "B", Journal = journal });
            // An inactive object does not wake until it is shown.
            var hidden = shared.AddChild("Hidden");
            hidden.SetActive(false);
            hidden.AddComponent(new Probe { Label = "H", Journal = journal });
        });

        // These entries come from Load itself, before any frame has run. A finishes both calls
        // before B begins, and the hidden H has written nothing yet.
        Assert.Equal(["A.Awake", "A.OnEnable", "B.Awake", "B.OnEnable"], journal);
        host.Frame();
        Assert.Equal(["A.Awake", "A.OnEnable", "B.Awake", "B.OnEnable", "A.Start", "B.Start", "A.Update", "B.Update"], journal);

        journal.Clear();
        host.Find("Shared/Hidden").SetActive(true);
        host.Frame();
        // H wakes when first shown. Its Start still runs ahead of A.Update, while its own Update
        // comes last, so pending starts are worked off before the frame's updates.
        Assert.Equal(["H.Awake", "H.OnEnable", "H.Start", "A.Update", "B.Update", "H.Update"], journal);
    }

    [Fact]
    public void HidingDisablesAndDestroyingEndsTheWholeSubtree()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        host.Load("S", scene =>
        {
            var parent = scene.CreateRoot("Parent");
            parent.AddComponent(new Probe { Label = "P", Journal = journal });
            parent.AddChild("Child").AddComponent(new Probe { Label = "C", Journal = journal });
        });
        host.Frame();
        journal.Clear();

        var parent = host.Find("Parent");
        parent.SetActive(false);
        // Hiding reaches the parent before the child, the reverse of the order that destroying
        // uses below.
        Assert.Equal(["P.OnDisable", "C.OnDisable"], journal);
        host.Frame();
        // The count stays at the two OnDisable entries because a hidden subtree gets no Update.
        Assert.Equal(2, journal.Count);

        parent.SetActive(true);
        journal.Clear();
        GameObject.Destroy(parent);
        // Destroy takes effect inside the call, with no frame in between. The child goes first,
        // and each object is disabled before it is destroyed.
        Assert.Equal(["C.OnDisable", "C.OnDestroy", "P.OnDisable", "P.OnDestroy"], journal);
        Assert.True(parent.IsDestroyed);
        Assert.Null(host.Scene.Find("Parent"));
        Assert.Null(host.Scene.FindObjectOfType<Probe>());
    }

    [Fact]
    public void ObjectsAreFoundByPathIndexAndType()
    {
        using var host = new HeadlessHost();
        host.Load("S", scene =>
        {
            var canvas = TestUi.Canvas(scene);
            var panel = canvas.AddChild("Panel");
            panel.AddChild("First");
            panel.AddChild("List").AddChild("Row").AddComponent<Text>().Content = "row";
            var hidden = canvas.AddChild("Hidden");
            hidden.AddComponent<Button>();
            hidden.SetActive(false);
        });

        var panel = host.Find("Canvas/Panel");
        Assert.Equal("First", panel.GetChild(0).Name);
        Assert.Equal("row", panel.Find("List/Row")!.GetComponent<Text>()!.Content);
        Assert.Null(panel.Find("List/Missing"));
        // Path starts at the scene root, although the lookup was relative to the panel.
        Assert.Equal("Canvas/Panel/List/Row", panel.Find("List/Row")!.Path);
        Assert.Equal("row", panel.GetComponentInChildren<Text>()!.Content);
        Assert.Null(host.Scene.FindObjectOfType<Button>());
        Assert.NotNull(host.Scene.FindObjectOfType<Button>(includeInactive: true));
    }

    [Fact]
    public void AnExceptionInGameCodeIsReportedAndTheFrameGoesOn()
    {
        // With ThrowOnError off the exception is collected in host.Errors, which the last assert
        // reads.
        using var host = new HeadlessHost { ThrowOnError = false };
        var journal = new List<string>();
        host.Load("S", scene =>
        {
            var root = scene.CreateRoot("Root");
            root.AddComponent<Thrower>();
            // Joins after Thrower, so its Update entry shows that the loop carried on past the
            // exception.
            root.AddComponent(new Probe { Label = "After", Journal = journal });
        });
        host.Frame();
        Assert.Contains("After.Update", journal);
        Assert.Contains(host.Errors, e => e.Context.Contains("Thrower.Update"));
    }

    private sealed class Thrower : Component
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }
}
