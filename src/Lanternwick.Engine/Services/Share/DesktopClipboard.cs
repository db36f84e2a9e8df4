using System.Diagnostics;

namespace Lanternwick.Engine.Services;

/// <summary>
/// Puts text on the desktop clipboard with wl-copy (Wayland) or xclip (X11) when one is installed,
/// on a worker thread; the text goes through standard input, never the command line.
/// </summary>
public sealed class DesktopClipboard
{
    private static readonly TimeSpan _timeout = TimeSpan.FromSeconds(5);
    private readonly IProcessRunner _runner;
    private readonly Func<string, string?> _environment;

    /// <summary><paramref name="environment"/> reads the session's variables (DISPLAY, WAYLAND_DISPLAY); the process's own by default.</summary>
    public DesktopClipboard(IProcessRunner runner, Func<string, string?>? environment = null)
    {
        _runner = runner;
        _environment = environment ?? Environment.GetEnvironmentVariable;
    }

    /// <summary>The helper that would be used, with its arguments, or null when none is installed or no display runs.</summary>
    public ProcessStartInfo? Helper()
    {
        if (!string.IsNullOrEmpty(_environment("WAYLAND_DISPLAY")) && _runner.Find("wl-copy") is { } wl)
            return new ProcessStartInfo(wl);
        if (!string.IsNullOrEmpty(_environment("DISPLAY")) && _runner.Find("xclip") is { } xclip)
        {
            var start = new ProcessStartInfo(xclip);
            start.ArgumentList.Add("-selection");
            start.ArgumentList.Add("clipboard");
            return start;
        }
        return null;
    }

    /// <summary>Starts the copy; false when no helper exists. A failed copy is logged.</summary>
    public bool TryCopy(string text)
    {
        if (Helper() is not { } start) return false;
        Task.Run(() =>
        {
            var result = _runner.Run(start, text, _timeout);
            if (!result.Succeeded) Log.Warning($"share: {Path.GetFileName(start.FileName)} could not copy the link: {SafePath.ForLog(result.Error)}");
        });
        return true;
    }
}
