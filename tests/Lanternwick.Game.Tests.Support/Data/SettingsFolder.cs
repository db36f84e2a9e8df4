using System.Text.Json.Nodes;
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Tests.Data;

/// <summary>
/// The shipped settings asset copied into a temporary folder with some fields changed, and the game
/// reading its settings from there; the shipped asset is read again on dispose.
/// </summary>
internal sealed class SettingsFolder : IDisposable
{
    public SettingsFolder(params (string Field, string Value)[] changes)
    {
        Dir = Path.Combine(Path.GetTempPath(), "lw-settings-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Dir);
        var json = JsonNode.Parse(Resources.LoadBytes(GameSetting.ResourcePath)!)!.AsObject();
        foreach (var (field, value) in changes) json[field] = value;
        string file = Path.Combine(Dir, "TestSetting.json");
        File.WriteAllText(file, json.ToJsonString());
        GameSetting.SetSource(path => path == GameSetting.ResourcePath ? File.ReadAllBytes(file) : Resources.LoadBytes(path));
    }

    public string Dir { get; }

    public void Dispose()
    {
        GameSetting.SetSource(Resources.LoadBytes);
        try { Directory.Delete(Dir, recursive: true); }
        catch (IOException) { }
    }
}
