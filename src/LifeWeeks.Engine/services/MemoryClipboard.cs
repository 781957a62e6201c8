namespace LifeWeeks.Engine;

/// <summary>
/// A clipboard inside the process: copying and pasting work between the game's own fields. The default where
/// the host offers no system clipboard, and the tests' fake.
/// </summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";

    public string GetText() => Text;

    public void SetText(string text) => Text = text ?? "";
}
