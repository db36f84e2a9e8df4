using System.Text.RegularExpressions;

namespace Lanternwick.Engine.Services;

/// <summary>
/// A path in the realtime database, built one segment at a time. A segment is 1 to 64 letters,
/// digits, "_" or "-": an outside id with "/", ".", "#", "$", "[" or "]" cannot reach another node.
/// Building never throws; a bad segment makes the path invalid, and every operation on it fails.
/// </summary>
public sealed partial class DbPath
{
    public const int MaxDepth = 32;

    private readonly string[] _segments;

    private DbPath(string[] segments, string error)
    {
        _segments = segments;
        Error = error;
    }

    public static DbPath Root { get; } = new([], "");

    public IReadOnlyList<string> Segments => _segments;

    public bool IsValid => Error.Length == 0;

    /// <summary>Why the path is invalid; empty when it is valid.</summary>
    public string Error { get; }

    public bool IsRoot => _segments.Length == 0;

    public static bool IsValidSegment(string? segment) => segment is not null && SegmentPattern().IsMatch(segment);

    /// <summary>"invites/abc/def": the path of those segments (each checked).</summary>
    public static DbPath Parse(string path)
    {
        var p = Root;
        foreach (var segment in (path ?? "").Split('/')) p = p.Child(segment);
        return p;
    }

    public DbPath Child(string segment)
    {
        if (!IsValid) return this;
        string[] next = [.. _segments, segment ?? ""];
        if (next.Length > MaxDepth) return new DbPath(next, $"the path is deeper than {MaxDepth}");
        if (!IsValidSegment(segment))
            return new DbPath(next, $"the path segment '{SafePath.ForLog(segment)}' is not 1 to 64 letters, digits, _ or -");
        return new DbPath(next, "");
    }

    public override string ToString() => "/" + string.Join('/', _segments);

    [GeneratedRegex("^[A-Za-z0-9_-]{1,64}$", RegexOptions.CultureInvariant)]
    private static partial Regex SegmentPattern();
}
