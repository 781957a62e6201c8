/*
 * Builds a fixed scene whose text, sizes and positions depend on the row index alone, so each
 * build gives the same drawing work. Build stretches one root canvas and adds the rows; AddRow
 * makes the card and hangs its parts under it, with Place positioning both levels.
 */
using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Bench;

/// <summary>
/// A busy screen of 300 objects: 60 list rows of five objects each (card, icon, title, figure, bar),
/// so 120 labels, in two columns over the whole canvas.
/// </summary>
public static class BenchScene
{
    public const int Rows = 60;

    public static Scene Build()
    {
        var scene = new Scene("Bench");
        var root = scene.CreateRoot("Canvas");
        root.RectTransform.Stretch();
        for (var i = 0; i < Rows; i++)
            AddRow(root, i);
        return scene;
    }

    private static void AddRow(GameObject root, int index)
    {
        const float Width = 520;
        const float Height = 60;
        var column = index % 2;
        var line = index / 2;
        var row = Place(root, $"Row{index}", new Vector2(20 + column * 540 + Width / 2, 1920 - 20 - line * 63 - Height / 2), new Vector2(Width, Height));
        var card = row.AddComponent<Image>();
        card.Color = new Color(1, 1, 1);
        card.CornerRadius = 12;

        var icon = Place(row, "Icon", new Vector2(-Width / 2 + 32, 0), new Vector2(48, 48)).AddComponent<Image>();
        icon.Sprite = "Engine/TestPattern";

        var title = Place(row, "txtTitle", new Vector2(-40, 10), new Vector2(300, 34)).AddComponent<Text>();
        title.Content = $"<b>Item {index + 1}</b> week {index * 7 % 52 + 1}";
        title.FontSize = 24;
        title.Color = new Color(0.1f, 0.1f, 0.12f);
        title.Alignment = TextAnchor.MiddleLeft;

        var figure = Place(row, "txtValue", new Vector2(180, 10), new Vector2(140, 34)).AddComponent<Text>();
        figure.Content = $"<color=#2E7D32FF>${(index + 1) * 1234.5:N2}</color>";
        figure.FontSize = 22;
        figure.Alignment = TextAnchor.MiddleRight;
        figure.MinFontSize = 12;

        var bar = Place(row, "Bar", new Vector2(40, -16), new Vector2(400, 10)).AddComponent<Image>();
        bar.Color = new Color(0.18f, 0.44f, 0.87f);
        bar.Type = ImageType.Filled;
        // Dividing by 10f avoids integer division; the fill climbs from 0.1 to 1 and repeats every
        // ten rows.
        bar.FillAmount = (index % 10 + 1) / 10f;
    }

    private static GameObject Place(GameObject parent, string name, Vector2 position, Vector2 size)
    {
        var obj = parent.AddChild(name);
        var rt = obj.RectTransform;
        // Rows, whose parent is the root, are placed from the canvas's zero corner; parts inside a
        // row are placed from its centre, hence their negative offsets.
        var anchor = parent.Parent == null ? Vector2.Zero : new Vector2(0.5f, 0.5f);
        rt.AnchorMin = rt.AnchorMax = anchor;
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        return obj;
    }
}
