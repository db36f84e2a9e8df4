using System.Text.Json.Nodes;

namespace Lanternwick.Engine.Services;

public sealed partial class LocalCredentialStore
{
    private bool SaveToFile(string key, string secret)
    {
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
        if (doc is null || !doc.Remove(key)) return true;
        return ServiceFiles.WriteAtomic(_path, doc, FileMode);
    }

    private JsonObject? ReadFile()
    {
        if (!File.Exists(_path)) return null;
        if (!OperatingSystem.IsWindows())
        {
            try
            {
                if ((File.GetUnixFileMode(_path) & ~FileMode) != 0)
                {
                    File.SetUnixFileMode(_path, FileMode);
                    Log.Warning($"credentials: {_path} could be read by others; narrowed to the user alone");
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"credentials: cannot narrow the permissions of {_path}: {e.Message}");
                return null;
            }
        }
        return ServiceFiles.ReadObject(_path, "the credentials file");
    }
}
