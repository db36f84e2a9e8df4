using Lanternwick.Engine;

namespace Lanternwick.Game.Shell;

/// <summary>
/// A sound file under the assets folder, opened on the audio device when first played: as a stream when
/// a music channel plays it, as a sound when an effect voice does. Without a device it plays nothing.
/// </summary>
public sealed class AudioClip
{
    private static readonly string[] _extensions = [".wav", ".ogg", ".mp3"];

    private int _music;
    private int _sound;
    private IAudioDevice? _musicDevice;
    private IAudioDevice? _soundDevice;

    private AudioClip(string name, string filePath)
    {
        this.name = name;
        this.filePath = filePath;
    }

    public string name { get; }

    public string filePath { get; }

    /// <summary>Tests put a recording device here for their run; otherwise the running backend's device (null = silence).</summary>
    internal static IAudioDevice? DeviceOverride
    {
        get => RunContext.Current.Slot<RunState>().DeviceOverride;
        set => RunContext.Current.Slot<RunState>().DeviceOverride = value;
    }

    public static IAudioDevice? Device => DeviceOverride ?? GameLoop.Current?.Backend.Audio;

    /// <summary>
    /// The clip at a resource path ("Sound/bgm_stage1", extension optional), or null when no such file
    /// exists. Paths that climb out of the assets folder are refused.
    /// </summary>
    public static AudioClip? Load(string resourcePath)
    {
        if (!IsSafe(resourcePath))
        {
            Log.Error($"refused sound path '{resourcePath}'");
            return null;
        }
        string root = Resources.AssetsRoot;
        string full = Path.Combine(root, resourcePath.Replace('/', Path.DirectorySeparatorChar));
        string? found = File.Exists(full) ? full : null;
        for (int i = 0; found is null && i < _extensions.Length; i++)
            if (File.Exists(full + _extensions[i])) found = full + _extensions[i];
        if (found is null)
        {
            Log.Warning($"missing sound '{resourcePath}' under {root}");
            return null;
        }
        return new AudioClip(Path.GetFileNameWithoutExtension(found), found);
    }

    private static bool IsSafe(string path)
    {
        if (string.IsNullOrWhiteSpace(path) || Path.IsPathRooted(path) || path.Contains('\\') || path.Contains(':')) return false;
        foreach (var part in path.Split('/'))
            if (part.Length == 0 || part == "." || part == "..") return false;
        return true;
    }

    /// <summary>The device's stream handle of this clip (0 when it cannot be opened).</summary>
    internal int MusicHandle(IAudioDevice device)
    {
        if (!ReferenceEquals(_musicDevice, device))
        {
            _musicDevice = device;
            _music = device.LoadMusic(filePath);
        }
        return _music;
    }

    /// <summary>The device's sound handle of this clip (0 when it cannot be opened).</summary>
    internal int SoundHandle(IAudioDevice device)
    {
        if (!ReferenceEquals(_soundDevice, device))
        {
            _soundDevice = device;
            _sound = device.LoadSound(filePath);
        }
        return _sound;
    }

    public override string ToString() => name;

    private sealed class RunState
    {
        public IAudioDevice? DeviceOverride;
    }
}
