using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>What the game screen's builder hands to the scene: its buttons and its fixed labels.</summary>
public sealed class GameScreen
{
    /// <summary>The twelve feature buttons in tutorial-topic order: life, education, jobs, news, trade, business,
    /// real estate, bank, skills, channel, targets, support.</summary>
    public List<Button> FeatureButtons { get; } = new();

    public Button NextButton { get; set; } = null!;

    public Button MenuButton { get; set; } = null!;

    public Button BugReportButton { get; set; } = null!;

    /// <summary>Labels named after their UIStrings key, relabelled with every language build.</summary>
    public List<Text> FixedLabels { get; } = new();

    public Button Feature(string topic) => FeatureButtons.Single(b => b.GameObject.Name == "btn" + topic);
}
