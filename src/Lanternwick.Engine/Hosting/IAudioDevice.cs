namespace Lanternwick.Engine;

/// <summary>Sound output. Handles are the backend's; a handle of 0 means the clip could not be opened.</summary>
public interface IAudioDevice
{
    int LoadMusic(string filePath);
    void PlayMusic(int music, bool loop);
    void StopMusic(int music);
    void PauseMusic(int music);
    void ResumeMusic(int music);
    void SetMusicVolume(int music, float volume);
    void SetMusicPitch(int music, float pitch);
    bool IsMusicPlaying(int music);

    int LoadSound(string filePath);
    /// <summary>Plays a voice of the sound and returns its voice handle.</summary>
    int PlaySound(int sound, float volume, float pitch, bool loop);
    void StopVoice(int voice);
    bool IsVoicePlaying(int voice);

    /// <summary>Called once per frame: streams music and restarts looping voices.</summary>
    void Update();
}
