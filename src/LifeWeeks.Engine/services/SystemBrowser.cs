using System.Diagnostics;

namespace LifeWeeks.Engine;

/// <summary>
/// Opens web pages with the desktop's opener (xdg-open). The address is passed as one argument, with no shell
/// in between, and only absolute http and https addresses are passed at all. Failures are logged, never thrown.
/// </summary>
public sealed class SystemBrowser : IBrowser
{
    public const string Opener = "xdg-open";

    private readonly Func<ProcessStartInfo, bool> _start;
    private readonly IDebugLog? _log;

    /// <param name="start">Starts the opener; tests pass one that records instead.</param>
    public SystemBrowser(Func<ProcessStartInfo, bool>? start = null, IDebugLog? log = null)
    {
        _start = start ?? StartProcess;
        _log = log;
    }

    private IDebugLog Log => _log ?? Platform.Log;

    public bool OpenUrl(string url)
    {
        if (!WebAddress.TryParse(url, out var address))
        {
            Log.LogWarning($"Not opened in the browser, as it is not an http or https address: \"{url}\"");
            return false;
        }
        try
        {
            if (_start(StartInfo(address)))
                return true;
            Log.LogError($"The browser could not be started for {address.AbsoluteUri}.");
        }
        catch (Exception error)
        {
            Log.LogError($"The browser could not be started for {address.AbsoluteUri}: {error.Message}");
        }
        return false;
    }

    public static ProcessStartInfo StartInfo(Uri address)
    {
        var info = new ProcessStartInfo(Opener) { UseShellExecute = false };
        info.ArgumentList.Add(address.AbsoluteUri);
        return info;
    }

    private static bool StartProcess(ProcessStartInfo info)
    {
        using var process = Process.Start(info);
        return process is not null;
    }
}
