using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>Builds the skills panel, a list of skill cards, and binds the skills button to it.</summary>
public static class SkillsPanel
{
    public const float RowHeight = 170;

    private static readonly Color IconTint = Theme.TintOrange;

    public static void Build(GameObject parent, SkillsControl skills, Button openButton)
    {
        var panel = PanelFrame.Build(parent, "SkillsPanel", "Icons/Skills", skills.CloseSkillsPanel);
        var view = Ui.Inset(panel.Body, "View", 0, 0, 0, 10);
        var list = Ui.ScrollList(view, "SkillsGridList", 20, 24);
        skills.Init(panel, list, Template(list));
        openButton.OnClick.AddSceneListener(skills.OpenSkillsPanel);
    }

    /// <summary>A skill card: the icon in its disc ("IconBG"), the skill's name over its sector.</summary>
    private static GameObject Template(GameObject list)
    {
        var row = RowParts.Row(list, "SkillTemplate", RowHeight);
        var parts = row.AddComponent<SkillRow>();
        parts.Icon = RowParts.IconDisc(row, RowParts.MiddleLeft, new Vector2(95, 0), 130, 92, IconTint, "IconBG");
        parts.Title = RowParts.Block(row, "txtTitle", 190, 20, 30, 80, Theme.BodySize, Theme.Ink, bold: true);
        parts.Sector = RowParts.Block(row, "txtSector", 190, 95, 30, 20, Theme.SmallSize, Theme.InkMuted);
        row.SetActive(false);
        return row;
    }
}
