namespace LifeWeeks.Engine;

/// <summary>Resumes the routine in the first later frame in which the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition) : YieldInstruction
{
    public Func<bool> Condition { get; } = condition;
}
