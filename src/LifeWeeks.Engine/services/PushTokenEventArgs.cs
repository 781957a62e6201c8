namespace LifeWeeks.Engine;

/// <summary>A registration token arrived. The token is private to the device: never log it.</summary>
public sealed class PushTokenEventArgs(string token) : EventArgs
{
    public string Token { get; } = token;

    public override string ToString() => nameof(PushTokenEventArgs);
}
