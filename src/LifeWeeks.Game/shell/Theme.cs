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

    // Soft tints behind icons and badges, one per feature family.
    public static readonly Color TintBlue = Color.Hex("#E3EBFF");
    public static readonly Color TintTeal = Color.Hex("#E2F4F2");
    public static readonly Color TintCream = Color.Hex("#FFF3D1");
    public static readonly Color TintPink = Color.Hex("#FDE4E7");
    public static readonly Color TintRose = Color.Hex("#FDE3E3");
    public static readonly Color TintGreen = Color.Hex("#DDF3E6");
    public static readonly Color TintRed = Color.Hex("#FBE1E3");
    public static readonly Color TintLavender = Color.Hex("#EFE6FF");
    public static readonly Color TintOrange = Color.Hex("#FFF0DC");
    public static readonly Color TintMint = Color.Hex("#E1F5EA");
    public static readonly Color TintSky = Color.Hex("#E4F1FB");
    public static readonly Color TintLime = Color.Hex("#E8F3D8");
    public static readonly Color TintIce = Color.Hex("#E0F3FC");
    public static readonly Color TintPeach = Color.Hex("#FFE9D6");
    public static readonly Color TintCoral = Color.Hex("#FFE3E3");
    public static readonly Color RewardInk = Color.Hex("#1A8FBE");
    public static readonly Color Star = Color.Hex("#F5B301");
    public static readonly Color GraphCard = Color.Hex("#1E2333");
    public static readonly Color GraphLabel = Color.Hex("#B9C0D4");
    public static readonly Color GraphPoint = Color.Hex("#7FE3A8");

    /// <summary>The plain grey of a chosen option or a collected target.</summary>
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);

    // The market's and the bank's signal colours: a price that rose or a contract to complete, a price that fell or
    // a deposit to cancel. Too bright for a light card: a figure in them sits on a dark chip, as the graph does.
    public static readonly Color ColorGreen = new(0.2602675f, 0.9433962f, 0, 1);
    public static readonly Color ColorRed = new(1, 0, 0, 1);
    public static readonly Color SignalChip = GraphCard;
    public static readonly Color BarTrack = Color.Hex("#FFFFFF26");
    /// <summary>Pure green, as the channel's revenue figure is given; it reads on a dark band only.</summary>
    public const string PureGreenHex = "#00FF00FF";
    public static readonly Color PureGreen = Color.Hex(PureGreenHex);

    public const float TitleSize = 58;
    public const float HeaderSize = 50;
    public const float BodySize = 40;
    public const float SmallSize = 33;
    public const float CardRadius = 28;
    public const float ButtonRadius = 22;
    public const float ButtonHeight = 120;
    public const float Gap = 24;
}
