namespace LifeWeeks.Engine;

/// <summary>The system clipboard, as far as text fields use it: plain text in and out.</summary>
public interface IClipboard
{
    /// <summary>The text on the clipboard; "" when it holds none.</summary>
    string GetText();

    void SetText(string text);
}
