/*
 * Asks fontconfig's fc-match for a Korean Nanum font on the first read of Path and keeps the
 * answer, null included, for later reads.
 */
using System.Diagnostics;

namespace Lanternwick.Engine.Tests.Window;

/// <summary>A Nanum font file, found the way the game finds system fonts.</summary>
public static class HangulFont
{
    private static readonly Lazy<string?> _path = new(Find);

    public static string? Path => _path.Value;

    private static string? Find()
    {
        try
        {
            using var p = Process.Start(new ProcessStartInfo("fc-match", ["-f", "%{file}", "NanumGothic:lang=ko"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            });
            if (p is null) return null;
            string file = p.StandardOutput.ReadToEnd().Trim();
            p.WaitForExit();
            // fc-match answers with the nearest font when the wanted one is missing, so the path
            // itself must contain Nanum.
            return file.Contains("Nanum", StringComparison.OrdinalIgnoreCase) && File.Exists(file) ? file : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Process.Start throws this when fc-match cannot be started, for instance when it is
            // not installed.
            return null;
        }
    }
}
