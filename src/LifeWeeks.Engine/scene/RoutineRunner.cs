/*
 * Advances coroutines, each a stack of enumerators, from one wait to the next. Start runs a new
 * one at once, after which the game loop calls ResumeFrame and ResumeEndOfFrame in each frame of
 * the active scene. Both pick the routines whose wait is over and hand them to Step, which runs
 * them until they wait again or end.
 */
using System.Collections;

namespace LifeWeeks.Engine;

/// <summary>Resumes a scene's routines: once per frame after Update, and once more after drawing for end-of-frame waits.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Coroutine> _running = new();

    public int Count => _running.Count;

    public Coroutine Start(Component owner, IEnumerator routine)
    {
        var co = new Coroutine(owner, routine);
        _running.Add(co);
        Step(co);
        return co;
    }

    public void Stop(Coroutine co)
    {
        // Read by Step, by the loops over copied lists and by routines waiting on this one, for
        // which being stopped counts as finished.
        co.IsDone = true;
        _running.Remove(co);
    }

    public void StopAll(Component owner)
    {
        // Most components never run a routine: look before making a list to stop.
        var any = false;
        foreach (var co in _running)
            any |= co.Owner == owner;
        if (!any)
            return;
        foreach (var co in _running.Where(c => c.Owner == owner).ToList())
            Stop(co);
    }

    public void Clear()
    {
        foreach (var co in _running)
            co.IsDone = true;
        _running.Clear();
    }

    /// <summary>Resumes every routine whose wait is over, except end-of-frame waits.</summary>
    public void ResumeFrame(long frame, double now)
    {
        // Works on a copy, since a step may start or stop routines. The strict comparison holds a
        // routine that yielded in frame 10 until frame 11.
        foreach (var co in _running.ToList())
            if (!co.IsDone && co.Waiting is not WaitForEndOfFrame && co.WaitFrame < frame && IsReady(co, now))
                Step(co);
    }

    public void ResumeEndOfFrame(long frame)
    {
        // Here the same frame is enough: a wait begun in Update ends after that frame's drawing.
        // The copy keeps a routine that waits again from running twice in one pass.
        foreach (var co in _running.Where(c => c.Waiting is WaitForEndOfFrame && c.WaitFrame <= frame).ToList())
            if (!co.IsDone)
                Step(co);
    }

    private bool IsReady(Coroutine co, double now) => co.Waiting switch
    {
        WaitForSeconds => now >= co.ResumeAt,
        WaitUntil until => Check(co, until),
        Coroutine other => other.IsDone,
        _ => true,
    };

    private bool Check(Coroutine co, WaitUntil until)
    {
        try
        {
            return until.Condition();
        }
        catch (Exception e)
        {
            Stop(co);
            EngineErrors.Report(e, $"routine condition of {co.Owner.GetType().Name}");
            return false;
        }
    }

    private void Step(Coroutine co)
    {
        // Entering or finishing a nested enumerator loops on without costing a frame; a yield of
        // anything else ends the step.
        while (!co.IsDone)
        {
            var top = co.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                EngineErrors.Report(e, $"routine of {co.Owner.GetType().Name} on '{co.Owner.GameObject?.Path}'");
                Stop(co);
                return;
            }
            if (!moved)
            {
                co.Stack.Pop();
                if (co.Stack.Count == 0)
                    Stop(co);
                continue;
            }
            if (top.Current is IEnumerator nested)
            {
                co.Stack.Push(nested);
                continue;
            }
            Wait(co, top.Current);
            return;
        }
    }

    private static void Wait(Coroutine co, object? instruction)
    {
        co.Waiting = instruction;
        co.WaitFrame = Time.FrameCount;
        // Counted from the frame's time: 2 seconds yielded at 10.0 resume in the first frame at
        // 12.0 or later.
        if (instruction is WaitForSeconds seconds)
            co.ResumeAt = Time.Now + seconds.Seconds;
    }
}
