using LifeWeeks.Engine;

namespace LifeWeeks.Desktop;

/// <summary>
/// The desktop game shows simulated ads only. "--ads MODE" (or the setting LIFEWEEKS_ADS, when the option is
/// not given) makes the simulated network fail as a real one can: nonetwork, nofill, notready or failshow.
/// </summary>
public static class AdsOption
{
    public const string Flag = "--ads";

    /// <summary>The setting that chooses the mode when the option is not given.</summary>
    public const string EnvironmentVariable = "LIFEWEEKS_ADS";

    /// <summary>Reads the mode; false with the reason in <paramref name="error"/> when it names no mode.</summary>
    public static bool TryRead(IReadOnlyList<string> args, Func<string, string?> getEnvironment,
        out SimulatedAdMode mode, out string? error)
    {
        error = null;
        var text = getEnvironment(EnvironmentVariable);
        var index = LastIndexOf(args, Flag);
        if (index >= 0)
            text = index + 1 < args.Count ? args[index + 1] : null;
        if ((index < 0 || text != null) && SimulatedAdNetwork.TryParseMode(text, out mode))
            return true;
        mode = SimulatedAdMode.Normal;
        error = $"{Flag} (or {EnvironmentVariable}) needs one of: normal, nonetwork, nofill, notready, failshow";
        return false;
    }

    /// <summary>Puts the simulated network in place; without a network the device reports no connection too.</summary>
    public static void Install(SimulatedAdMode mode)
    {
        Platform.Ads = new SimulatedAdNetwork(mode);
        Platform.Device = new SystemDevice(networkReachable: mode != SimulatedAdMode.NoNetwork);
    }

    private static int LastIndexOf(IReadOnlyList<string> args, string flag)
    {
        for (var i = args.Count - 1; i >= 0; i--)
            if (args[i] == flag)
                return i;
        return -1;
    }
}
