using System.Globalization;

namespace LifeWeeks.Engine;

/// <summary>
/// Random draws a test has written down in advance, in order. Each draw must be of the scripted kind, of the
/// scripted range when one was given, and its value must lie in the range drawn; a draw with nothing left to
/// give throws <see cref="ScriptedRandomException"/>, so an unforeseen draw fails the test.
/// </summary>
public sealed class ScriptedRandom : IRandom
{
    private readonly Queue<Step> _steps = new();
    private readonly List<string> _draws = new();

    public int Remaining => _steps.Count;

    /// <summary>
    /// Where draws come from once the script is used up; without one such a draw throws. A test that scripts
    /// one step of a long turn lets the steps it does not look at draw from here.
    /// </summary>
    public IRandom? Fallback { get; set; }

    /// <summary>The draws made so far, such as "Range(10, 15) = 12".</summary>
    public IReadOnlyList<string> Draws => _draws;

    public ScriptedRandom AddInt(int value) => Add(new Step(false, value, null, null));

    public ScriptedRandom AddInt(int minInclusive, int maxExclusive, int value) =>
        Add(new Step(false, value, minInclusive, maxExclusive));

    public ScriptedRandom AddInts(params int[] values)
    {
        foreach (var value in values)
            AddInt(value);
        return this;
    }

    public ScriptedRandom AddFloat(float value) => Add(new Step(true, value, null, null));

    public ScriptedRandom AddFloat(float minInclusive, float maxInclusive, float value) =>
        Add(new Step(true, value, minInclusive, maxInclusive));

    public int Range(int minInclusive, int maxExclusive)
    {
        var draw = $"Range({minInclusive}, {maxExclusive})";
        if (_steps.Count == 0 && Fallback != null)
            return Fallback.Range(minInclusive, maxExclusive);
        var step = Next(draw, isFloat: false);
        CheckRange(draw, step, minInclusive, maxExclusive);
        var value = (int)step.Value;
        var inRange = maxExclusive <= minInclusive ? value == minInclusive : value >= minInclusive && value < maxExclusive;
        if (!inRange)
            throw Fail($"{draw} was scripted to give {value}, which that range cannot give");
        return Record(draw, value);
    }

    public float Range(float minInclusive, float maxInclusive)
    {
        var draw = $"Range({Show(minInclusive)}f, {Show(maxInclusive)}f)";
        if (_steps.Count == 0 && Fallback != null)
            return Fallback.Range(minInclusive, maxInclusive);
        var step = Next(draw, isFloat: true);
        CheckRange(draw, step, minInclusive, maxInclusive);
        var value = (float)step.Value;
        if (!(value >= Math.Min(minInclusive, maxInclusive) && value <= Math.Max(minInclusive, maxInclusive)))
            throw Fail($"{draw} was scripted to give {Show(value)}, which that range cannot give");
        return Record(draw, value);
    }

    /// <summary>
    /// Puts the draws the script writes in front of those already waiting: for a test that scripted a late step
    /// of a turn and now writes down the steps that draw before it.
    /// </summary>
    public ScriptedRandom Prepend(Action<ScriptedRandom> script)
    {
        var front = new ScriptedRandom();
        script(front);
        var waiting = _steps.ToArray();
        _steps.Clear();
        foreach (var step in front._steps.Concat(waiting))
            _steps.Enqueue(step);
        return this;
    }

    /// <summary>Throws when scripted draws were never made.</summary>
    public void VerifyAllDrawn()
    {
        if (_steps.Count > 0)
            throw Fail($"{_steps.Count} scripted draw(s) were never made, the next being {_steps.Peek()}");
    }

    private ScriptedRandom Add(Step step)
    {
        _steps.Enqueue(step);
        return this;
    }

    private Step Next(string draw, bool isFloat)
    {
        if (!_steps.TryDequeue(out var step))
            throw Fail($"unexpected draw {draw}: nothing is left in the script");
        if (step.IsFloat != isFloat)
            throw Fail($"the code drew {draw} where the script has {step}");
        return step;
    }

    private void CheckRange(string draw, Step step, double min, double max)
    {
        if (step.Min is { } scriptedMin && step.Max is { } scriptedMax && (scriptedMin != min || scriptedMax != max))
            throw Fail($"the code drew {draw} where the script has {step}");
    }

    private T Record<T>(string draw, T value)
    {
        _draws.Add($"{draw} = {Convert.ToString(value, CultureInfo.InvariantCulture)}");
        return value;
    }

    private ScriptedRandomException Fail(string problem)
    {
        var history = _draws.Count == 0 ? "no draws before it" : "draws before it: " + string.Join("; ", _draws);
        return new ScriptedRandomException($"Scripted random: {problem} ({history}).");
    }

    private static string Show(float value) => value.ToString("R", CultureInfo.InvariantCulture);

    private sealed record Step(bool IsFloat, double Value, double? Min, double? Max)
    {
        public override string ToString()
        {
            var kind = IsFloat ? "a float" : "an int";
            return Min is null
                ? $"{kind} {Text(Value)}"
                : $"{kind} {Text(Value)} from Range({Text(Min.Value)}, {Text(Max ?? 0)})";
        }

        private string Text(double number) =>
            IsFloat ? Show((float)number) + "f" : ((int)number).ToString(CultureInfo.InvariantCulture);
    }
}
