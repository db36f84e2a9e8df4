using Lanternwick.Engine;

namespace Lanternwick.Game.Shell;

/// <summary>
/// Plays one clip at a time on the audio device: a streamed music channel (<see cref="stream"/>) or an
/// effect voice. Looping effects are restarted by the device; with no device nothing plays.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private int _voice;
    private int _music;
    private bool _paused;
    private float _volume = 1f;
    private float _pitch = 1f;

    public AudioClip? clip { get; set; }

    public bool loop { get; set; }

    /// <summary>True for a music channel: the clip plays as a stream, one at a time, and can pause.</summary>
    public bool stream { get; set; }

    public bool playOnAwake { get; set; }

    public float volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (_music != 0) AudioClip.Device?.SetMusicVolume(_music, _volume);
        }
    }

    public float pitch
    {
        get => _pitch;
        set
        {
            _pitch = Math.Max(0.01f, value);
            if (_music != 0) AudioClip.Device?.SetMusicPitch(_music, _pitch);
        }
    }

    public bool isPlaying
    {
        get
        {
            var device = AudioClip.Device;
            if (device is null) return false;
            if (_music != 0) return !_paused && device.IsMusicPlaying(_music);
            return _voice != 0 && device.IsVoicePlaying(_voice);
        }
    }

    protected override void Start()
    {
        if (playOnAwake) Play();
    }

    public void Play()
    {
        Stop();
        var device = AudioClip.Device;
        if (device is null || clip is null) return;
        if (stream)
        {
            _music = clip.MusicHandle(device);
            if (_music == 0) return;
            device.SetMusicVolume(_music, _volume);
            device.SetMusicPitch(_music, _pitch);
            device.PlayMusic(_music, loop);
        }
        else
        {
            int sound = clip.SoundHandle(device);
            if (sound != 0) _voice = device.PlaySound(sound, _volume, _pitch, loop);
        }
    }

    public void Stop()
    {
        var device = AudioClip.Device;
        _paused = false;
        if (device is null)
        {
            _music = _voice = 0;
            return;
        }
        if (_music != 0) device.StopMusic(_music);
        if (_voice != 0) device.StopVoice(_voice);
        _music = _voice = 0;
    }

    /// <summary>Pauses a music channel; effect voices cannot pause.</summary>
    public void Pause()
    {
        if (_music == 0 || _paused) return;
        AudioClip.Device?.PauseMusic(_music);
        _paused = true;
    }

    public void UnPause()
    {
        if (_music == 0 || !_paused) return;
        AudioClip.Device?.ResumeMusic(_music);
        _paused = false;
    }

    protected override void OnDestroy() => Stop();
}
