/*
 * Four edge distances as an immutable value, equal when all match.
 */
namespace LifeWeeks.Engine;

public readonly record struct RectOffset(float Left, float Right, float Top, float Bottom)
{
    public static RectOffset All(float value) => new(value, value, value, value);
}
