namespace LifeWeeks.Tests.Screens;

/// <summary>Where the screens the tests draw are written, to be looked at by eye.</summary>
internal static class Screens
{
    public static string File(string name) => Path.Combine(AppContext.BaseDirectory, "screens", name + ".png");
}
