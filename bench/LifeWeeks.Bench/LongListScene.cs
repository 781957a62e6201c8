using LifeWeeks.Engine;
using LifeWeeks.Game;

namespace LifeWeeks.Bench;

/// <summary>
/// The targets panel with its own row template multiplied: a list of any length in the game's scroll view,
/// opened as the panel opens it (rows cloned from the template, filled, shown).
/// </summary>
public static class LongListScene
{
    public const string Name = "LongList";
    private const string Grid = "Canvas/TargetsPanel/BG/List/TargetsListGrid";

    public static void Register() => SceneManager.Register(Name, scene =>
    {
        var canvas = scene.CreateRoot("Canvas");
        canvas.RectTransform.Stretch();
        TargetsPanel.Build(canvas, new TaskControl(), new Button());
    });

    /// <summary>Shows the panel with the given number of rows.</summary>
    public static void Open(Scene scene, int rows)
    {
        var grid = scene.Find(Grid)!;
        var template = grid.FindChild("TargetsTemplate")!;
        template.SetActive(true);
        for (var i = 0; i < rows; i++)
            Fill(GameObject.Instantiate(template, grid), i);
        template.SetActive(false);
        scene.Find("Canvas/TargetsPanel")!.SetActive(true);
    }

    private static void Fill(GameObject row, int index)
    {
        row.Find("txtTitle")!.GetComponent<Text>()!.Content = $"Reach {index + 1:N0} weeks of saving without a loan";
        row.Find("Award/RewardAmount")!.GetComponent<Text>()!.Content = $"{index % 40 + 5}";
        row.Find("Award/btnControl")!.GetComponentInChildren<Text>(includeInactive: true)!.Content = "Collect";
    }
}
