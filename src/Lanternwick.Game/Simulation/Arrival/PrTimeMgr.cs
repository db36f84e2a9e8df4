using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// The customer arrival timers of the five stages and their two promotion buffs. While play runs and
/// the tutorial is over, every unlocked stage's timer runs (while its table line has room); when it
/// fills a customer arrives and it starts again with the current interval, which active promotions
/// shorten. Buffs stack by adding time; their end dates are saved, so they outlive the game.
/// </summary>
public sealed partial class PrTimeMgr : Behaviour
{
    public enum PrBuffType
    {
        SNS = 0,
        Youtube = 1,
        max = 2,
    }

    public const int StageCount = 5;
    public const float MinGenTime = 0.1f;
    public const int MusicBase = 30001;
    public const int StageMusicBase = 20000;

    public sealed class BuffStateInfo
    {
        public StateTimer _coolTimer = new(StateTimer.TimeFill.Down, null, -1f);
        public SFloat _coolTime;
    }

    public BuffStateInfo[][] _buffState = [];
    public List<PrBuffType>[] _activeBuffList = [];
    public StateTimer[] _customerGenTimer = [];

    private bool _made;
    // PERF: the arrival step asks the data manager of every stage each frame; it is looked up once.
    private DataMgr _dataMgr = null!;

    protected override void Start() => Make();

    /// <summary>Unset timers, default buff durations from the settings and empty active lists.</summary>
    public void Make()
    {
        if (_made) return;
        _made = true;
        _dataMgr = DataMgr.Instance ?? throw new InvalidOperationException("The arrivals need the data manager.");
        // A new play scene counts its arrivals, orders and paying customers afresh.
        InGameMgr.ClearRunCounts();
        _customerGenTimer = new StateTimer[StageCount];
        _buffState = new BuffStateInfo[StageCount][];
        _activeBuffList = new List<PrBuffType>[StageCount];
        var data = DataMgr.Instance!;
        for (int s = 0; s < StageCount; s++)
        {
            _customerGenTimer[s] = new StateTimer(StateTimer.TimeFill.Up, null, -1f);
            _buffState[s] = new BuffStateInfo[(int)PrBuffType.max];
            for (int t = 0; t < (int)PrBuffType.max; t++)
            {
                var info = new BuffStateInfo();
                info._coolTime.SetValue(data.GetPrBuffActiveTime((PrBuffType)t));
                _buffState[s][t] = info;
            }
            _activeBuffList[s] = new List<PrBuffType>((int)PrBuffType.max);
        }
    }

    /// <summary>Every stage's arrival timer from 0, over the base interval (without buffs).</summary>
    public void InitPrTimer()
    {
        Make();
        float max = DataMgr.Instance!.GetCustomerGenBaseTime();
        for (int s = 0; s < StageCount; s++) _customerGenTimer[s].SetStartTimer(max, false);
    }

    protected override void Update()
    {
        var mgr = InGameMgr.instance;
        if (!_made || mgr is null || mgr._state != InGameMgr.State.Playing || !(TutorialMgr.Instance?.IsAllComplete() ?? true)) return;
        Step(mgr, InGameMgr.GetInGameDeltaTime(false));
    }

    /// <summary>One frame of every unlocked stage: arrivals, then the buffs that run out.</summary>
    public void Step(InGameMgr mgr, float dt)
    {
        var data = _dataMgr;
        for (int s = 0; s < StageCount; s++)
        {
            if (!data.IsUnlockedStage(s)) continue;
            AddCustomerGenTime(dt, s);
            var timer = _customerGenTimer[s];
            if (timer.IsDone())
            {
                mgr.GenCustomer(s);
                timer.SetStartTimer(GetCurrentGenTime(s), false);
            }
            bool ended = false;
            for (int t = 0; t < (int)PrBuffType.max; t++)
            {
                var buff = _buffState[s][t]._coolTimer;
                if (buff.IsDone()) continue;
                buff.AddStateTime(dt);
                if (!buff.IsDone()) continue;
                RemoveBuffInActiveList((PrBuffType)t, s);
                data.EndPRBuff(s, (PrBuffType)t);
                ended = true;
            }
            if (ended) mgr.AddInGameEvent(InGameMgr.InGameEventType.ChangePrState, 0, s);
        }
    }

    /// <summary>Advances the stage's arrival timer, only while its table line is below its limit.</summary>
    public void AddCustomerGenTime(float addT, int stage)
    {
        var line = InGameMgr.instance?.GetTableLine(stage);
        if (line is not null && line._currentID - line._frontID >= Lanternwick.Game.Data.GameSetting.Instance._customerWaitingLineMax) return;
        _customerGenTimer[stage].AddStateTime(addT);
    }

    /// <summary>The arrival interval: the base times the stage's common buff, times (1 - ratio) of every active promotion.</summary>
    public float GetCurrentGenTime(int stage)
    {
        var data = DataMgr.Instance!;
        float r = 1f;
        for (int t = 0; t < (int)PrBuffType.max; t++)
            if (IsActive((PrBuffType)t, stage)) r *= 1f - data.GetPrBuffSubtractionR((PrBuffType)t);
        return GenTime(r, data.GetCustomerGenBaseTime(), data.GetCommonBuff(Lanternwick.Game.Data.BuffType.CustomerGenTime, stage));
    }

    /// <summary>r × base × common buff, with 0.1 s as the least.</summary>
    public static float GenTime(float r, float baseTime, float commonBuff)
    {
        float t = r * (baseTime * commonBuff);
        return t <= 0f ? MinGenTime : t;
    }

    public float GetCustomerGenTimeResult(PrBuffType buffType, int stage) =>
        Math.Max(MinGenTime, GetCurrentGenTime(stage) * (1f - DataMgr.Instance!.GetPrBuffSubtractionR(buffType)));

    public float GetCustomerGenProgressR(int stage)
    {
        var timer = _customerGenTimer[stage];
        return timer.GetMaxTime() > 0f ? timer.GetStateTime() / timer.GetMaxTime() : 0f;
    }
}
