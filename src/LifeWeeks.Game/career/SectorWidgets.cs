using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>What the sector panels' builder hands back: the list with its template, the detail and the name entry.</summary>
public sealed record SectorWidgets(PanelFrame List, GameObject Grid, GameObject Template, PanelFrame Detail,
    SectorDetail DetailParts, PanelFrame NamePanel, EntryCard NameEntry);
