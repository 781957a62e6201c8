namespace LifeWeeks.Game;

/// <summary>What a purchase of a listing came to: done, or the reason it changed nothing.</summary>
public enum EstateAnswer
{
    Done,
    /// <summary>The listing was bought or replaced since it was shown.</summary>
    Gone,
    /// <summary>The money does not cover the price.</summary>
    NoMoney,
}
