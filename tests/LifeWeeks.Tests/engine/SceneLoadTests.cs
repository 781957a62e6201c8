/*
 * Checks that LoadScene called during a frame leaves the active scene in place until that frame
 * ends, and that an unregistered name is refused. The Loader asks for the switch from its own
 * Update, and both scenes write to one journal, which shows the order.
 */
using LifeWeeks.Engine;
using Xunit;

namespace LifeWeeks.Tests.Engine;

public class SceneLoadTests
{
    private sealed class Loader : Component
    {
        public List<string> Journal = new();
        public string? LoadOnUpdate;

        protected internal override void Update()
        {
            Journal.Add($"{Scene!.Name}.Update");
            if (LoadOnUpdate is { } name)
            {
                // Cleared before the call, so another Update of this component would not ask
                // again.
                LoadOnUpdate = null;
                SceneManager.LoadScene(name);
                Journal.Add($"asked for {name}, still in {SceneManager.ActiveScene!.Name}");
            }
        }

        protected internal override void OnDestroy() => Journal.Add($"{Scene?.Name}.OnDestroy");
    }

    [Fact]
    public void ALoadAskedForDuringAFrameIsAppliedAtItsEnd()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        SceneManager.Register("Menu", scene => scene.CreateRoot("Root").AddComponent(new Loader { Journal = journal, LoadOnUpdate = "Game" }));
        SceneManager.Register("Game", scene => scene.CreateRoot("Root").AddComponent(new Loader { Journal = journal }));
        host.Load("Menu");

        host.Frame();
        // Game is active after this frame but has no Update entry; its first one comes a frame
        // later.
        Assert.Equal(["Menu.Update", "asked for Game, still in Menu", "Menu.OnDestroy"], journal);
        Assert.Equal("Game", host.Scene.Name);

        journal.Clear();
        host.Frame();
        Assert.Equal(["Game.Update"], journal);
    }

    [Fact]
    public void LoadingAnUnknownSceneIsRefused()
    {
        using var host = new HeadlessHost();
        Assert.Throws<ArgumentException>(() => SceneManager.LoadScene("Nowhere"));
    }
}
