namespace LifeWeeks.Engine;

/// <summary>One entry of a dropdown: a text and an optional image path.</summary>
public sealed record DropdownOption(string Text, string Image = "");
