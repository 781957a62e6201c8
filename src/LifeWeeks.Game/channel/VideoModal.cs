namespace LifeWeeks.Game;

/// <summary>One video of the channel.</summary>
public sealed class VideoModal
{
    public int VideoID;
    /// <summary>The title the player typed, shown as it is.</summary>
    public string VideoTitle = "";
    /// <summary>The category's id, 1 to 9.</summary>
    public int VideoCategory;
    /// <summary>Stars, 1 to 5.</summary>
    public int VideoQuality;
    /// <summary>The video's age in weekly updates, from 1.</summary>
    public int VideoWeek;
    public float VideoView;
    public float VideoRevenue;
}
