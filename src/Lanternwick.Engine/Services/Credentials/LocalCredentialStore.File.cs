/*
 * Keeps secrets as one JSON object of key and text, used when the keyring is not. Save and Delete
 * change it by reading the whole document, editing one key and writing it back; Load only reads.
 * ReadFile narrows the file's permissions before its content is used.
 */
using System.Text.Json.Nodes;

namespace Lanternwick.Engine.Services;

public sealed partial class LocalCredentialStore
{
    private bool SaveToFile(string key, string secret)
    {
        // Warns once per store object, not on every save.
        if (!_warnedPlainFile)
        {
            _warnedPlainFile = true;
            Log.Warning($"credentials: no system keyring; secrets are kept in {_path}, readable only by you but not encrypted (stand-in)");
        }
        var doc = ReadFile() ?? new JsonObject();
        doc[key] = secret;
        return ServiceFiles.WriteAtomic(_path, doc, FileMode);
    }

    private bool RemoveFromFile(string key)
    {
        var doc = ReadFile();
        // A key that is not there counts as removed, so nothing is written.
        if (doc is null || !doc.Remove(key)) return true;
        return ServiceFiles.WriteAtomic(_path, doc, FileMode);
    }

    private JsonObject? ReadFile()
    {
        if (!Path.Exists(_path)) return null;
        // Looks for any permission bit beyond the user's read and write: 644 leaves 044 and is
        // narrowed, 400 leaves nothing and stays.
        if (!OperatingSystem.IsWindows() && File.Exists(_path) && ModeOf(_path) is { } mode && (mode & ~FileMode) != 0)
        {
            try
            {
                File.SetUnixFileMode(_path, FileMode);
                Log.Warning($"credentials: {_path} could be read by others; narrowed to the user alone");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"credentials: cannot narrow the permissions of {_path}: {e.Message}");
                return null;
            }
        }
        return ServiceFiles.ReadObject(_path, "the credentials file");
    }

    // A file whose mode cannot be read cannot be read either: the reader below sets it aside.
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static UnixFileMode? ModeOf(string path)
    {
        try { return File.GetUnixFileMode(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }
}
