using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>One search button of a career panel: its object name, the UIStrings key of its label, its tint and action.</summary>
public sealed record CareerSearch(string Name, string LabelKey, Color Tint, Action OnClick);
