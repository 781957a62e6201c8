namespace LifeWeeks.Engine;

/// <summary>A browser that opens nothing: it keeps what it was asked to open, refusing what the real one refuses.</summary>
public sealed class RecordingBrowser : IBrowser
{
    private readonly List<string> _opened = new();
    private readonly List<string> _refused = new();

    public IReadOnlyList<string> Opened => _opened;

    public IReadOnlyList<string> Refused => _refused;

    /// <summary>Off to act as if the opener could not be started.</summary>
    public bool OpenerWorks { get; set; } = true;

    public bool OpenUrl(string url)
    {
        if (!WebAddress.IsAllowed(url))
        {
            _refused.Add(url);
            return false;
        }
        _opened.Add(url);
        return OpenerWorks;
    }
}
