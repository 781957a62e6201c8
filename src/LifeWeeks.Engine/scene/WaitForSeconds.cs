namespace LifeWeeks.Engine;

/// <summary>Resumes the routine once the frame clock has moved on by the given seconds.</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;
}
