namespace Lanternwick.Content;

/// <summary>
/// One source file of a string table: "key = text" per line, '#' comment lines, blank lines
/// ignored. One space after '=' separates key and text; further spaces belong to the text (a line
/// name suffix like " #2" keeps its space). In the text "\n" is a line break and "\\" a backslash.
/// </summary>
public static class StringSource
{
    public static List<KeyValuePair<string, string>> Parse(string text, string fileName, List<string> problems)
    {
        var pairs = new List<KeyValuePair<string, string>>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var lines = text.Replace("\r\n", "\n").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i].TrimEnd();
            if (line.TrimStart().Length == 0 || line.TrimStart().StartsWith('#')) continue;
            int eq = line.IndexOf('=');
            if (eq <= 0)
            {
                problems.Add($"{fileName}:{i + 1}: expected \"key = text\"");
                continue;
            }
            var key = line[..eq].Trim();
            var rest = line[(eq + 1)..];
            var value = Unescape(rest.StartsWith(' ') ? rest[1..] : rest);
            if (!seen.Add(key)) problems.Add($"{fileName}:{i + 1}: key '{key}' repeats");
            else pairs.Add(new KeyValuePair<string, string>(key, value));
        }
        return pairs;
    }

    private static string Unescape(string value)
    {
        if (!value.Contains('\\')) return value;
        var text = new System.Text.StringBuilder(value.Length);
        for (int i = 0; i < value.Length; i++)
        {
            if (value[i] == '\\' && i + 1 < value.Length)
            {
                char next = value[++i];
                text.Append(next switch { 'n' => '\n', _ => next });
            }
            else
            {
                text.Append(value[i]);
            }
        }
        return text.ToString();
    }
}
