namespace LifeWeeks.Game;

/// <summary>The object names of one career panel's parts.</summary>
public sealed record CareerPanelNames(string Panel, string ListPanel, string DetailPanel, string OfferList, string OfferTemplate,
    string RunningList, string RunningTemplate, string Icon);
