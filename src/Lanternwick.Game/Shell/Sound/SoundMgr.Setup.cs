using System.Collections;
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Shell;

public partial class SoundMgr
{
    /// <summary>Once per run: builds the sound map and finds each row's clip over the next frames, one row a frame.</summary>
    public void InitSoundMgr()
    {
        if (_isInit) return;
        _isInit = true;
        StartCoroutine(SetupRoutine());
    }

    private IEnumerator SetupRoutine()
    {
        IReadOnlyList<SoundTableData> rows = Data?._tableLinker._soundTable.DataList ?? [];
        if (rows.Count == 0) Log.Warning("the sound manager was set up without a sound table; the game plays in silence");
        _dicSoundList.Clear();
        // One slot per row, so a skipped duplicate cannot push later rows out of the cache.
        _arrClip = new AudioClip?[rows.Count];
        _clipTried = new bool[rows.Count];
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            // A repeated id keeps its first row rather than stopping the set-up.
            if (!_dicSoundList.TryAdd(row.ID, new SoundListData(i, "Sound/" + row.fileName, row.repeat)))
                Log.Error($"sound table: id {row.ID} appears twice (row {i}); the first row is kept");
            // PERF: found here, not at its first play: a sound heard once an hour made garbage in play.
            else GetClip(row.ID);
            yield return null;
        }

        _addCount = 0;
        // PERF: every voice is made here, so a busy moment that needs a new one allocates nothing.
        _arrSource = new AudioSource?[_maxFXCount];
        for (int i = 0; i < _arrSource.Length; i++) _arrSource[i] = gameObject.AddComponent<AudioSource>();
        _arrPlaySourceID = new int[_maxFXCount];
        Array.Fill(_arrPlaySourceID, -1);
        _currentBGMID = _nextBGMID = -1;
        _audioBGM ??= CreateBGMSource();
        _setupComplete = true;
        yield return null;
    }

    private AudioSource CreateBGMSource()
    {
        var source = gameObject.AddComponent<AudioSource>();
        source.stream = true;
        source.loop = true;
        source.volume = BGMVolume;
        return source;
    }

    /// <summary>The clip of a sound id, loaded on first use and cached; null when there is none.</summary>
    internal AudioClip? GetClip(int id)
    {
        if (!_dicSoundList.TryGetValue(id, out var entry)) return null;
        if (entry._nIndex < 0 || entry._nIndex >= _arrClip.Length) return null;
        int slot = entry._nIndex;
        if (!_clipTried[slot])
        {
            // A missing file is looked for once; the id then plays nothing.
            _clipTried[slot] = true;
            _arrClip[slot] = AudioClip.Load(entry._sFileName);
        }
        return _arrClip[slot];
    }

    /// <summary>Kept for the options screen; the options are read at play time.</summary>
    public void LoadSoundSetting() { }
}
