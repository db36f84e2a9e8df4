namespace Lanternwick.Game.Shell;

public partial class SoundMgr
{
    /// <summary>Queues an effect for this frame's step; no audio is touched here.</summary>
    public void PlayFX(int nID, float volume)
    {
        if (nID < 0 || !EffectsOn) return;
        if (_addCount >= _maxFXCount) return;
        _addList[_addCount] = nID;
        _addListVolume[_addCount] = volume;
        _addCount++;
    }

    /// <summary>Asks for music <paramref name="nID"/>; the next frame step starts it.</summary>
    public void PlayBGM(int nID)
    {
        if (MusicOn) _nextBGMID = nID;
    }

    public void StopBGM()
    {
        if (_currentBGMID != -1 && _audioBGM is not null && _audioBGM.isPlaying) _audioBGM.Stop();
        _currentBGMID = -1;
    }

    public void StopAllSound()
    {
        StopBGM();
        StopFX();
    }

    public void StopFX()
    {
        for (int i = 0; i < _arrSource.Length; i++)
            if (_arrSource[i] is { } source && source.isPlaying) source.Stop();
    }

    public void StopFX(int nID)
    {
        for (int i = 0; i < _arrSource.Length; i++)
            if (_arrPlaySourceID[i] == nID && _arrSource[i] is { } source && source.isPlaying) source.Stop();
    }

    public void PauseBGM()
    {
        if (MusicOn && _currentBGMID != -1 && _audioBGM is not null) _audioBGM.Pause();
    }

    public void ResumeBGM()
    {
        if (MusicOn && _currentBGMID != -1 && _audioBGM is not null) _audioBGM.UnPause();
    }

    public void SetBGMPitch(float pitch)
    {
        if (_audioBGM is not null) _audioBGM.pitch = pitch;
    }

    /// <summary>Music first, then the queued effects in order; nothing before the set-up has finished.</summary>
    internal void FrameStep()
    {
        // Requests made before the set-up wait in the queue: the pool does not exist yet.
        if (!_setupComplete) return;
        if (_nextBGMID != -1 && _nextBGMID != _currentBGMID)
        {
            StopBGM();
            _currentBGMID = _nextBGMID;
            _nextBGMID = -1;
            PlayBGMNow(_currentBGMID);
        }
        for (int i = 0; i < _addCount; i++) PlayFXNow(_addList[i], _addListVolume[i]);
        _addCount = 0;
    }

    private void PlayBGMNow(int id)
    {
        if (!MusicOn) return;
        _audioBGM ??= CreateBGMSource();
        _audioBGM.clip = GetClip(id);
        if (_audioBGM.clip is null) return;
        _audioBGM.loop = true;
        _audioBGM.volume = BGMVolume;
        _audioBGM.Play();
    }

    private void PlayFXNow(int id, float volume)
    {
        if (!EffectsOn || !_dicSoundList.TryGetValue(id, out var entry)) return;
        // Every voice is made at set-up; when all are busy the sound is dropped.
        int slot = -1;
        for (int i = 0; i < _arrSource.Length && slot < 0; i++)
            if (_arrSource[i] is { isPlaying: false }) slot = i;
        if (slot < 0) return;

        var voice = _arrSource[slot]!;
        _arrPlaySourceID[slot] = id;
        voice.loop = entry._bRepeat;
        voice.clip = GetClip(id);
        voice.volume = volume;
        voice.Play();
    }
}
