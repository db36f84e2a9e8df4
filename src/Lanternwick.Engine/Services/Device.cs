using System.Diagnostics;
using System.Globalization;
using Lanternwick.Engine.Services;

namespace Lanternwick.Engine;

/// <summary>
/// What the game asks of the device: language, screen, model and system texts, the app's version,
/// network state, and opening a link in the desktop's browser or mail program.
/// </summary>
public static class Device
{
    public const int VersionCode = 12;
    public const string VersionName = "v1.0.2";

    private static readonly string[] _allowedSchemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto];

    /// <summary>From the process's interface culture (LANG / LC_ALL); Unknown when it names no known language.</summary>
    public static SystemLanguage SystemLanguage => SystemLanguageMap.FromCultureName(CultureInfo.CurrentUICulture.Name);

    /// <summary>The window's drawable size in pixels, as the loop last set it on <see cref="Screen"/>.</summary>
    public static int ScreenWidth => Screen.width;
    public static int ScreenHeight => Screen.height;

    /// <summary>A desktop window has no notch or rounded corners: the whole screen is safe.</summary>
    public static RectF SafeArea => Screen.safeArea;

    // The machine's own name stays out: these texts go into support mail.
    public static string DeviceModel => "PC";

    public static string OperatingSystem => Environment.OSVersion.VersionString;

    /// <summary>Always true on the desktop; tests set it to drive the offline paths.</summary>
    public static bool IsNetworkReachable
    {
        get => Run.IsNetworkReachable;
        set => Run.IsNetworkReachable = value;
    }

    /// <summary>Starts the desktop opener; replaced in tests so that nothing is launched.</summary>
    internal static Action<ProcessStartInfo> Launcher
    {
        get => Run.Launcher;
        set => Run.Launcher = value;
    }

    private static RunState Run => RunContext.Current.Slot<RunState>();

    /// <summary>
    /// Opens an http, https or mailto link with xdg-open, found on PATH. Any other text is refused.
    /// Never throws; false when refused or when the opener is missing or could not be started
    /// (logged with the link, so that it can still be opened by hand).
    /// </summary>
    public static bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || Array.IndexOf(_allowedSchemes, uri.Scheme) < 0)
        {
            Log.Warning($"refused to open '{SafePath.ForLog(url)}': only http, https and mailto links open");
            return false;
        }

        // An argument list, never a shell line: the link reaches xdg-open as one argument whatever it holds.
        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            Launcher(start);
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"cannot open '{SafePath.ForLog(uri.AbsoluteUri)}' (open it by hand): {e.Message}");
            return false;
        }
    }

    // Started by the full path found on PATH: a bare name would first try the working folder.
    private static void StartProcess(ProcessStartInfo start)
    {
        start.FileName = ProcessRunner.Instance.Find(start.FileName)
            ?? throw new FileNotFoundException($"{start.FileName} is not installed");
        using var process = Process.Start(start);
    }

    private sealed class RunState
    {
        public bool IsNetworkReachable = true;
        public Action<ProcessStartInfo> Launcher = StartProcess;
    }
}
