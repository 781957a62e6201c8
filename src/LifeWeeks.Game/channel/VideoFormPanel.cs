/*
 * Lays out two panels once and hands their live parts to the channel's control through the shared
 * TubeWidgets. Build creates the form's frame and its VideoForm component, fills the title and
 * detail blocks, then adds the create button and the category chooser. Labels, block titles and
 * choices get no text here; the control fills them through the stored references. Build has to run
 * before TubeControl.Init, which attaches its listeners to the form's two dropdowns.
 */
using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// Builds the video form over the channel panel (title, category, editor, equipment, stars, cost and the create
/// button) and the category chooser over the form.
/// </summary>
public static class VideoFormPanel
{
    public const int TitleLimit = 40;
    private const float BlockHeight = 180;
    private const float TitleColumn = 330;
    private const float ControlLeft = 360;

    public static void Build(GameObject panels, TubeWidgets ui, TubeControl tube)
    {
        var frame = PanelFrame.Build(panels, "CreateVidPanel", "Icons/MyTube", tube.CloseCreatVidPanel, dim: false);
        ui.CreateVidPanel = frame;
        var container = Ui.Fill(frame.Body, "Container");
        // The form goes into the widgets before its fields are set, so its parts can be used only
        // once Build has returned.
        var form = ui.Form = container.AddComponent<VideoForm>();
        BuildTitle(container, form);
        BuildDetail(container, form, tube);
        form.CreateButton = Ui.ButtonAt(container, "CreateVideoBtn", new Vector2(0.5f, 0), new Vector2(0, 110),
            new Vector2(600, Theme.ButtonHeight), Theme.Primary, Theme.BodySize);
        form.CreateLabel = Ui.CaptionOf(form.CreateButton);
        BuildCategories(panels, ui, tube);
    }

    private static void BuildTitle(GameObject container, VideoForm form)
    {
        var title = Ui.TopBand(container, "Title", 170, 10);
        form.VideoIcon = RowParts.SideDisc(title, RowParts.MiddleLeft, new Vector2(110, 0), 140, 140 * 0.68f,
            ChannelPanel.IconTint, "VideoIconBG", "VideoIcon");
        // The field is placed by its centre: 210 + 380 with a width of 760 puts its left edge at
        // 210, clear of the picture, which ends at 110 + 70 = 180.
        form.TitleInput = Fields.Input(title, "VideoTitleInput", new Vector2(0, 0.5f), new Vector2(210 + 380, 0),
            new Vector2(760, 120), limit: TitleLimit);
    }

    private static void BuildDetail(GameObject container, VideoForm form, TubeControl tube)
    {
        // The top inset of 200 starts below the title band, which ends at 10 + 170 = 180; the
        // bottom inset of 220 leaves room for the create button.
        var detail = Ui.Inset(container, "VideoDetail", 30, 200, 30, 220);
        var subject = Block(detail, "vidSubject", 0, form);
        // The right inset of 290 keeps a long category name off the select button, which reaches
        // 140 + 125 = 265 in from the right edge.
        form.Selection = RowParts.Line(subject, "txtSelection", ControlLeft, 0, 290, 0, Theme.BodySize, Theme.Ink, bold: true);
        form.SelectButton = Ui.ButtonAt(subject, "btnSelect", new Vector2(1, 0.5f), new Vector2(-140, 0),
            new Vector2(250, 100), Theme.Primary);
        form.SelectLabel = Ui.CaptionOf(form.SelectButton);

        var editor = Block(detail, "vidEditor", 1, form);
        form.Editor = Fields.Compact(editor, "Dropdown", new Vector2(0, 0.5f), new Vector2(ControlLeft + 165, 0),
            new Vector2(330, 100));
        form.EditorStars = Stars.Row(editor, "Stars", new Vector2(1, 0.5f), new Vector2(-180, 0), 30);
        var info = form.Info = Ui.ButtonAt(editor, "InfoBtn", new Vector2(1, 0.5f), new Vector2(-50, 0), new Vector2(64, 64),
            Theme.Diamond, label: "i");
        // The info button is wired here, while the select and create buttons are only exposed
        // through the form, without a handler.
        info.OnClick.AddSceneListener(tube.Info);

        var equipment = Block(detail, "vidEquipment", 2, form);
        form.Equipment = Fields.Compact(equipment, "Dropdown", new Vector2(0, 0.5f), new Vector2(ControlLeft + 165, 0),
            new Vector2(330, 100));
        form.EquipmentStars = Stars.Row(equipment, "Stars", new Vector2(1, 0.5f), new Vector2(-180, 0), 30);

        var quality = Block(detail, "vidQuality", 3, form);
        form.QualityStars = Stars.Row(quality, "Stars", new Vector2(0, 0.5f), new Vector2(ControlLeft + 160, 0), 56);

        var cost = Block(detail, "vidCost", 4, form);
        form.Cost = RowParts.Line(cost, "txtCost", ControlLeft, 0, 40, 0, Theme.TitleSize, Theme.Bad, bold: true);
    }

