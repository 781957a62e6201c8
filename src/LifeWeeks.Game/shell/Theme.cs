/*
 * Panel builders such as PanelFrame, RowParts and TutorialPanel read these fixed values, so
 * changing one restyles every place that uses it.
 */
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The game's colours and type sizes, in one place so every panel looks alike.</summary>
public static class Theme
{
    public static readonly Color Background = Color.Hex("#EEF1F8");
    public static readonly Color Surface = Color.Hex("#FFFFFF");
    /// <summary>
    /// Default fill of row cards, a shade off Surface so that rows stand out on a white panel card.
    /// </summary>
    public static readonly Color SurfaceMuted = Color.Hex("#F5F7FC");
    public static readonly Color Primary = Color.Hex("#4B5FE0");
    public static readonly Color PrimaryDark = Color.Hex("#2F3FA8");
    public static readonly Color Good = Color.Hex("#23A15D");
    public static readonly Color Bad = Color.Hex("#DD3E46");
    public static readonly Color Warning = Color.Hex("#F0A22E");
    public static readonly Color Diamond = Color.Hex("#2BB5E8");
    public static readonly Color Ink = Color.Hex("#1E2333");
    public static readonly Color InkMuted = Color.Hex("#6A7186");
    public static readonly Color OnPrimary = Color.Hex("#FFFFFF");
    /// <summary>
    /// At 0.62 opacity the game stays visible beneath; TutorialPanel lays its pieces edge to edge,
    /// as an overlap would darken twice.
    /// </summary>
    public static readonly Color Scrim = new(0.07f, 0.08f, 0.13f, 0.62f);
    public static readonly Color Bar = Color.Hex("#1E2333");

    public const float TitleSize = 58;
    public const float HeaderSize = 50;
    public const float BodySize = 40;
    public const float SmallSize = 33;
    public const float CardRadius = 28;
    public const float ButtonRadius = 22;
    public const float ButtonHeight = 120;
    public const float Gap = 24;
}
