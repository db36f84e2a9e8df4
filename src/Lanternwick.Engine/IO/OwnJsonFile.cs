using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace Lanternwick.Engine;

/// <summary>
/// Reads a JSON file that the game keeps for itself (preferences, the stand-in services' files).
/// Such a file is outside input all the same: it may be cut short, hold random bytes, be a folder or
/// be unreadable. Whatever is wrong with it, it is set aside as "name.bad" with one log line and the
/// caller starts from its defaults; no exception from its contents ever reaches the caller.
/// </summary>
public static class OwnJsonFile
{
    public const string SetAsideSuffix = ".bad";

    private static readonly object _setAsideLock = new();
    // Files that could not be used since the game last asked: its player is to be told.
    private static readonly List<string> _setAside = new();
    private static volatile int _setAsideCount;

    /// <summary>Files set aside in this process so far; a caller that watches compares it with the last count it saw.</summary>
    public static int SetAsideCount => _setAsideCount;

    /// <summary>
    /// How many files under <paramref name="folder"/> could not be used (and so started from their
    /// defaults) since the last call; those are forgotten.
    /// </summary>
    public static int TakeSetAsideUnder(string folder)
    {
        var root = SafePath.NormalizeRoot(folder);
        lock (_setAsideLock) return _setAside.RemoveAll(path => SafePath.IsInside(root, path));
    }

    private static void NoteSetAside(string path)
    {
        lock (_setAsideLock)
        {
            _setAside.Add(path);
            _setAsideCount++;
        }
    }

    /// <summary>
    /// The root node of the file, read whole; null when the file is missing or was set aside.
    /// <paramref name="options"/> may allow comments and trailing commas; a key given twice and
    /// text that is not UTF-8 are refused always.
    /// </summary>
    public static JsonNode? Read(string path, string what, int maxBytes, JsonDocumentOptions options = default)
    {
        byte[] bytes;
        try
        {
            if (RegularFile.OtherKind(path) is { } kind)
            {
                SetAside(path, what, "it is " + kind);
                return null;
            }
            var info = new FileInfo(path);
            if (!info.Exists) return null;
            if (info.Length > maxBytes)
            {
                SetAside(path, what, $"it is larger than {maxBytes} bytes");
                return null;
            }
            if (RegularFile.ReadAllBytes(path) is not { } read) return null;
            bytes = read;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            SetAside(path, what, "it cannot be read: " + e.Message);
            return null;
        }
        if (Parse(bytes, options, out var problem) is { } node) return node;
        SetAside(path, what, problem);
        return null;
    }

    /// <summary>The whole document, or null with the reason; never throws for what the bytes hold.</summary>
    public static JsonNode? Parse(ReadOnlySpan<byte> bytes, JsonDocumentOptions options, out string problem)
    {
        problem = "";
        if (!Utf8.IsValid(bytes))
        {
            problem = "it is damaged: not UTF-8 text";
            return null;
        }
        options.AllowDuplicateProperties = false;
        try
        {
            var node = JsonNode.Parse(bytes, documentOptions: options);
            if (node is null)
            {
                problem = "it is damaged: it holds null";
                return null;
            }
            // Nodes are read lazily; reading every one now keeps their faults from surfacing later.
            Touch(node);
            return node;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException or FormatException)
        {
            problem = "it is damaged: not valid JSON: " + e.Message;
            return null;
        }
    }

    /// <summary>
    /// Moves the file (or folder) at <paramref name="path"/> to "path.bad", replacing an older one;
    /// logs one line and keeps it for <see cref="TakeSetAsideUnder"/>.
    /// </summary>
    public static void SetAside(string path, string what, string reason)
    {
        NoteSetAside(path);
        var aside = path + SetAsideSuffix;
        try
        {
            if (Directory.Exists(aside)) Directory.Delete(aside, recursive: true);
            if (Directory.Exists(path))
            {
                if (File.Exists(aside)) File.Delete(aside);
                Directory.Move(path, aside);
            }
            else
            {
                File.Move(path, aside, overwrite: true);
            }
            Log.Error($"{what} {path} could not be used ({reason}); set aside as {aside}, starting from the defaults");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{what} {path} could not be used ({reason}) and cannot be set aside ({e.Message}); starting from the defaults");
        }
    }

    private static void Touch(JsonNode node)
    {
        switch (node)
        {
            case JsonObject obj:
                foreach (var (_, child) in obj)
                    if (child is not null) Touch(child);
                break;
            case JsonArray array:
                foreach (var child in array)
                    if (child is not null) Touch(child);
                break;
            case JsonValue value when value.GetValueKind() == JsonValueKind.String:
                value.GetValue<string>();
                break;
        }
    }
}
