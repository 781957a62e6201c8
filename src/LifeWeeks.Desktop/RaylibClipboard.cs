using System.Runtime.InteropServices;
using LifeWeeks.Engine;
using Raylib_cs;

namespace LifeWeeks.Desktop;

/// <summary>The system clipboard through the window library; usable once the window is open.</summary>
public sealed unsafe class RaylibClipboard : IClipboard
{
    // The library hands back no text at all when the clipboard holds none, or none it can read as text.
    public string GetText()
    {
        var text = Raylib.GetClipboardText();
        return text == null ? "" : Marshal.PtrToStringUTF8((nint)text) ?? "";
    }

    public void SetText(string text) => Raylib.SetClipboardText(text ?? "");
}
