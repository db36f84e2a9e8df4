/*
 * Stands in for a sound device with plain lists: loading a file hands out a handle, and playing
 * notes the name and marks it as sounding. Sounds get a new voice number per play, whereas music
 * is tracked by its handle. Time does not pass here, so voices end only through StopVoice or
 * FinishOneShots.
 */
using Lanternwick.Engine;

namespace Lanternwick.Game.Tests.Shell;

/// <summary>An audio device that records what plays; voices sound until stopped or finished by the test.</summary>
internal sealed class FakeAudioDevice : IAudioDevice
{
    private readonly List<string> _files = new();
    private readonly Dictionary<int, (int sound, bool loop)> _voices = new();
    private readonly HashSet<int> _playingMusic = new();
    private int _nextVoice = 1;

    /// <summary>File names (no folder, no extension) of every voice and stream started, in order.</summary>
    public List<string> Played { get; } = new();
    /// <summary>
    /// Holds the started streams, which are not added to Played; resuming one adds nothing.
    /// </summary>
    public List<string> MusicPlayed { get; } = new();

    public int PlayingVoices => _voices.Count;

    public IEnumerable<string> PlayingSounds => _voices.Values.Select(v => Name(v.sound));

    public string? PlayingMusic => _playingMusic.Count == 0 ? null : Name(_playingMusic.First());

    private string Name(int handle) => Path.GetFileNameWithoutExtension(_files[handle - 1]);

    /// <summary>
    /// The handle is the list's new length, so the first is 1 and Name subtracts one. Loading a
    /// path twice gives two handles.
    /// </summary>
    private int Open(string path)
    {
        _files.Add(path);
        return _files.Count;
    }

    public int LoadMusic(string filePath) => Open(filePath);
    public int LoadSound(string filePath) => Open(filePath);

    public void PlayMusic(int music, bool loop)
    {
        _playingMusic.Add(music);
        MusicPlayed.Add(Name(music));
    }

    public void StopMusic(int music) => _playingMusic.Remove(music);
    /// <summary>
    /// Same effect as stopping, as no position is kept.
    /// </summary>
    public void PauseMusic(int music) => _playingMusic.Remove(music);
    public void ResumeMusic(int music) => _playingMusic.Add(music);
    public void SetMusicVolume(int music, float volume) { }
    public void SetMusicPitch(int music, float pitch) { }
    public bool IsMusicPlaying(int music) => _playingMusic.Contains(music);

    public int PlaySound(int sound, float volume, float pitch, bool loop)
    {
        int voice = _nextVoice++;
        _voices[voice] = (sound, loop);
        Played.Add(Name(sound));
        return voice;
    }

    public void StopVoice(int voice) => _voices.Remove(voice);
    public bool IsVoicePlaying(int voice) => _voices.ContainsKey(voice);

    /// <summary>Every voice that does not loop reaches its end.</summary>
    public void FinishOneShots()
    {
        // The keys are copied first because the dictionary is changed while looping.
        foreach (var v in _voices.Where(v => !v.Value.loop).Select(v => v.Key).ToList()) _voices.Remove(v);
    }

    public void Update() { }
}
