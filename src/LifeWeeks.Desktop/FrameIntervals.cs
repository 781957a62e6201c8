namespace LifeWeeks.Desktop;

/// <summary>The time between frame starts, kept for the run's summary so pacing can be checked on the real window.</summary>
public sealed class FrameIntervals
{
    private const int MaxKept = 36_000;

    private readonly List<double> _intervals = new();
    private double? _last;

    public int Count => _intervals.Count;

    public void Note(double frameStart)
    {
        if (_last is { } last && _intervals.Count < MaxKept)
            _intervals.Add(frameStart - last);
        _last = frameStart;
    }

    /// <summary>The median interval in milliseconds; 0 before two frames have started.</summary>
    public double MedianMilliseconds()
    {
        if (_intervals.Count == 0)
            return 0;
        var sorted = _intervals.Order().ToList();
        var middle = sorted.Count / 2;
        var median = sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
        return median * 1000;
    }
}
