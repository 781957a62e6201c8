using LifeWeeks.Engine;
using Xunit;
using Xunit.Sdk;

namespace LifeWeeks.Tests;

/// <summary>
/// Random draws scripted by the test: each draw must be the next one queued, with the same range, and returns
/// the queued value. Any other draw fails the test.
/// </summary>
public sealed class QueuedRandom : IRandom
{
    private readonly Queue<(object Min, object Max, object Result)> _draws = new();

    public int Remaining => _draws.Count;

    public QueuedRandom Int(int minInclusive, int maxExclusive, int result)
    {
        Assert.InRange(result, minInclusive, maxExclusive - 1);
        _draws.Enqueue((minInclusive, maxExclusive, result));
        return this;
    }

    public QueuedRandom Float(float minInclusive, float maxInclusive, float result)
    {
        Assert.InRange(result, minInclusive, maxInclusive);
        _draws.Enqueue((minInclusive, maxInclusive, result));
        return this;
    }

    public int Range(int minInclusive, int maxExclusive) => (int)Next(minInclusive, maxExclusive);

    public float Range(float minInclusive, float maxInclusive) => (float)Next(minInclusive, maxInclusive);

    public void AssertAllDrawn() => Assert.True(_draws.Count == 0, $"{_draws.Count} scripted draws were not made.");

    private object Next(object min, object max)
    {
        if (!_draws.TryDequeue(out var draw))
            throw FailException.ForFailure($"Unexpected random draw Range({min}, {max}).");
        if (!draw.Min.Equals(min) || !draw.Max.Equals(max))
            throw FailException.ForFailure($"Random draw Range({min}, {max}) where Range({draw.Min}, {draw.Max}) was scripted.");
        return draw.Result;
    }
}
