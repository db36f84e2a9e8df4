using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Lanternwick.Engine.Raylib;

/// <summary>
/// Music streams and effect voices on Raylib's audio device. Handles are 1-based slots; 0 is a clip
/// that could not be opened, and every call on it does nothing.
/// </summary>
public sealed partial class RaylibAudio : IAudioDevice, IDisposable
{
    private readonly List<Music> _music = new(8);
    private readonly List<bool> _musicPlaying = new(8);

    private RaylibAudio() { }

    /// <summary>Opens the default output device; null when there is none (the game then plays in silence).</summary>
    public static RaylibAudio? TryOpen()
    {
        // Without a device the sound library's own complaints would bury the one line below.
        RL.SetTraceLogLevel(TraceLogLevel.Error);
        QuietStandardError.Run(RL.InitAudioDevice);
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        if (RL.IsAudioDeviceReady()) return new RaylibAudio();
        Log.Warning("No audio device; the game plays in silence.");
        return null;
    }

    public int LoadMusic(string filePath)
    {
        if (!File.Exists(filePath))
        {
            Log.Warning($"No music file '{filePath}'.");
            return 0;
        }
        var music = RL.LoadMusicStream(filePath);
        if (!RL.IsMusicValid(music))
        {
            Log.Warning($"Cannot open the music '{filePath}'.");
            return 0;
        }
        _music.Add(music);
        _musicPlaying.Add(false);
        return _music.Count;
    }

    public void PlayMusic(int music, bool loop)
    {
        if (!ValidMusic(music)) return;
        var m = _music[music - 1];
        m.Looping = loop;
        _music[music - 1] = m;
        RL.PlayMusicStream(m);
        _musicPlaying[music - 1] = true;
    }

    public void StopMusic(int music)
    {
        if (!ValidMusic(music)) return;
        RL.StopMusicStream(_music[music - 1]);
        _musicPlaying[music - 1] = false;
    }

    public void PauseMusic(int music)
    {
        if (ValidMusic(music)) RL.PauseMusicStream(_music[music - 1]);
    }

    public void ResumeMusic(int music)
    {
        if (ValidMusic(music)) RL.ResumeMusicStream(_music[music - 1]);
    }

    public void SetMusicVolume(int music, float volume)
    {
        if (ValidMusic(music)) RL.SetMusicVolume(_music[music - 1], Math.Clamp(volume, 0f, 1f));
    }

    public void SetMusicPitch(int music, float pitch)
    {
        if (ValidMusic(music)) RL.SetMusicPitch(_music[music - 1], Math.Max(0.01f, pitch));
    }

    public bool IsMusicPlaying(int music) => ValidMusic(music) && RL.IsMusicStreamPlaying(_music[music - 1]);

    public void Update()
    {
        for (int i = 0; i < _music.Count; i++)
            if (_musicPlaying[i]) RL.UpdateMusicStream(_music[i]);
        UpdateVoices();
    }

    private bool ValidMusic(int music) => music > 0 && music <= _music.Count;

    public void Dispose()
    {
        StopAndUnloadSounds();
        foreach (var m in _music) RL.UnloadMusicStream(m);
        _music.Clear();
        _musicPlaying.Clear();
        RL.CloseAudioDevice();
    }
}
