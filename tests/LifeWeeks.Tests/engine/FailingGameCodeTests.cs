/*
 * Runs one scenario for each kind of callback, with each handler throwing the same "boom" message.
 * The scene is built with its failing handlers in place, a healthy first frame runs, and then the
 * switch triggers the one under test. The error must turn up in the host's list, and a further
 * frame must run without an exception escaping.
 */
using LifeWeeks.Engine;
using Xunit;

namespace LifeWeeks.Tests.Engine;

/// <summary>Game code that throws from any entry point the loop calls is logged; the frame and the game go on.</summary>
public class FailingGameCodeTests
{
    /// <summary>
    /// These strings are matched in the test's switch, and "scene build" also in the registered
    /// scene, so a new name needs a case there to trigger anything.
    /// </summary>
    public static TheoryData<string> Failures() => ["tap", "escape", "end of edit", "draw", "scene build", "routine condition", "pause"];

    [Theory]
    [MemberData(nameof(Failures))]
    public void AThrowingHandlerNeverStopsTheLoop(string where)
    {
        // Lets the host collect errors instead of failing the test at once, so that Errors can be
        // inspected.
        using var host = new HeadlessHost { ThrowOnError = false };
        // Created outside the scene builder so that the routine case can start a coroutine on it
        // later.
        var ticks = new Ticker();
        SceneManager.Register("Broken", scene =>
        {
            if (where == "scene build")
                throw new InvalidOperationException("boom");
        });
        host.Load("S", scene =>
        {
            var canvas = TestUi.Canvas(scene);
            canvas.AddComponent(ticks);
            TestUi.Button(canvas, "Bad", 0, 0, 300, 300, () => throw new InvalidOperationException("boom"));
            var field = TestUi.Box(canvas, "Field", 400, 0, 300, 300);
            field.AddComponent<Image>();
            field.AddComponent<InputField>().OnEndEdit.AddListener(_ => throw new InvalidOperationException("boom"));
        });
        host.Loop.Events.EscapePressed += () => throw new InvalidOperationException("boom");
        host.Frame();

        switch (where)
        {
            case "tap": host.Tap("Canvas/Bad"); break;
            case "escape": host.Press(Key.Escape); break;
            // TypeInto also ends the edit, which is what fires OnEndEdit.
            case "end of edit": host.TypeInto("Canvas/Field", "1"); break;
            case "draw":
                host.Loop.Draw = _ => throw new InvalidOperationException("boom");
                // Nothing in the scene has changed since the first frame, so this marks it as
                // needing a redraw and the next frame reaches the failing Draw.
                ChangeTracker.MarkChanged();
                host.Frame();
                break;
            case "scene build":
                SceneManager.LoadScene("Broken");
                host.Frame();
                break;
            case "pause":
                Application.PauseChanged += _ => throw new InvalidOperationException("boom");
                // Calls the handlers directly, so no frame is needed before the error is checked.
                Application.SetPaused(true);
                break;
            case "routine condition":
                ticks.StartCoroutine(Waiting());
                host.Frame(2);
                break;
        }

        Assert.Contains(host.Errors, e => e.Error.Message == "boom");
        // Has no assertion after it: the test passes if this frame does not throw.
        host.Frame();
    }

    /// <summary>
    /// The condition throws when the loop evaluates it, not when the coroutine is created, so the
    /// failure comes from inside a frame.
    /// </summary>
    private static System.Collections.IEnumerator Waiting()
    {
        yield return new WaitUntil(() => throw new InvalidOperationException("boom"));
    }

    private sealed class Ticker : Component
    {
    }
}
