namespace LifeWeeks.Engine.Render;

/// <summary>The writing systems the shipped fonts cover; each has its own font family.</summary>
public enum FontScript
{
    /// <summary>Latin, Cyrillic and everything without a script of its own (Noto Sans).</summary>
    Latin,
    Arabic,
    Devanagari,
}
