namespace LifeWeeks.Engine;

public sealed class PushMessageEventArgs(string from) : EventArgs
{
    /// <summary>The sender of the message.</summary>
    public string From { get; } = from;
}
