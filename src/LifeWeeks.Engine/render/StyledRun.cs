namespace LifeWeeks.Engine.Render;

/// <summary>A piece of label text with one style; a null colour means the label's own colour.</summary>
public readonly record struct StyledRun(string Text, bool Bold, bool Underline, Color? Color);
