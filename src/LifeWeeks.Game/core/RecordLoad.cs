namespace LifeWeeks.Game;

/// <summary>The result of loading the stored game record.</summary>
/// <param name="Status">What was found.</param>
/// <param name="Record">The record read; null unless the status is <see cref="RecordStatus.Loaded"/>.</param>
/// <param name="BackupPath">Where an unreadable text was kept aside, when keeping it succeeded.</param>
public sealed record RecordLoad(RecordStatus Status, DataBase? Record = null, string? BackupPath = null);
