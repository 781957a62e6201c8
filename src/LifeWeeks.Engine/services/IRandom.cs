namespace LifeWeeks.Engine;

/// <summary>Random draws. Integer ranges exclude the upper end; float ranges include both ends.</summary>
public interface IRandom
{
    int Range(int minInclusive, int maxExclusive);
    float Range(float minInclusive, float maxInclusive);
}
