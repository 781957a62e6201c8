namespace LifeWeeks.Engine;

public interface IBrowser
{
    /// <summary>Opens an absolute http or https address; refuses anything else and returns false.</summary>
    bool OpenUrl(string url);
}