    /// <summary>One line of the form: its title on the left and room for its control on the right.</summary>
    private static GameObject Block(GameObject detail, string name, int index, VideoForm form)
    {
        // Blocks repeat every 180 and are 164 high, which leaves a gap of 16: index 2 starts at
        // 360 and ends at 524.
        var block = Ui.TopBand(detail, name, BlockHeight - 16, index * BlockHeight);
        Ui.Box(block, Theme.SurfaceMuted, Theme.CardRadius).RaycastTarget = false;
        // Titles are appended in call order, and TubeControl.GetStrings pairs them with its keys
        // by position, so the Block calls must stay in the order subject, editor, equipment,
        // quality, cost.
        form.BlockTitles.Add(RowParts.Line(block, "txtTitle", 30, 0, 960 - TitleColumn + 50, 0, Theme.BodySize,
            Theme.InkMuted, bold: true));
        return block;
    }

    private static void BuildCategories(GameObject panels, TubeWidgets ui, TubeControl tube)
    {
        var frame = PanelFrame.Build(panels, "CategoryPanel", "Icons/MyTube", CloseCategories(ui), dim: false);
        ui.CategoryPanel = frame;
        var view = Ui.Inset(frame.Body, "Content", 20, 10, 20, 20);
        var list = Ui.ScrollList(view, "CategoryList", 16, 10);
        ui.CategoryList = list;
        ui.CategoryItemTemplate = CategoryTemplate(list);
    }

    /// <summary>
    /// The panel is looked up when the close button is used, not when the handler is made: the
    /// handler is an argument of the very PanelFrame.Build call whose result becomes
    /// ui.CategoryPanel, which is still null at that moment.
    /// </summary>
    private static Action CloseCategories(TubeWidgets ui) => () => ui.CategoryPanel.Hide();

    /// <summary>A category to choose: picture, name and popularity, and its cost at the right.</summary>
    private static GameObject CategoryTemplate(GameObject list)
    {
        var button = RowParts.TappableRow(list, "CategoryItemTemplate", 140, out var row);
        var parts = row.AddComponent<CategoryRow>();
        parts.Button = button;
        parts.Icon = RowParts.SideDisc(row, RowParts.MiddleLeft, new Vector2(85, 0), 110, 110 * 0.68f, ChannelPanel.IconTint,
            "catIconBG", "catIcon");
        // In the row's height of 140 the name takes 14 to 70 and the popularity 74 to 126, so the
        // two lines do not overlap.
        parts.Title = RowParts.Line(row, "catTitle", 170, 14, 330, 70, Theme.BodySize, Theme.Ink, bold: true);
        parts.Popularity = RowParts.Line(row, "catPopularity", 170, 74, 330, 14, Theme.SmallSize, Theme.InkMuted);
        parts.Cost = RowParts.Line(row, "catCost", 700, 0, 40, 0, Theme.BodySize, Theme.Bad, TextAnchor.MiddleRight, bold: true);
        // The template is itself a child of the list, so it is switched off to keep it from
        // showing as an empty category.
        row.SetActive(false);
        return row;
    }
}
