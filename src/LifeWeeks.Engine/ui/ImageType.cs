namespace LifeWeeks.Engine;

public enum ImageType
{
    Simple,

    /// <summary>Only a left-to-right share of the image is drawn, given by the fill amount (bars).</summary>
    Filled,
}
