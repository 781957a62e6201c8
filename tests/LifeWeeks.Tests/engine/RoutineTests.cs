/*
 * Checks when coroutines resume in relation to frames, the clock, drawing and the life of the
 * component that started them. Start returns a host with one Runner that has already run a frame,
 * and the calling test must dispose that host. The routines are local iterators that write to
 * captured variables, which the asserts read after Frame or Advance.
 */
using System.Collections;
using LifeWeeks.Engine;
using Xunit;

namespace LifeWeeks.Tests.Engine;

public class RoutineTests
{
    /// <summary>
    /// Has no behaviour of its own; it is there because StartCoroutine is called on a component.
    /// </summary>
    private sealed class Runner : Component
    {
    }

    private static (HeadlessHost Host, Runner Runner) Start()
    {
        var host = new HeadlessHost();
        host.Load("S", scene => scene.CreateRoot("Root").AddComponent<Runner>());
        host.Frame();
        return (host, host.Get<Runner>("Root"));
    }

    /// <summary>
    /// The cases are factories, so each wait object is created at the moment the routine yields it.
    /// </summary>
    public static TheoryData<string, Func<object?>> Waits => new()
    {
        { "next frame", () => null },
        { "zero seconds", () => new WaitForSeconds(0) },
        { "condition already true", () => new WaitUntil(() => true) },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void AWaitStartedInAFrameResumesNoEarlierThanTheNext(string name, Func<object?> wait)
    {
        var (host, runner) = Start();
        using var _ = host;
        var resumedIn = -1L;
        IEnumerator Routine()
        {
            yield return wait();
            resumedIn = Time.FrameCount;
        }

        var startedIn = Time.FrameCount;
        runner.StartCoroutine(Routine());
        // Catches a wait that completes inside StartCoroutine, before any frame has passed.
        Assert.Equal(-1, resumedIn);
        host.Frame();
        Assert.True(resumedIn == startedIn + 1, name);
    }

    [Fact]
    public void WaitForSecondsFollowsTheClock()
    {
        var (host, runner) = Start();
        using var _ = host;
        var done = false;
        IEnumerator Routine()
        {
            yield return new WaitForSeconds(1.5f);
            done = true;
        }
        runner.StartCoroutine(Routine());
        var start = host.Clock.RealtimeSinceStartup;

        host.Advance(1.4);
        Assert.False(done);
        host.Advance(0.2);
        Assert.True(done);
        // The two advances ask for 1.6 seconds in total, just past the wait of 1.5.
        Assert.InRange(host.Clock.RealtimeSinceStartup - start, 1.5, 1.7);
    }

    [Fact]
    public void EndOfFrameWaitsResumeAfterDrawingAndNestedRoutinesRunInside()
    {
        var (host, runner) = Start();
        using var _ = host;
        var journal = new List<string>();
        host.Loop.Draw = _ => journal.Add("draw");
        IEnumerator Inner()
        {
            journal.Add("inner");
            yield return null;
            journal.Add("inner done");
        }
        IEnumerator Outer()
        {
            yield return Inner();
            journal.Add("outer after inner");
            yield return new WaitForEndOfFrame();
            journal.Add("end of frame");
        }

        runner.StartCoroutine(Outer());
        ChangeTracker.MarkChanged();
        host.Frame();
        // One Frame call covers the whole list, so the outer routine goes on in the same frame in
        // which the inner one ends, without losing a frame to the nesting.
        Assert.Equal(["inner", "inner done", "outer after inner", "draw", "end of frame"], journal);
    }

    [Fact]
    public void RoutinesStopWithTheirObjectAndWithTheirScene()
    {
        var (host, runner) = Start();
        using var _ = host;
        var ticks = 0;
        IEnumerator Forever()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }

        runner.StartCoroutine(Forever());
        host.Frame(2);
        runner.GameObject.SetActive(false);
        // Read after hiding, so a tick from the frames before does not count against the assert.
        var atHide = ticks;
        host.Frame(2);
        Assert.Equal(atHide, ticks);

        runner.GameObject.SetActive(true);
        // Starts a fresh routine, so one is running when the scene is replaced, whatever became of
        // the first.
        runner.StartCoroutine(Forever());
        SceneManager.Register("Other", scene => scene.CreateRoot("Empty"));
        SceneManager.LoadScene("Other");
        host.Frame();
        // The load is applied at the end of the frame above, in which the routine may still tick,
        // so the count is taken only now.
        var atLoad = ticks;
        host.Frame(3);
        Assert.Equal(atLoad, ticks);
    }

    [Fact]
    public void AStoppedRoutineNeverResumes()
    {
        var (host, runner) = Start();
        using var _ = host;
        var resumed = false;
        IEnumerator Routine()
        {
            yield return new WaitForSeconds(0.1f);
            resumed = true;
        }
        var routine = runner.StartCoroutine(Routine());
        runner.StopCoroutine(routine);
        // Goes well past the 0.1 second wait, so a routine still scheduled would have resumed.
        host.Advance(0.5);
        Assert.False(resumed);
        // A stopped routine counts as done even though its body never reached the end.
        Assert.True(routine.IsDone);
    }
}
