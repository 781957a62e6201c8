using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Tests.Engine;

/// <summary>Small builders for the scenes engine tests make.</summary>
internal static class TestUi
{
    /// <summary>A full-canvas root named "Canvas".</summary>
    public static GameObject Canvas(Scene scene)
    {
        var root = scene.CreateRoot("Canvas");
        root.RectTransform.Stretch();
        return root;
    }

    /// <summary>A child whose rectangle is given by its bottom-left corner and size inside the parent.</summary>
    public static GameObject Box(GameObject parent, string name, float x, float y, float w, float h)
    {
        var obj = parent.AddChild(name);
        var rect = obj.RectTransform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(w, h);
        return obj;
    }

    /// <summary>A masked scroll view over the box; returns its content, anchored at the top and stacked in a column.</summary>
    public static GameObject ScrollView(GameObject parent, string name, float x, float y, float w, float h)
    {
        var view = Box(parent, name, x, y, w, h);
        view.AddComponent<RectMask2D>();
        var scroll = view.AddComponent<ScrollRect>();
        var content = view.AddChild("Content");
        content.RectTransform.AnchorMin = new Vector2(0, 1);
        content.RectTransform.AnchorMax = new Vector2(1, 1);
        content.RectTransform.Pivot = new Vector2(0.5f, 1);
        content.AddComponent<VerticalLayoutGroup>().ControlChildWidth = true;
        content.AddComponent<ContentSizeFitter>();
        scroll.Content = content.RectTransform;
        return content;
    }

    public static Button Button(GameObject parent, string name, float x, float y, float w, float h, Action onClick)
    {
        var obj = Box(parent, name, x, y, w, h);
        obj.AddComponent<Image>();
        var button = obj.AddComponent<Button>();
        button.OnClick.AddListener(onClick);
        return button;
    }
}
