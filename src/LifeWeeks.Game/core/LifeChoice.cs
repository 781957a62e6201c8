namespace LifeWeeks.Game;

/// <summary>What choosing an option of the way of living came to.</summary>
public enum LifeChoice
{
    /// <summary>The category or option is gone, or the option was already the choice: nothing changed.</summary>
    Unchanged,

    /// <summary>A free option was chosen.</summary>
    Chosen,

    /// <summary>A house or car was bought and the one given up traded in.</summary>
    Bought,

    /// <summary>The money does not cover the house or car: nothing changed.</summary>
    NoMoney,
}
