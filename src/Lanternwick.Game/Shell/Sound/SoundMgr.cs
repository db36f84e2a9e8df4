using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Shell;

/// <summary>
/// Plays every sound: one looping music channel and a pool of effect voices. Effect requests queue
/// during the frame and play together in the manager's own frame step; music requests are taken up
/// there too. The player's music and effect options are read at request time and at play time.
/// </summary>
public partial class SoundMgr : Singleton<SoundMgr>
{
    public const int _maxFXCount = 30;
    public const float BGMVolume = 0.3f;

    internal bool _isInit;
    /// <summary>Set by the set-up routine's last step: until then the frame step touches nothing.</summary>
    internal bool _setupComplete;

    internal Dictionary<int, SoundListData> _dicSoundList = new();
    internal AudioClip?[] _arrClip = [];
    private bool[] _clipTried = [];
    internal AudioSource?[] _arrSource = [];
    internal int[] _arrPlaySourceID = [];

    internal readonly int[] _addList = new int[_maxFXCount];
    internal readonly float[] _addListVolume = new float[_maxFXCount];
    internal int _addCount;

    internal AudioSource? _audioBGM;
    internal int _currentBGMID = -1;
    internal int _nextBGMID = -1;

    public static SoundMgr? Instance => (SoundMgr?)mInstance;

    // The player's options are the data manager's once it has loaded them; until then every sound is on.
    private static DataMgr? Data => DataMgr.Instance is { _loadDataComplete: true } data ? data : null;

    private static bool MusicOn => Data?.GetBGMFlag() ?? true;

    private static bool EffectsOn => Data?.GetFXFlag() ?? true;

    public int CurrentBGMID => _currentBGMID;

    public bool IsSetupComplete => _setupComplete;

    protected override void Update() => FrameStep();
}
