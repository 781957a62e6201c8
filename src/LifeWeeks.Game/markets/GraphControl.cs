using System.Globalization;
using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The price graph of the trade detail: a point per price, lines between them, the week of each price below
/// and six price levels on the left. Points and lines are plain images placed and turned in the graph area,
/// counted from its lower-left corner.
/// </summary>
public sealed class GraphControl : Component
{
    public const float PointSize = 11;
    public const float LineThickness = 3;
    private const int Levels = 6;
    private static readonly Color LineColor = new(1, 1, 1, 0.5f);

    /// <summary>The picture of a point; empty draws a round dot of <see cref="PointColor"/>.</summary>
    public string circleSprite = "";
    public Color PointColor = Theme.GraphPoint;
    public RectTransform graphContainer = null!;
    public RectTransform labelTemplateX = null!;
    public RectTransform labelTemplateY = null!;
    public RectTransform dashTemplateX = null!;
    public RectTransform dashTemplateY = null!;
    public List<GameObject> graphObjectList = [];
    public List<int> weeks = [];
    private Lang _lang = null!;

    protected override void Awake() => _lang = GetComponent<Lang>()!;

    /// <summary>
    /// Takes the graph area and its four templates. The marks at each point's x are vertical dashes, hence
    /// "DashTemplateY"; the level marks run along x, hence "DashTemplateX".
    /// </summary>
    internal void Init(RectTransform container)
    {
        graphContainer = container;
        labelTemplateX = Template(container, "LabelTemplateX");
        labelTemplateY = Template(container, "LabelTemplateY");
        dashTemplateX = Template(container, "DashTemplateY");
        dashTemplateY = Template(container, "DashTemplateX");
    }

    /// <summary>Draws an asset's history: its prices over the weeks they were recorded in.</summary>
    public void GraphValue(StockLastPrice lastPrice)
    {
        weeks = lastPrice.priceWeek;
        ShowGraph(lastPrice.LastPriceList, -1,
            w => " " + _lang.GeneralStrings["strWeek"] + " " + w.ToString(CultureInfo.InvariantCulture) + " ",
            v => "$" + Math.Round(v).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// A line graph of the last values of a list (all of them when the amount is 0 or less), replacing the
    /// previous one. An empty list draws nothing.
    /// </summary>
    public void ShowGraph(List<float> valueList, int maxVisibleValueAmount = -1, Func<int, string>? getAxisLabelX = null,
        Func<float, string>? getAxisLabelY = null)
    {
        getAxisLabelX ??= x => x.ToString(CultureInfo.InvariantCulture);
        getAxisLabelY ??= y => Math.Round(y).ToString(CultureInfo.InvariantCulture);
        RowList.Destroy(graphObjectList);
        if (valueList.Count == 0)
            return;

        var size = graphContainer.Size;
        var (w, h) = (size.X, size.Y);
        var n = maxVisibleValueAmount <= 0 ? valueList.Count : maxVisibleValueAmount;
        var start = Math.Max(0, valueList.Count - n);
        var (yMin, yMax) = Bounds(valueList, start);
        var xStep = w / (n + 1);

        GameObject? previous = null;
        for (var i = start; i < valueList.Count; i++)
        {
            var k = i - start;
            var point = new Vector2(xStep + k * xStep, (valueList[i] - yMin) / (yMax - yMin) * h);
            var circle = CreateCircle(point);
            graphObjectList.Add(circle);
            if (previous != null)
                graphObjectList.Add(CreateDotConnection(previous.RectTransform.AnchoredPosition, point));
            previous = circle;
            var week = i < weeks.Count ? weeks[i] : i;
            graphObjectList.Add(Label(labelTemplateX, new Vector2(point.X, -7), getAxisLabelX(week)));
            graphObjectList.Add(Mark(dashTemplateX, new Vector2(point.X, -3)));
        }
        for (var j = 0; j < Levels; j++)
        {
            var t = j / (float)(Levels - 1);
            graphObjectList.Add(Label(labelTemplateY, new Vector2(-7, t * h), getAxisLabelY(yMin + t * (yMax - yMin))));
            graphObjectList.Add(Mark(dashTemplateY, new Vector2(-4, t * h)));
        }
    }

    public GameObject CreateCircle(Vector2 anchoredPosition)
    {
        var circle = graphContainer.GameObject.AddChild("circle");
        var image = circle.AddComponent<Image>();
        image.Sprite = circleSprite;
        image.RaycastTarget = false;
        if (circleSprite.Length == 0)
        {
            image.Color = PointColor;
            image.CornerRadius = PointSize / 2;
        }
        var rect = circle.RectTransform;
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.AnchoredPosition = anchoredPosition;
        rect.SizeDelta = new Vector2(PointSize, PointSize);
        return circle;
    }

    /// <summary>A line from A to B: a thin bar as long as the distance, centred between them and turned to B.</summary>
    public GameObject CreateDotConnection(Vector2 dotPositionA, Vector2 dotPositionB)
    {
        var line = graphContainer.GameObject.AddChild("dotConnection");
        var image = line.AddComponent<Image>();
        image.Color = LineColor;
        image.RaycastTarget = false;
        var d = Vector2.Distance(dotPositionA, dotPositionB);
        var direction = d > 0.00001f ? (dotPositionB - dotPositionA) / d : Vector2.Zero;
        var rect = line.RectTransform;
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.SizeDelta = new Vector2(d, LineThickness);
        rect.AnchoredPosition = dotPositionA + direction * d * 0.5f;
        var angle = MathF.Atan2(direction.Y, direction.X) * 180 / MathF.PI;
        rect.Rotation = angle < 0 ? angle + 360 : angle;
        return line;
    }

    // A flat history gets a margin of 1 each way, so its line runs through the middle.
    private static (float Min, float Max) Bounds(List<float> values, int start)
    {
        var max = values[0];
        var min = values[0];
        for (var i = start; i < values.Count; i++)
        {
            if (values[i] > max)
                max = values[i];
            if (values[i] < min)
                min = values[i];
        }
        var margin = max - min <= 0 ? 1 : 0.2f * (max - min);
        return (min - margin, max + margin);
    }

    private GameObject Label(RectTransform template, Vector2 position, string text) =>
        RowList.Add<string, GraphLabel>(graphContainer.GameObject, template.GameObject, text, 0, (label, content, _) =>
        {
            label.RectTransform.AnchoredPosition = position;
            label.Label.Content = content;
        }, CloneName<string>(template));

    private GameObject Mark(RectTransform template, Vector2 position) =>
        RowList.Add(graphContainer.GameObject, template.GameObject, position, 0,
            (mark, at, _) => mark.RectTransform.AnchoredPosition = at, CloneName<Vector2>(template));

    private static Func<T, int, string> CloneName<T>(RectTransform template) => (_, _) => template.GameObject.Name + "Clone";

    private static RectTransform Template(RectTransform container, string name) =>
        (container.GameObject.Find(name) ?? throw new InvalidOperationException("The graph area has no " + name + ".")).RectTransform;
}
