using LifeWeeks.Engine;

namespace LifeWeeks.Tests;

/// <summary>
/// Steps a player takes in a focused field, written as one line separated by spaces: a key's name presses it,
/// "^" before a key's name holds Control, "paste:" pastes what follows, anything else is typed ("_" stands for a space).
/// </summary>
internal static class FieldSteps
{
    public static void Take(HeadlessHost host, string steps)
    {
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            TakeOne(host, step);
    }

    private static void TakeOne(HeadlessHost host, string step)
    {
        if (step.StartsWith("paste:", StringComparison.Ordinal))
            host.Paste(step["paste:".Length..]);
        else if (step[0] == '^' && IsKey(step[1..]))
            host.PressControl(Enum.Parse<Key>(step[1..]));
        else if (step.Length > 1 && IsKey(step))
            host.Press(Enum.Parse<Key>(step));
        else
            host.Type(step.Replace('_', ' '));
    }

    private static bool IsKey(string name) => Enum.GetNames<Key>().Contains(name);
}
