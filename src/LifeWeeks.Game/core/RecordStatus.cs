namespace LifeWeeks.Game;

/// <summary>What a load of the stored game record found.</summary>
public enum RecordStatus
{
    /// <summary>A stored record was read.</summary>
    Loaded,

    /// <summary>No record is stored: a new game is due.</summary>
    Missing,

    /// <summary>A record is stored but cannot be read; its text was kept aside and left in place.</summary>
    Unreadable,
}
