namespace LifeWeeks.Engine;

/// <summary>
/// A text label. With rich text on, &lt;b&gt;, &lt;u&gt; and &lt;color=#RRGGBBAA&gt; tags style the text;
/// with it off (text a player typed) every character is shown as it stands.
/// </summary>
public sealed class Text : Graphic
{
    private string _content = "";
    private float _fontSize = 40;
    private bool _bold;
    private bool _underline;
    private bool _richText = true;
    private bool _wrap = true;
    private TextAnchor _alignment = TextAnchor.MiddleCenter;
    private float _minFontSize;
    private bool _alignByScript = true;

    public Text() => RaycastTarget = false;

    public string Content
    {
        get => _content;
        set => Changed(ref _content, value ?? "");
    }

    public float FontSize
    {
        get => _fontSize;
        set => Changed(ref _fontSize, value);
    }

    public bool Bold
    {
        get => _bold;
        set => Changed(ref _bold, value);
    }

    /// <summary>Underlines the whole label, rich text or not: a name the player typed is underlined and still literal.</summary>
    public bool Underline
    {
        get => _underline;
        set => Changed(ref _underline, value);
    }

    /// <summary>Off for text a player typed: tags are shown literally, never interpreted.</summary>
    public bool RichText
    {
        get => _richText;
        set => Changed(ref _richText, value);
    }

    public bool Wrap
    {
        get => _wrap;
        set => Changed(ref _wrap, value);
    }

    public TextAnchor Alignment
    {
        get => _alignment;
        set => Changed(ref _alignment, value);
    }

    /// <summary>
    /// On, a left-anchored label starts where its script starts, so an Arabic line begins at the right edge. Off,
    /// left is the left edge whatever the script: a layout mirrored for right to left has its sides fixed already.
    /// </summary>
    public bool AlignByScript
    {
        get => _alignByScript;
        set => Changed(ref _alignByScript, value);
    }

    /// <summary>When above zero, the text shrinks down to this size rather than overflow its rectangle.</summary>
    public float MinFontSize
    {
        get => _minFontSize;
        set => Changed(ref _minFontSize, value);
    }
}
