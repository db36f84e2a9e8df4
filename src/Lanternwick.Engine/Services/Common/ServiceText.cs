using System.Text.RegularExpressions;

namespace Lanternwick.Engine.Services;

/// <summary>The checks every stand-in applies to outside text: keys, codes and free text.</summary>
public static partial class ServiceText
{
    /// <summary>A failure code or reason from the services file: letters, digits, "_", "-" and ".", 1 to 64 of them.</summary>
    public static bool IsCode(string? text) => text is not null && CodePattern().IsMatch(text);

    /// <summary>A storage key: letters, digits, "_", "-" and ".", 1 to 64 of them (never a path).</summary>
    public static bool IsKey(string? text) => text is not null && text != "." && text != ".." && CodePattern().IsMatch(text);

    /// <summary>Free text of at most <paramref name="maxLength"/> characters without control characters (line breaks allowed when asked).</summary>
    public static bool IsPlainText(string? text, int maxLength, bool allowLineBreaks = false)
    {
        if (text is null || text.Length > maxLength) return false;
        foreach (var c in text)
        {
            if (allowLineBreaks && (c == '\n' || c == '\r' || c == '\t')) continue;
            if (char.IsControl(c)) return false;
        }
        return true;
    }

    [GeneratedRegex("^[A-Za-z0-9_.-]{1,64}$", RegexOptions.CultureInvariant)]
    private static partial Regex CodePattern();
}
