using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>Builds the targets panel and binds the targets button to it.</summary>
public static class TargetsPanel
{
    public const float RowHeight = 190;

    private static readonly Color IconTint = Theme.TintLime;
    private static readonly Color RewardTint = Theme.TintIce;
    private static readonly Color RewardInk = Theme.RewardInk;

    public static void Build(GameObject canvas, TaskControl tasks, Button openButton)
    {
        var frame = PanelFrame.Build(canvas, "TargetsPanel", "Icons/Targets", tasks.CloseTargetsPanel);
        Ui.Box(frame.Body, Theme.Background, Theme.CardRadius).RaycastTarget = false;
        var viewport = Ui.Fill(frame.Body, "List");
        var grid = Ui.ScrollList(viewport, "TargetsListGrid", 20, 24);
        var template = BuildTemplate(grid);

        tasks.Init(frame, grid, template);
        openButton.OnClick.AddSceneListener(tasks.OpenTargetsPanel);
    }

    /// <summary>One target as a card: an emblem, the target's text, and its reward with the collect button.</summary>
    private static GameObject BuildTemplate(GameObject grid)
    {
        var row = RowParts.Row(grid, "TargetsTemplate", RowHeight, Theme.Surface);
        var parts = row.AddComponent<TargetRow>();
        var emblem = RowParts.SideDisc(row, RowParts.MiddleLeft, new Vector2(84, 0), 108, 70, IconTint, "IconBG", "Icon");
        emblem.Sprite = "Icons/Star";

        var title = Ui.Fill(row, "txtTitle");
        title.RectTransform.SizeDelta = new Vector2(-446, -24);
        title.RectTransform.AnchoredPosition = new Vector2(-67, 0);
        parts.Title = Ui.Label(title, "", Theme.BodySize - 2, Theme.Ink, TextAnchor.MiddleLeft, bold: true);

        BuildAward(row, parts);
        row.SetActive(false);
        return row;
    }

    /// <summary>
    /// The reward: diamonds above, the button below. A lock waits under the button and shows while the button
    /// is hidden, so an unreached target reads as locked.
    /// </summary>
    private static void BuildAward(GameObject row, TargetRow parts)
    {
        var award = Ui.Place(row, "Award", new Vector2(1, 0.5f), new Vector2(-150, 0), new Vector2(250, 150));

        var pill = Ui.TopBand(award, "Reward", 64);
        Ui.Box(pill, RewardTint, 32).RaycastTarget = false;
        Ui.Icon(Ui.Place(pill, "Icon", new Vector2(0, 0.5f), new Vector2(48, 0), new Vector2(50, 50)), "Icons/Diamond");
        // The amount is the award's own child, laid over the pill beside the diamond.
        parts.Reward = RowParts.Band(award, "RewardAmount", 0, 64, 95, 15, Theme.BodySize + 4, RewardInk, TextAnchor.MiddleCenter,
            bold: true);

        var lockIcon = Ui.Place(award, "Lock", new Vector2(0.5f, 0), new Vector2(0, 38), new Vector2(48, 48));
        Ui.Icon(lockIcon, "Icons/Lock").Color = Theme.InkMuted.WithAlpha(0.55f);

        parts.Control = Ui.Button(Ui.BottomBand(award, "btnControl", 76), "", Theme.Good, Theme.OnPrimary, Theme.SmallSize);
        parts.ControlLabel = Ui.CaptionOf(parts.Control);
    }
}
