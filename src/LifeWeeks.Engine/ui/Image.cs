namespace LifeWeeks.Engine;

/// <summary>
/// An image by resource path ("LifeIcons/House1"), tinted by its colour. Without a sprite it draws a plain
/// rounded rectangle in its colour, which panels and cards use as backgrounds.
/// </summary>
public sealed class Image : Graphic
{
    private string _sprite = "";
    private bool _preserveAspect = true;
    private ImageType _type;
    private float _fillAmount = 1f;
    private float _cornerRadius;
    private bool _pixelSnap;

    public string Sprite
    {
        get => _sprite;
        set => Changed(ref _sprite, value ?? "");
    }

    public bool PreserveAspect
    {
        get => _preserveAspect;
        set => Changed(ref _preserveAspect, value);
    }

    public ImageType Type
    {
        get => _type;
        set => Changed(ref _type, value);
    }

    public float FillAmount
    {
        get => _fillAmount;
        set => Changed(ref _fillAmount, float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f);
    }

    /// <summary>
    /// Drawn without smoothing its edges, which then fall on whole pixels: images laid edge to edge (pieces of
    /// one shade) meet without the light seam that two smoothed edges leave.
    /// </summary>
    public bool PixelSnap
    {
        get => _pixelSnap;
        set => Changed(ref _pixelSnap, value);
    }

    /// <summary>Corner radius in canvas units for plain rectangles.</summary>
    public float CornerRadius
    {
        get => _cornerRadius;
        set => Changed(ref _cornerRadius, value);
    }
}
