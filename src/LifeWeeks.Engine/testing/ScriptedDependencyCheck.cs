namespace LifeWeeks.Engine;

/// <summary>
/// A service's dependency check whose answer a test gives: pending until <see cref="Answer"/>, or at once when
/// <see cref="AnswerAtOnce"/> is set. Continuations run inside <see cref="Answer"/>, on the test's thread.
/// </summary>
public sealed class ScriptedDependencyCheck
{
    private readonly List<TaskCompletionSource<DependencyStatus>> _pending = new();

    public int Requests { get; private set; }

    public DependencyStatus? AnswerAtOnce { get; set; }

    public bool IsPending => _pending.Count > 0;

    public Task<DependencyStatus> Request()
    {
        Requests++;
        if (AnswerAtOnce is { } status)
            return Task.FromResult(status);
        var answer = new TaskCompletionSource<DependencyStatus>();
        _pending.Add(answer);
        return answer.Task;
    }

    /// <summary>Answers every check asked so far.</summary>
    public void Answer(DependencyStatus status)
    {
        var waiting = _pending.ToArray();
        _pending.Clear();
        foreach (var answer in waiting)
            answer.SetResult(status);
    }
}
