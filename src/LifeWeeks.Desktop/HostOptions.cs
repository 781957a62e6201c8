using System.Globalization;

namespace LifeWeeks.Desktop;

/// <summary>
/// The command line: "--frames N --screenshot FILE" runs N frames, writes the window's picture and exits (CI);
/// "--data-dir DIR" chooses the save folder. Anything else is left for others to read from the arguments.
/// </summary>
public sealed class HostOptions
{
    public int? Frames { get; private set; }

    public string? Screenshot { get; private set; }

    public string? DataDir { get; private set; }

    /// <summary>The arguments as given, so services that read their own options still see them.</summary>
    public IReadOnlyList<string> Arguments { get; private set; } = [];

    /// <summary>Reads the options; on a bad value returns null and says why in <paramref name="error"/>.</summary>
    public static HostOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var options = new HostOptions { Arguments = args };
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--frames":
                    if (!TryValue(args, ref i, out var count)
                        || !int.TryParse(count, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1)
                    {
                        error = "--frames needs a whole number of frames, 1 or more";
                        return null;
                    }
                    options.Frames = frames;
                    break;
                case "--screenshot":
                    if (!TryValue(args, ref i, out var file))
                    {
                        error = "--screenshot needs a file name";
                        return null;
                    }
                    options.Screenshot = file;
                    break;
                case "--data-dir":
                    if (!TryValue(args, ref i, out var dir))
                    {
                        error = "--data-dir needs a folder";
                        return null;
                    }
                    options.DataDir = dir;
                    break;
            }
        }
        if (options.Screenshot != null && options.Frames == null)
        {
            error = "--screenshot needs --frames N";
            return null;
        }
        return options;
    }

    private static bool TryValue(IReadOnlyList<string> args, ref int i, out string value)
    {
        value = "";
        if (i + 1 >= args.Count || args[i + 1].Length == 0)
            return false;
        value = args[++i];
        return true;
    }
}
