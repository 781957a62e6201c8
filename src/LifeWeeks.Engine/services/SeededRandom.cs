using System.Diagnostics;

namespace LifeWeeks.Engine;

/// <summary>
/// The game's random numbers. The same seed gives the same draws; without one the seed comes from the clock.
/// </summary>
public sealed class SeededRandom : IRandom
{
    // Float draws pick one of 2^24 + 1 evenly spaced points, so both ends come up.
    private const int FloatSteps = 1 << 24;

    private readonly Random _random;

    public SeededRandom()
        : this(unchecked((int)Stopwatch.GetTimestamp() ^ Environment.TickCount))
    {
    }

    public SeededRandom(int seed)
    {
        Seed = seed;
        _random = new Random(seed);
    }

    public int Seed { get; }

    /// <summary>A whole number from <paramref name="minInclusive"/> up to but not including the upper end; the lower end when the range is empty.</summary>
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    /// <summary>A number between both ends, each of which can come up.</summary>
    public float Range(float minInclusive, float maxInclusive)
    {
        var step = _random.Next(0, FloatSteps + 1);
        if (step == FloatSteps)
            return maxInclusive;
        var value = minInclusive + (maxInclusive - minInclusive) * (step / (float)FloatSteps);
        return Math.Clamp(value, Math.Min(minInclusive, maxInclusive), Math.Max(minInclusive, maxInclusive));
    }
}
