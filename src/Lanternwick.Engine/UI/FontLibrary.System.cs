using System.Diagnostics;
using Lanternwick.Engine.Services;

namespace Lanternwick.Engine;

public static partial class FontLibrary
{
    // What fontconfig answered, per family: the machine's fonts do not change between runs.
    private static readonly Dictionary<string, (string families, string file)?> _machineAnswers = new(StringComparer.Ordinal);
    private static bool _fontconfigMissing;

    /// <summary>Replaces the fontconfig query (tests); given a family, it returns (families, file) or null.</summary>
    internal static Func<string, (string families, string file)?>? SystemQuery
    {
        get => Run.SystemQuery;
        set => Run.SystemQuery = value;
    }

    /// <summary>
    /// The system's file for a family, through fontconfig. fontconfig always answers with its best
    /// substitute, so the answer counts only when one of its family names is the one asked for.
    /// </summary>
    private static string? SystemFontFile(string name)
    {
        var systemFiles = Run.SystemFiles;
        if (systemFiles.TryGetValue(name, out var cached)) return cached;
        var answer = SystemQuery is { } query ? query(name) : MachineAnswer(name);
        string? file = null;
        if (answer is { } a && File.Exists(a.file) && FamilyMatches(a.families, name)) file = Path.GetFullPath(a.file);
        systemFiles[name] = file;
        return file;
    }

    private static (string families, string file)? MachineAnswer(string name)
    {
        if (_machineAnswers.TryGetValue(name, out var known)) return known;
        var answer = FcMatch(name);
        _machineAnswers[name] = answer;
        return answer;
    }

    internal static bool FamilyMatches(string families, string name)
    {
        var wanted = Normalise(name);
        foreach (var family in families.Split(','))
            if (Normalise(family) == wanted) return true;
        return false;
    }

    private static string Normalise(string s)
    {
        Span<char> buffer = stackalloc char[Math.Min(s.Length, 256)];
        int n = 0;
        foreach (char c in s)
        {
            if (c == ' ' || c == '-' || c == '_') continue;
            if (n == buffer.Length) break;
            buffer[n++] = char.ToLowerInvariant(c);
        }
        return new string(buffer[..n]);
    }

    private static (string families, string file)? FcMatch(string name)
    {
        if (_fontconfigMissing) return null;
        // Found on PATH by full path: a bare name would start an fc-match lying in the working folder.
        if (ProcessRunner.Instance.Find("fc-match") is not { } program)
        {
            _fontconfigMissing = true;
            Log.Warning($"fontconfig is not installed; only fonts under {FontsRoot} can be used");
            return null;
        }
        var psi = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, CreateNoWindow = true };
        // An argument list, never a shell line: the name comes from data.
        psi.ArgumentList.Add("-f");
        psi.ArgumentList.Add("%{family}\n%{file}");
        psi.ArgumentList.Add(name);
        var result = ProcessRunner.Instance.Run(psi, null, _fcMatchTimeout);
        if (result.ExitCode == -1)
        {
            if (result.Error == ProcessRunner.TimedOut)
            {
                Log.Warning($"fc-match did not answer for '{SafePath.ForLog(name)}'");
                return null;
            }
            _fontconfigMissing = true;
            Log.Warning($"fontconfig cannot be used ({result.Error}); only fonts under {FontsRoot} can be used");
            return null;
        }
        var lines = result.Output.Split('\n');
        if (result.ExitCode != 0 || lines.Length < 2 || lines[1].Length == 0) return null;
        return (lines[0], lines[1].Trim());
    }

    private static readonly TimeSpan _fcMatchTimeout = TimeSpan.FromSeconds(5);
}
