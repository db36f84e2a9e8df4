using System.Text;
using System.Text.RegularExpressions;

namespace Lanternwick.Engine.Services;

/// <summary>
/// The game's own links, "lanternwick://invite?key=value&amp;...". A link from outside (the command
/// line) is checked before the game sees it: the scheme, the length, parameter names (letters,
/// digits and "_", at most 64), values (at most 256 characters, no control characters), no repeated
/// names and at most 32 parameters. Values are handed on decoded and still unchecked for their meaning.
/// </summary>
public static partial class DeepLinks
{
    public const string Scheme = "lanternwick";
    public const string InviteHost = "invite";
    public const int MaxLinkLength = 2048;
    public const int MaxValueLength = 256;
    public const int MaxParameters = 32;

    public static bool TryParse(string? link, out IReadOnlyDictionary<string, string> values, out string error)
    {
        var found = new Dictionary<string, string>(StringComparer.Ordinal);
        values = found;
        error = "";
        if (string.IsNullOrEmpty(link) || link.Length > MaxLinkLength || !ServiceText.IsPlainText(link, MaxLinkLength))
            return Refuse("the link is empty, too long or holds control characters", out error);
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme != Scheme)
            return Refuse($"the link is not a {Scheme}:// link", out error);
        var query = uri.Query.StartsWith('?') ? uri.Query[1..] : uri.Query;
        foreach (var pair in query.Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            int eq = pair.IndexOf('=');
            var name = eq < 0 ? pair : pair[..eq];
            string value;
            try { value = Uri.UnescapeDataString(eq < 0 ? "" : pair[(eq + 1)..].Replace('+', ' ')); }
            catch (UriFormatException) { return Refuse("a value is badly escaped", out error); }
            if (!NamePattern().IsMatch(name)) return Refuse("a parameter name is not letters, digits and _", out error);
            if (!ServiceText.IsPlainText(value, MaxValueLength)) return Refuse($"the value of {name} is too long or holds control characters", out error);
            if (!found.TryAdd(name, value)) return Refuse($"{name} is given twice", out error);
            if (found.Count > MaxParameters) return Refuse("the link has too many parameters", out error);
        }
        return true;
    }

    /// <summary>An invite link carrying <paramref name="parameters"/>, or null when a name or value would not read back.</summary>
    public static string? Build(IReadOnlyDictionary<string, string> parameters)
    {
        var text = new StringBuilder(Scheme + "://" + InviteHost);
        char separator = '?';
        foreach (var (name, value) in parameters)
        {
            if (!NamePattern().IsMatch(name) || !ServiceText.IsPlainText(value, MaxValueLength)) return null;
            text.Append(separator).Append(name).Append('=').Append(Uri.EscapeDataString(value));
            separator = '&';
        }
        var link = text.ToString();
        return TryParse(link, out _, out _) ? link : null;
    }

    private static bool Refuse(string why, out string error)
    {
        error = why;
        return false;
    }

    [GeneratedRegex("^[A-Za-z0-9_]{1,64}$", RegexOptions.CultureInvariant)]
    private static partial Regex NamePattern();
}
