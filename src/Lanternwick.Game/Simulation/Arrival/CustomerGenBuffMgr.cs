using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// Timed bursts of extra arrivals (a celebration's reward): n arrivals over t seconds, one every t / n
/// seconds, the first after t / n. Bursts run whatever the state of play, the tutorial included.
/// </summary>
public sealed class CustomerGenBuffMgr : Behaviour
{
    public struct GenBuffInfo
    {
        public float _time;
        public int _maxCount;
        public int _currentCount;
        public float _genInterval;
        public StateTimer _timer;
        public bool _complete;
    }

    // Bursts that overlap on one stage before a list or the timer pool has to grow.
    private const int PreparedBursts = 4;

    public List<GenBuffInfo>[] _buffs = NewLists();

    /// <summary>A burst step on a stage: one arrival attempt.</summary>
    public event Action<int>? _NoticeGenTime;

    // PERF: an ended burst's timer goes back here for the next one, so a celebration's burst allocates nothing.
    private readonly Stack<StateTimer> _spareTimers = new(PreparedBursts * PrTimeMgr.StageCount);

    private static List<GenBuffInfo>[] NewLists()
    {
        var lists = new List<GenBuffInfo>[PrTimeMgr.StageCount];
        for (int i = 0; i < lists.Length; i++) lists[i] = new List<GenBuffInfo>(PreparedBursts);
        return lists;
    }

    protected override void Start()
    {
        _buffs = NewLists();
        while (_spareTimers.Count < PreparedBursts * PrTimeMgr.StageCount) _spareTimers.Push(NewTimer());
    }

    private static StateTimer NewTimer() => new(StateTimer.TimeFill.Up, null, -1f);

    public void AddBuff(float time, int maxCount, int stage)
    {
        if ((uint)stage >= (uint)_buffs.Length || maxCount <= 0) return;
        var info = new GenBuffInfo
        {
            _time = time,
            _maxCount = maxCount,
            _genInterval = time / maxCount,
            _timer = _spareTimers.TryPop(out var spare) ? spare : NewTimer(),
        };
        info._timer.SetStartTimer(info._genInterval, false);
        _buffs[stage].Add(info);
    }

    protected override void Update() => Step(InGameMgr.GetInGameDeltaTime(false));

    public void Step(float dt)
    {
        for (int s = 0; s < _buffs.Length; s++)
        {
            var list = _buffs[s];
            for (int i = list.Count - 1; i >= 0; i--)
            {
                var b = list[i];
                if (!b._complete)
                {
                    b._timer.AddStateTime(dt);
                    if (b._timer.IsDone())
                    {
                        b._currentCount++;
                        _NoticeGenTime?.Invoke(s);
                        if (b._currentCount < b._maxCount) b._timer.SetStartTimer(b._genInterval, false);
                        else b._complete = true;
                    }
                }
                if (b._complete)
                {
                    list.RemoveAt(i);
                    _spareTimers.Push(b._timer);
                }
                else list[i] = b;
            }
        }
    }
}
