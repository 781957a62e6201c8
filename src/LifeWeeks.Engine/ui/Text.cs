namespace LifeWeeks.Engine;

/// <summary>A text label.</summary>
public sealed class Text : Component
{
    public string Content { get; set; } = "";
}
