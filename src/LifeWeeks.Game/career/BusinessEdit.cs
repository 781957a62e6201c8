namespace LifeWeeks.Game;

/// <summary>How an action on one business ended, as its detail tells the player after the save.</summary>
public enum BusinessEdit
{
    /// <summary>The business is no longer owned: nothing changed.</summary>
    Gone,

    /// <summary>There was nothing to do any more, such as a manager already gone: nothing changed, nothing to tell.</summary>
    Unchanged,

    /// <summary>A check refused the action: nothing changed, and the player is told why.</summary>
    Refused,

    Done,
}
