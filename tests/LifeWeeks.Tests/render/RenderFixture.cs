using System.Numerics;
using LifeWeeks.Engine;
using LifeWeeks.Engine.Render;
using SkiaSharp;

namespace LifeWeeks.Tests.Render;

/// <summary>A scene with a full-canvas root to draw into, and helpers to render it and read pixels back.</summary>
internal sealed class RenderFixture
{
    public RenderFixture(string? iconsFolder = null)
    {
        Scene = new Scene("RenderTest");
        Root = Scene.CreateRoot("Canvas");
        Root.RectTransform.Stretch();
        Renderer = iconsFolder == null ? new SceneRenderer() : new SceneRenderer(FontLibrary.Shared, iconsFolder);
    }

    public Scene Scene { get; }

    public GameObject Root { get; }

    public SceneRenderer Renderer { get; }

    public static string OutputFolder => Path.Combine(AppContext.BaseDirectory, "render-output");

    /// <summary>An object centred at a canvas point (y up) with the given size.</summary>
    public GameObject Add(string name, Vector2 center, Vector2 size, GameObject? parent = null)
    {
        var obj = (parent ?? Root).AddChild(name);
        var rt = obj.RectTransform;
        rt.AnchorMin = rt.AnchorMax = Vector2.Zero;
        if (parent != null)
            rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 0.5f);
        rt.AnchoredPosition = center;
        rt.SizeDelta = size;
        return obj;
    }

    public Text AddLabel(string name, string content, Vector2 center, Vector2 size, float fontSize = 48)
    {
        var text = Add(name, center, size).AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Color = Color.Black;
        return text;
    }

    public Image AddBox(string name, Vector2 center, Vector2 size, Color color, GameObject? parent = null)
    {
        var image = Add(name, center, size, parent).AddComponent<Image>();
        image.Color = color;
        return image;
    }

    /// <summary>Renders at one pixel per canvas unit, so canvas (x, y) is pixel (x, 1920 - y).</summary>
    public SKBitmap Render() => Renderer.Render(Scene, (int)Canvas.ReferenceWidth, (int)Canvas.ReferenceHeight);

    public SKBitmap RenderAndSave(string fileName)
    {
        var bitmap = Render();
        SceneRenderer.SavePng(bitmap, Path.Combine(OutputFolder, fileName));
        return bitmap;
    }

    public static SKColor At(SKBitmap bitmap, float canvasX, float canvasY) =>
        bitmap.GetPixel((int)canvasX, (int)(Canvas.ReferenceHeight - canvasY));
}
